/*
 * Imitates the advert service with a card of the game's own. Load marks a unit as loaded a frame
 * later, Show uses that mark up and puts the card on the screen, and each step is announced
 * through Notices as the real service would do it. Interstitials are never ready, and banner calls
 * do nothing.
 */
namespace Korvallo.Services;

/// <summary>Stands in for the advert service. Its only advert is a rewarded one, a <see cref="Postcard"/>, and earns nothing.</summary>
public class PostcardAdverts : IAdService
{
    readonly List<string> loadedUnits = [];
    bool isShowing;

    public Listeners Initialised { get; } = new();
    public Listeners<AdNotice> Notices { get; } = new();
    public bool IsInitialised { get; private set; }
    public string CountryCode => "";

    public virtual void Initialise(string key) =>
        NextFrame(() =>
        {
            // Set before the listeners are called, so that they already find the service
            // initialised.
            IsInitialised = true;
            Initialised.Raise();
        });

    public void GiveConsent() { }

    public virtual void Load(AdFormat format, string unitId)
    {
        // One card at a time. Its unit asks again when it is gone.
        if (format != AdFormat.Rewarded || isShowing)
            return;

        NextFrame(() =>
        {
            // Tested again because a frame has passed: a second Load in the same frame, or a card
            // opened since, would otherwise add the unit twice or during a show.
            if (isShowing || IsReady(format, unitId))
                return;

            loadedUnits.Add(unitId);
            Tell(AdStage.Loaded, unitId);
        });
    }

    public virtual bool IsReady(AdFormat format, string unitId) =>
        format == AdFormat.Rewarded && loadedUnits.Contains(unitId);

    public virtual void Show(AdFormat format, string unitId)
    {
        // Remove both tests and uses up the load, so one load pays for one show.
        if (format != AdFormat.Rewarded || !loadedUnits.Remove(unitId))
        {
            Notices.Raise(new(format, AdStage.DisplayFailed, new(unitId), new("NotReady", 0)));
            return;
        }

        isShowing = true;
        Postcard.Show(watched =>
        {
            if (watched)
                Tell(AdStage.RewardReceived, unitId);
            // Cleared before Hidden is announced, since a listener that loads the next card at
            // once would be turned away by Load.
            isShowing = false;
            Tell(AdStage.Hidden, unitId);
        });
        Tell(AdStage.Displayed, unitId);
    }

    public void ShowBanner(string unitId, eBannerADPosition position) { }

    public void DestroyBanner(string unitId) { }

    public void ShowDebugger() => Log.Info($"Postcards: {loadedUnits.Count} loaded, showing: {isShowing}");

    // Not a delayed callback of the driver: a chapter change drops those.
    static void NextFrame(Action action)
    {
        // Without a driver instance the action is dropped, and nothing is reported.
        SupportBehavior.inst?.StartRoutine(Waiting());

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.Frame;
            action();
        }
    }

    void Tell(AdStage stage, string unitId) =>
        Notices.Raise(new(AdFormat.Rewarded, stage, new(unitId, NetworkName: nameof(Postcard))));
}
