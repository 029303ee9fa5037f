namespace Korvallo.Tutorial;

// PENDING
public class TutorialModel(TutorialInfo info)
{
    public static TutorialModel GetTutorial(TutorialInfo info) => new(info);

    public bool HasFinishNewerTutorial() => info.hasFinishNewerTutorial;

    public bool HasFinishConveyorTutorial() => info.hasFinishConveyorTutorial;

    public bool HasFinishShopTutorial() => info.hasFinishShopTutorial;

    public void SetFinishConveyorTutorial(bool finished) => Store(ref info.hasFinishConveyorTutorial, finished);

    public void Reset()
    {
        info.InitDefault();
        Mgr.saveMgr.Save(info);
    }

    public bool HasFinishCollectTutorial() => info.hasFinishCollectTutorial;

    public bool HasFinishResantTutorial() => info.hasFinishResantTutorial;

    public bool HasFinishOrderTutorial() => info.hasFinishOrderTutorial;

    public bool HasFinishVipAdTutorial() => info.hasFinishVipAdTutorial;

    public bool HasFinishOpenMarketTutorial() => info.hasFinishOpenMarketTutorial;

    public bool HasFinishMarketTutorial() => info.hasFinishMarketTutorial;

    public bool HasFinishOpenMapTutorial() => info.hasFinishOpenMapTutorial;

    public bool HasFinishMapTutorial() => info.hasFinishMapTutorial;

    public bool HasFinishOpenResantTutorial() => info.hasFinishOpenResantTutorial;

    public bool HasFinishWharfTutorial() => info.hasFinishWharfTutorial;

    public void SetFinishShopTutorial(bool finished) => Store(ref info.hasFinishShopTutorial, finished);

    public void SetFinishOrderTutorial(bool finished) => Store(ref info.hasFinishOrderTutorial, finished);

    public void SetFinishVipAdTutorial(bool finished) => Store(ref info.hasFinishVipAdTutorial, finished);

    public void SetFinishOpenMarketTutorial(bool finished) => Store(ref info.hasFinishOpenMarketTutorial, finished);

    public void SetFinishMarketTutorial(bool finished) => Store(ref info.hasFinishMarketTutorial, finished);

    public void SetFinishOpenMapTutorial(bool finished) => Store(ref info.hasFinishOpenMapTutorial, finished);

    public void SetFinishMapTutorial(bool finished) => Store(ref info.hasFinishMapTutorial, finished);

    public void SetFinishWharfTutorial(bool finished) => Store(ref info.hasFinishWharfTutorial, finished);

    void Store(ref bool flag, bool finished)
    {
        flag = finished;
        Mgr.saveMgr.Save(info);
    }
}
