/*
 * Runs the game against SilentNotifications and reads what is scheduled after a pause, a return or
 * a quit. Leaving fills Scheduled and coming back empties it; scheduling needs the managers up and
 * permission granted. The due times depend on the hour of leaving, so StartAt first moves the
 * calendar to it.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

public class NotificationTests : ServiceTest
{
    readonly SilentNotifications service = new();

    /// <summary>
    /// At 14:00 three hours of building end at 17:00 and two hours offline at 16:00. At 22:00 the
    /// same sums give 01:00 and 00:00, but the reminders are due at 07:00 and 08:00.
    /// </summary>
    [Theory]
    [InlineData("14:00", false, "Push_M 17:00, Push_Offline 16:00, Push_DR 12:00, Push_normal 20:15")]
    [InlineData("19:30", true, "Push_M 07:00, Push_Offline 00:00, Push_DR 12:00, Push_normal 20:15")]
    [InlineData("22:00", false, "Push_M 07:00, Push_Offline 08:00, Push_DR 12:00, Push_normal 11:00")]
    [InlineData("06:00", false, "Push_M 09:00, Push_Offline 08:00, Push_DR 12:00, Push_normal 20:15")]
    public void Leaving_with_three_hours_of_building_left_schedules_four_reminders_once(
        string time,
        bool manager,
        string due
    )
    {
        StartAt(time);
        DataStatic.shop.SetOfflineManager(manager);
        var market = DataStatic.player.GetCurrentNormalChapter().marketModel;
        market.SetBuildProgress(BuildProgress.Build);
        market.SetUnlockTime(Clock.Now.AddHours(3));

        Loop.Pause();
        // A second pause with no return between them must not double the four entries.
        Loop.Pause();

        Assert.Equal(
            due,
            string.Join(
                ", ",
                service.Scheduled.Select(note => $"{note.Intent} {Clock.Now.AddSeconds(note.Delay):HH:mm}")
            )
        );
        Assert.Contains(manager ? "10 hours" : "2 hours", service.Scheduled[1].Text);
        // Push_DR waits for the next day even when leaving at 06:00, with noon still ahead.
        Assert.Equal(Clock.Now.Date.AddDays(1), Clock.Now.AddSeconds(service.Scheduled[2].Delay).Date);
    }

    [Fact]
    public void Coming_back_through_a_reminder_reports_it_and_cancels_all_and_quitting_schedules_anew()
    {
        StartAt("14:00");
        DataStatic.playerRecord.Signup();
        Sink.Reports.Clear();
        Loop.Pause();

        // The last entry is Push_normal; set before the return, it counts as the reminder that was
        // tapped.
        service.OpenedBy = service.Scheduled[^1];
        Loop.Resume();
        Assert.Equal(["Push_normal"], Sink.Names());
        Assert.Empty(service.Scheduled);

        Game.Quit();
        Assert.Equal(["Push_Offline", "Push_normal"], service.Scheduled.Select(note => note.Intent));
    }

    [Fact]
    public void Nothing_is_scheduled_before_the_managers_are_up_or_without_permission()
    {
        Launch(() => Outside.Notifications = service);
        Game.ExpectError("Notification not permitted!");
        Game.Step(2);
        Loop.Pause();
        Assert.Empty(service.Scheduled);
        Loop.Resume();

        Game.BringUpState();
        service.IsPermitted = false;
        Loop.Pause();

        Assert.Empty(service.Scheduled);
        Assert.Equal(3, Game.Lines.Count(line => line.Message == "Notification not permitted!"));
    }

    void StartAt(string time)
    {
        // Tomorrow's date plus the wanted time is always ahead, so the calendar only moves
        // forward: from 10:00 to "06:00" is 20 hours.
        Start(() => Outside.Notifications = service);
        Game.Calendar.Advance(
            Clock.Now.Date.AddDays(1) + TimeSpan.Parse(time, CultureInfo.InvariantCulture) - Clock.Now
        );
    }
}
