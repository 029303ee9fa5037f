/*
 * Keeps one public flag for each tutorial in a save record, and InitDefault clears them all, so
 * that a fresh record counts every tutorial as unfinished.
 */
namespace Korvallo.Tutorial;

/// <summary>The saved record of the tutorials that the player has finished.</summary>
public sealed class TutorialInfo : BaseSaveInfo
{
    public bool hasFinishNewerTutorial;
    public bool hasFinishConveyorTutorial;
    public bool hasFinishCollectTutorial;
    /// <summary>
    /// Opening the market and using it are recorded apart, as with the map below; setting one flag
    /// does not set the other.
    /// </summary>
    public bool hasFinishOpenMarketTutorial;
    public bool hasFinishMarketTutorial;
    public bool hasFinishOpenMapTutorial;
    public bool hasFinishMapTutorial;
    public bool hasFinishOrderTutorial;
    public bool hasFinishVipAdTutorial;
    public bool hasFinishShopTutorial;
    public bool hasFinishWharfTutorial;
    public bool hasFinishOpenResantTutorial;
    public bool hasFinishResantTutorial;

    /// <summary>
    /// The flags are listed by hand, so a new one must be added here too, or a reset of a used
    /// record would keep its old value.
    /// </summary>
    public override void InitDefault()
    {
        hasFinishNewerTutorial = hasFinishConveyorTutorial = hasFinishCollectTutorial = false;
        hasFinishOpenMarketTutorial = hasFinishMarketTutorial = false;
        hasFinishOpenMapTutorial = hasFinishMapTutorial = hasFinishOrderTutorial = false;
        hasFinishVipAdTutorial = hasFinishShopTutorial = hasFinishWharfTutorial = false;
        hasFinishOpenResantTutorial = hasFinishResantTutorial = false;
    }
}
