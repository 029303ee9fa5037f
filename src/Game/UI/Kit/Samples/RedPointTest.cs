namespace Korvallo.UI;

/// <summary>Tries whether badges outlive their widgets: Q destroys a panel of them, and N makes a new one.</summary>
public sealed class RedPointTest : Component
{
    [Authored]
    public Node panelTemplate;

    [Authored]
    public Node testPnl;

    Node? root;

    protected override void OnFrame()
    {
        if (Keys.WentDown("Q") && testPnl.IsAlive())
        {
            root = testPnl.Parent;
            testPnl.Destroy();
        }
        if (Keys.WentDown("N"))
        {
            testPnl = panelTemplate.Clone(root);
            testPnl.GetAllInChildren<RedPointTestCom>().ForEach(badge => badge.Regist());
        }
    }
}

/// <summary>A badge that a click on its button lights or puts out.</summary>
public sealed class RedPointTestCom : RedPointCom
{
    [Authored]
    public Button btn;

    protected override void OnStart() =>
        btn.Clicked.Add(() =>
            RedPointHandler.TriggerRed(path, currentType == eRedPointType.Red ? eRedPointType.None : eRedPointType.Red)
        );
}
