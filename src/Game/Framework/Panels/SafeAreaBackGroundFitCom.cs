namespace CFramework;

/// <summary>Makes a panel's background cover the whole display, the unsafe margins too.</summary>
public sealed class SafeAreaBackGroundFitCom : Component
{
    protected override void OnCreate() => Mgr.uiMgr.GetUIRoot().Require<SafeArea>().CheckSafeArea(Node);
}
