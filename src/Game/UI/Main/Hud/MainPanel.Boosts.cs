/*
 * Runs the two boost offers and the list of running boosts on the main panel. Each BoostOffer
 * holds a countdown, an activity record for the list and a flag that its boost was running.
 * InitActivity and InitBuff set up the lists and carry boosts over from the last run. From then on
 * BuffLogic counts the waits down by frame time, shows offers that are due, and once a second
 * looks for boosts that have ended. ResetBuffActTime ends an offer early.
 */
namespace Korvallo.UI;

public sealed partial class MainPanel
{
    const float buffRefreshTime = 1;
    const int activityDuration = 60;
    const float ActivityPause = 90;
    const int LongestCarriedBoost = 900;

    public bool isShowAccel;
    public bool isShowDouble;

    readonly BoostOffer[] offers = [new(BuffType.Accel, firstWait: 90), new(BuffType.Double, firstWait: 60)];
    double buffTimer;

    /// <summary>The pause before an offer comes back. It is the same whatever range is asked for.</summary>
    public static float GetRandomBuffTime(float min, float max) => ActivityPause;

    /// <summary>Withdraws an offer that the player has taken or turned down.</summary>
    public void ResetBuffActTime(BuffType type, float min, float max)
    {
        // An unknown type is logged and leaves both offers as they are.
        if (Array.Find(offers, offer => offer.Type == type) is not { } ended)
        {
            Log.Warning($"Wrong BuffType : BuffType.{type}");
            return;
        }

        (type == BuffType.Accel ? ref isShowAccel : ref isShowDouble) = false;
        ended.ShowFor(0);
        ended.Wait = GetRandomBuffTime(min, max);
    }

    static bool IsRunning(BuffType type) => type == BuffType.Accel ? Player.HasAccBuff() : Player.HasIncomBuff();

    /// <summary>A boost runs on while the game is closed.</summary>
    static int CarriedSeconds(BuffType type) =>
        Player.GetBuffByType(type) is { isWatch: true } boost
            ? (int)Math.Clamp(boost.PlayTime - TimeUtils.GetNowSec(), 0, LongestCarriedBoost)
            : 0;

    static void RestartBoost(BuffType type, int seconds) =>
        Player.AddBuff(BuffInfo.GetNew(type, seconds), isAddBuffTimes: false);

    void InitActivity()
    {
        m_panel.ActivityList.Node.MoveToLast();
        m_panel.ActivityList.itemAdpterType = () => new ActivityItem();
        foreach (var offer in offers)
            offer.ShowFor(0);
        UpdateActivity();
    }

    void InitBuff()
    {
        m_panel.BuffList.itemAdpterType = () => new BuffTimeItem();
        foreach (var offer in offers)
        {
            // An end 400 seconds ahead carries 400, one 2000 ahead is cut to 900, and one already
            // past gives 0.
            var carried = CarriedSeconds(offer.Type);
            // Puts the first offer off until the carried boost has run out: 400 carried seconds
            // turn the first wait of 90 into 490.
            if (Tutorial.HasFinishNewerTutorial())
                offer.Wait += carried;
            RestartBoost(offer.Type, carried);

            // Whatever a refresh has made of the old record, whose end was in the last run's game time.
            offer.WasBoosting = carried > 0;
        }
    }

    void UpdateActivity() => m_panel.ActivityList.Data = [.. offers.Select(offer => offer.Activity)];

    void UpdateBuffInfo()
    {
        // Sets the flag but never clears it. That is left to NoticeEndedBoosts, which would
        // otherwise miss a boost that ended between two looks. Without a record the comparison is
        // false.
        foreach (var offer in offers)
            offer.WasBoosting |= Player.GetBuffByType(offer.Type)?.EndTime >= TimeUtils.GetGameTime();
        ShowBoosts();
    }

    void ShowBoosts()
    {
        m_panel.BuffList.Data = [.. Player.GetBuffInfos()];
        UpdateActivity();
    }

    void BuffLogic()
    {
        if (Time.Elapsed - buffTimer > buffRefreshTime)
        {
            buffTimer = Time.Elapsed;
            // Must look for ended boosts before the lists are rebuilt, so that both reflect the
            // same state.
            NoticeEndedBoosts();
            ShowBoosts();
        }
        // Until that tutorial is done the waits stand still, while the list of boosts goes on
        // being refreshed.
        if (!Tutorial.HasFinishVipAdTutorial())
            return;

        foreach (var offer in offers)
        {
            if ((offer.Wait -= Time.Delta) > 0)
                continue;

            offer.ShowFor(activityDuration);
            // Counted from the moment the offer appears: 60 seconds on show and then 90 of pause,
            // so it returns every 150 seconds if left alone.
            offer.Wait = activityDuration + ActivityPause;
        }
    }

    void NoticeEndedBoosts()
    {
        var anyEnded = false;
        // Clearing the flag here makes each end count once.
        foreach (var offer in offers.Where(offer => offer.WasBoosting && !IsRunning(offer.Type)))
            (offer.WasBoosting, anyEnded) = (false, true);
        if (!anyEnded)
            return;

        EvtDispatcher.Trigger(Events.UpdateBuffInfo);
        // Both offers wait again, not just the one whose boost ended, so neither pops up right
        // after a boost.
        foreach (var offer in offers)
            offer.Wait = ActivityPause;
    }

    /// <summary>Game time stood still, so a boost's end by the calendar moves on.</summary>
    void CarryBuffsOverPause()
    {
        foreach (var offer in offers)
        {
            // A missing record makes the difference null, which fails the pattern like a boost
            // that is over. The cast drops any fraction of a second.
            if (Player.GetBuffByType(offer.Type)?.EndTime - TimeUtils.GetGameTime() is > 0 and var left)
                RestartBoost(offer.Type, (int)left);
        }
    }

    sealed class BoostOffer(BuffType type, float firstWait)
    {
        /// <summary>The seconds until it is next made.</summary>
        public float Wait = firstWait;

        /// <summary>Its boost was running at the last look.</summary>
        public bool WasBoosting;

        public BuffType Type => type;
        /// <summary>
        /// One record lives as long as the offer and is updated in place; UpdateActivity puts the
        /// same two records into a new list.
        /// </summary>
        public ActivityInfo Activity { get; } = new();

        /// <summary>
        /// Zero seconds withdraws the offer.
        /// </summary>
        public void ShowFor(int seconds) => Activity.UpdateInfo(id: 0, seconds, (int)type, endTime: -1);
    }
}
