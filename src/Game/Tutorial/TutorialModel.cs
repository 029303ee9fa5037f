namespace Korvallo.Tutorial;

// PENDING
public class TutorialModel(TutorialInfo info)
{
    public static TutorialModel GetTutorial(TutorialInfo info) => new(info);

    public bool HasFinishNewerTutorial() => info.hasFinishNewerTutorial;

    public bool HasFinishConveyorTutorial() => info.hasFinishConveyorTutorial;

    public bool HasFinishShopTutorial() => info.hasFinishShopTutorial;

    public void SetFinishConveyorTutorial(bool finished)
    {
        info.hasFinishConveyorTutorial = finished;
        Mgr.saveMgr.Save(info);
    }

    public void Reset()
    {
        info.InitDefault();
        Mgr.saveMgr.Save(info);
    }

    public bool HasFinishCollectTutorial() => info.hasFinishCollectTutorial;

    public bool HasFinishResantTutorial() => info.hasFinishResantTutorial;

    public bool HasFinishOrderTutorial() => info.hasFinishOrderTutorial;

    public bool HasFinishVipAdTutorial() => info.hasFinishVipAdTutorial;
}
