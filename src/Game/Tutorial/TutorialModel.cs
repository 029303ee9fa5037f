/*
 * Wraps the record of finished tours, with one flag for each. Getters read the record held at that
 * moment; setters go through Store, which changes one flag and then saves the whole record.
 * TutorialMgr reaches this as Progress and sets a tour's flag when the tour ends, in some tours
 * also at an earlier step. No event is raised here, so callers signal the end of a tour
 * themselves.
 */
namespace Korvallo.Tutorial;

/// <summary>The one way to read and write which tutorials the player has finished. Every change is saved at once.</summary>
public class TutorialModel(TutorialInfo info)
{
    /// <summary>
    /// Starts from the constructor parameter of the same name; inside the methods the name means
    /// this field, so they follow whatever Init puts here.
    /// </summary>
    TutorialInfo info = info;

    public static TutorialModel GetTutorial(TutorialInfo info) => new(info);

    /// <summary>
    /// Neither saves nor carries over the old flags: later reads and writes go to the replacement.
    /// </summary>
    public void Init(TutorialInfo replacement) => info = replacement;

    public bool HasFinishNewerTutorial() => info.hasFinishNewerTutorial;

    public bool HasFinishConveyorTutorial() => info.hasFinishConveyorTutorial;

    public bool HasFinishCollectTutorial() => info.hasFinishCollectTutorial;

    public bool HasFinishOpenMarketTutorial() => info.hasFinishOpenMarketTutorial;

    public bool HasFinishMarketTutorial() => info.hasFinishMarketTutorial;

    public bool HasFinishOpenMapTutorial() => info.hasFinishOpenMapTutorial;

    public bool HasFinishMapTutorial() => info.hasFinishMapTutorial;

    public bool HasFinishOrderTutorial() => info.hasFinishOrderTutorial;

    public bool HasFinishVipAdTutorial() => info.hasFinishVipAdTutorial;

    public bool HasFinishShopTutorial() => info.hasFinishShopTutorial;

    public bool HasFinishWharfTutorial() => info.hasFinishWharfTutorial;

    public bool HasFinishOpenResantTutorial() => info.hasFinishOpenResantTutorial;

    public bool HasFinishResantTutorial() => info.hasFinishResantTutorial;

    public void SetFinishNewerTutorial(bool finished) => Store(ref info.hasFinishNewerTutorial, finished);

    /// <summary>
    /// The newcomer's tour sets this right after its belt taps, so OnFinishNewTutorial checks the
    /// flag first and spares a second save.
    /// </summary>
    public void SetFinishConveyorTutorial(bool finished) => Store(ref info.hasFinishConveyorTutorial, finished);

    public void SetFinishCollectTutorial(bool finished) => Store(ref info.hasFinishCollectTutorial, finished);

    public void SetFinishOpenMarketTutorial(bool finished) => Store(ref info.hasFinishOpenMarketTutorial, finished);

    public void SetFinishMarketTutorial(bool finished) => Store(ref info.hasFinishMarketTutorial, finished);

    public void SetFinishOpenMapTutorial(bool finished) => Store(ref info.hasFinishOpenMapTutorial, finished);

    public void SetFinishMapTutorial(bool finished) => Store(ref info.hasFinishMapTutorial, finished);

    public void SetFinishOrderTutorial(bool finished) => Store(ref info.hasFinishOrderTutorial, finished);

    public void SetFinishVipAdTutorial(bool finished) => Store(ref info.hasFinishVipAdTutorial, finished);

    public void SetFinishShopTutorial(bool finished) => Store(ref info.hasFinishShopTutorial, finished);

    public void SetFinishWharfTutorial(bool finished) => Store(ref info.hasFinishWharfTutorial, finished);

    public void SetFinishOpenResantTutorial(bool finished) => Store(ref info.hasFinishOpenResantTutorial, finished);

    public void SetFinishResantTutorial(bool finished) => Store(ref info.hasFinishResantTutorial, finished);

    public void Save() => Mgr.saveMgr.Save(info);

    /// <summary>For a new game: as a new player has it.</summary>
    public void Reset()
    {
        info.InitDefault();
        Save();
    }

    /// <summary>
    /// The flag comes by reference so that the assignment lands in the record itself; passed by
    /// value, only a copy would change and Save would write the old state. Setting a flag to the
    /// value it already has still saves.
    /// </summary>
    void Store(ref bool flag, bool finished)
    {
        flag = finished;
        Save();
    }
}
