namespace Korvallo.Game.Tests;

/// <summary>A chapter on the <see cref="RoundTables"/>. A test begins with <see cref="Start"/>.</summary>
public abstract class HudTest : IDisposable
{
    protected Play Game { get; private set; } = null!;

    protected static PlayerModel Player => DataStatic.player;
    protected static TutorialInfo Tutorials => DataStatic.GetTutorialInfo();
    protected static Camera Camera => Camera.Main!;

    protected MainPanel Hud => Game.Panel<MainPanel>();
    protected MainPanelCom Widgets => Hud.m_panel;

    public void Dispose() => Game?.Dispose();

    /// <summary>Fills with the arguments of each event from now on.</summary>
    protected static List<object[]> Listen(Events id)
    {
        List<object[]> heard = [];
        EvtDispatcher.AddListener(id, heard.Add);
        return heard;
    }

    /// <summary>Something to hang a bubble over, at a point of the screen.</summary>
    protected static Node Post(float x = 360, float y = 640) =>
        Scene.Add(new() { Position = CameraMovementController.inst.GroundAt(new(x, y)) });

    protected static void SetStars(int stars) => Player.GetCurrentNormalChapter().GetChapterInfo().StarLv = stars;

    internal static void AssertOver(Vector3 point, Node overlay) =>
        Assert.InRange(
            Vector2.Distance(Camera.WorldToScreen(point).XY, overlay.Parent!.LocalToScreen(overlay.LocalPosition.XY)),
            0,
            0.1f
        );

    /// <summary>With every tutorial done, unless the save is changed.</summary>
    protected void Start(Action? changeSave = null, PlaySetup? setup = null)
    {
        Game = Play.From(
            () =>
            {
                Saves.TutorialsDone();
                changeSave?.Invoke();
            },
            setup ?? RoundTables.Setup
        );
        Mgr.uiMgr.CloseUntilMainPanel();
    }

    protected List<T> Shown<T>()
        where T : Component => Hud.m_go.GetAllInChildren<T>();
}
