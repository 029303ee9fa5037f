namespace Korvallo.Progression;

// PENDING
public class MergeGemNodeCom : Component
{
    protected override void OnCreate() => Node.SetActive(DataStatic.tutorial.HasFinishVipAdTutorial());
}
