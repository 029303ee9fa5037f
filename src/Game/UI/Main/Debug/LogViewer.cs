namespace Korvallo.UI;

/// <summary>The log on the screen, over everything. Once opened it collects for the rest of the run, shown or not.</summary>
public sealed class LogViewer : Component
{
    public const string Layout = "LogView/" + nameof(LogViewer);

    Node Root => Node["Root"];

    public static void Open()
    {
        var viewer = Scene.Find<LogViewer>();
        if (viewer is null)
        {
            viewer = Resources.Require<Node>(Layout).Clone(Mgr.uiMgr.GetUIRoot()).Require<LogViewer>();
            viewer.Node.Name = nameof(LogViewer);
        }
        else
            Log.Info("OK!!!");
        viewer.Root.SetActive(true);
    }

    protected override void OnCreate() => Root.Require<Button>("CloseBtn").Clicked.Add(Hide);

    protected override void OnFrame()
    {
        if (Keys.WentDown(Keys.Escape))
            Hide();
    }

    void Hide() => Root.SetActive(false);
}
