/*
 * Checks what a wharf shows of its own state: its sign, the head of its belt and its button. The
 * tests change the data or the energy directly, then raise an event or run a step so that the view
 * catches up, and read nodes by name or by visibility. Wharfs other than the first start out
 * locked.
 */
namespace Korvallo.Game.Tests;

public sealed class WharfComTests : HarbourTest
{
    [Fact]
    public void A_locked_wharf_offers_its_sign_in_its_turn_and_sends_a_boat_out_once_unlocked()
    {
        using var game = Start(() => Saves.InChapter(1));
        Assert.Equal(0, Shown(Wharf(2).Node));

        // Both machines are unlocked, so only the order of the wharfs can keep the third sign
        // down.
        foreach (var id in (int[])[2, 3])
            DataStatic.player.GetMachineById(Wharf(id).WharfModel.GetUnlockNeedMachine())!.info.isUnlocked = true;
        EvtDispatcher.Trigger(Events.OnMachineUnlock, 1);
        Assert.True(Wharf(2).GetUnlockModel().ActiveInHierarchy);
        Assert.False(Wharf(3).GetUnlockModel().ActiveInHierarchy);

        EvtDispatcher.Trigger(Events.OnWharfUnlock, 2);
        Assert.False(Wharf(2).GetUnlockModel().ActiveInHierarchy);
        Assert.False(Wharf(3).IsUnlocked());
        var registered = 2;
        Assert.Same(Wharf(2).ship.CameraFollowTrans, SplineInitCom.GetShipObject(ref registered, isAdd: true));
        // The wait is the check: it throws if the new boat lands no fish in time.
        game.RunUntil(() => Wharf(2).FishGenerator.m_leftFish > 0);
    }

    [Fact]
    public void The_belts_head_shows_its_energy_until_a_manager_makes_it_automatic()
    {
        using var game = Start();
        var (manual, automatic) = (Wharf().CarneObj["R0_1_1"], Wharf().CarneObj["R0_1_2"]);
        // 25 s of energy fill a quarter of the bar, so a full belt holds 100 s.
        BeltEnergeSystem.Inst.GetTimeCounter(0)!.CurrentTime = 25;
        game.Step();
        Assert.Equal(0.25f, manual["ProgressBar"].LocalScale.X, 0.01f);
        Assert.All(manual.GetAllInChildren<LumaroUvScrollDemo>(), surface => Assert.False(surface.Pause));

        // One second more than the energy left, so the belt has run dry and its surfaces stand
        // still.
        game.Run(26);
        Assert.Equal([true, true], manual.GetAllInChildren<LumaroUvScrollDemo>().Select(surface => surface.Pause));

        Hire(eManagerType.Selling);
        game.Step();
        Assert.Equal((false, true), (manual.ActiveSelf, automatic.ActiveSelf));
        Assert.Equal(Vector3.One, automatic["ProgressBar"].LocalScale);
        Assert.Equal([false, false], automatic.GetAllInChildren<LumaroUvScrollDemo>().Select(surface => surface.Pause));
    }

    [Fact]
    public void A_button_that_is_hammered_comes_back_up()
    {
        using var game = Start();
        var button = Wharf().GetButtonTransform()!;
        var rest = button.Position.Y;

        // The next press comes after 5 steps, while the button is still down. Each must sink it by
        // the same depth from its rest, or repeated presses would drive it lower and lower.
        for (var press = 0; press < 3; press++)
        {
            Wharf().OnClickBeltButton();
            game.Step(5);
            Assert.InRange(rest - button.Position.Y, 0.25f, 0.3f);
        }
        game.Run(0.2f);

        Assert.Equal(rest, button.Position.Y, 0.001f);
    }
}
