/*
 * Exercises the debug menu and the error list through their buttons in a started chapter. The
 * unlocking test goes through the input field and an environment variable, whereas OpenUnlocked
 * sets the debugger flag directly so that a test can go straight to the rows. Rows are looked up
 * afresh at each use, because the panel fills in more of them once unlocked.
 */
namespace Korvallo.Game.Tests;

public class DebugMenuTests : HudTest
{
    const string Setting = "KORVALLO_DEBUG_CODE";

    List<DebugPanelItemCom> Rows => Game.Panel<DebugPanel>().m_go.GetAllInChildren<DebugPanelItemCom>();

    [Theory]
    [InlineData(null, "", 1)]
    [InlineData("open-sesame", "open-barley", 1)]
    [InlineData("open-sesame", "open-sesame", 16)]
    public void Only_a_code_that_has_been_set_unlocks_it(string? code, string typed, int rows)
    {
        Start();
        var before = Environment.GetEnvironmentVariable(Setting);
        // The variable belongs to the whole process, so it is set before the panel opens and put
        // back in the finally block even if a click fails.
        Environment.SetEnvironmentVariable(Setting, code);
        try
        {
            Mgr.uiMgr.Add<DebugPanel>();
            Game.Step();
            Game.Click("DebugPanel/Input");
            InputQueue.Type(typed);
            Game.Step();
            Game.Click("DebugPanel/Button");
            Game.Step();
        }
        finally
        {
            Environment.SetEnvironmentVariable(Setting, before);
        }

        // One row means still locked. The debugger flag has to agree with the row count.
        Assert.Equal((rows, rows > 1), (Rows.Count, DataStatic.isDebuggerModel));
    }

    [Fact]
    public void Its_rows_grant_and_move_on_to_the_next_chapter()
    {
        OpenUnlocked();

        Press("Add Money");
        Press("Doubled Money");
        // The order of the presses counts, as the second works on what the first granted.
        Assert.Equal(2_000_000_000_000, Game.Money);

        Press("Next Chapter");
        Game.RunUntil(() => !DataStatic.isSceneChange);
        Assert.Equal((1, null), (Player.GetCurrentChapterUseIndex(), Mgr.uiMgr.Get<DebugPanel>()));
    }

    [Fact]
    public void The_error_list_keeps_the_latest_fifty_from_any_thread_and_comes_back_with_each()
    {
        Start();
        Game.ExpectError("Leak");
        var list = Mgr.uiMgr.Add<ErrorInfoPanel>().m_go;
        Log.Warning("Only a drip");
        Game.Step();
        Assert.False(list["Root"].ActiveSelf);

        var elsewhere = new Thread(() => Enumerable.Range(1, 50).ToList().ForEach(n => Log.Error($"Leak {n}")));
        elsewhere.Start();
        // Joining first makes sure that all fifty errors are logged before the frames that should
        // show them.
        elsewhere.Join();
        Game.Step(2);
        Game.Click("ErrorInfoPanel/CloseBtn");
        Log.Error("Leak 51");
        Game.Step(2);

        var rows = Game.Widget("ErrorInfoPanel/Layout").GetAllInChildren<Label>();
        // Newest comes first. With 51 errors and room for 50, Leak 1 has dropped out and Leak 2 is
        // last. The list had been closed, so Leak 51 also had to reopen it.
        Assert.Equal(
            (50, "<size=24>Leak 51</size>", "<size=24>Leak 2</size>"),
            (rows.Count, rows[0].Text, rows[^1].Text)
        );

        Game.Click("OpenLogViewBtn");
        Log.Info("All dry");
        Game.Step(2);
        Assert.Contains("All dry", Game.Widget("LogViewer/Info").Require<Label>().Text);
        Game.Click("LogViewer/CloseBtn");
        Game.Click("CloseForEverBtn");
        Assert.Null(Mgr.uiMgr.Get<ErrorInfoPanel>());
    }

    void OpenUnlocked()
    {
        Start();
        DataStatic.isDebuggerModel = true;
        Mgr.uiMgr.Add<DebugPanel>();
        Game.Step();
    }

    /// <summary>
    /// Titles must be unique among the rows, or Single throws.
    /// </summary>
    void Press(string title) => Game.Click(Rows.Single(row => row.titleTxt.Text == title).btn.Node);
}
