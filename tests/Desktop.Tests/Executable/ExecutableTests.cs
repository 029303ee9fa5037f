/*
 * Runs the real game as a separate process on a virtual screen and judges it by its pixels, its
 * files and how it ends. Each test gets a new instance from xUnit, and so a data folder of its
 * own, which Dispose deletes after the test's processes are gone. Tests that need a save put it
 * there before they start the game. Those that expect a refusal check the reason given.
 */
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korvallo-");

    string[] Arguments => ["--data-dir", data.FullName];

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_picture_answers_the_shortest_click_at_any_window_size()
    {
        var (mapButton, closeButton, redSpot) = RehearseOpeningTheMap();
        using var desk = new Desk();
        using var game = new GameProcess(Arguments, desk.Display);
        var window = desk.WaitForWindow(game);

        // The first fits the screen exactly. The second is larger, and has a bar on each side.
        foreach (var (width, height, bar) in new[] { (288, 512, 0), (960, 640, 300) })
        {
            // At 960 by 640 the picture keeps the 9:16 shape of 288 by 512, so it is 360 wide and
            // leaves 300 on each side.
            desk.Do($"windowmove {window} 0 0 windowsize {window} {width} {height}");

            // Until the chapter stands at this size, a click may go nowhere. After that, each must arrive.
            Patience.Until(() =>
            {
                // The second's rest gives the map time to open before its pixel is read.
                Click(mapButton, thenRest: 1);
                return MapIsOpen();
            });
            // Reads the last column of the left bar, x = 299, just outside the picture.
            Assert.True(bar == 0 || desk.At(new(bar - 1, height / 2)).Packed == Palette.Navy.Packed);
            // The map is open at this point. The three clicks close, open and close it, so the
            // next size starts with it closed.
            foreach (var button in new[] { closeButton, mapButton, closeButton })
            {
                Click(button);
                Patience.Until(() => MapIsOpen() == (button == mapButton));
            }

            // Turns screen units, y up, into window pixels, y down. A point at y = 0 lands on the
            // bottom edge, and one at MinHeight on the top edge.
            Vector2 Pixel(Vector2 point) =>
                Vector2.Round(new Vector2(bar, height) + point * new Vector2(1, -1) * height / Display.MinHeight);

            void Click(Vector2 point, int thenRest = 0) =>
                desk.Do($"mousemove {Pixel(point).X} {Pixel(point).Y} click 1 sleep {thenRest}");

            bool MapIsOpen()
            {
                game.AssertRunning();
                // This spot is red while the map is open, so one pixel tells its state.
                return desk.At(Pixel(redSpot)) is { R: > 0.8f, G: < 0.5f, B: < 0.5f };
            }
        }

        game.AssertEndsWell();
        AssertNoErrorsLogged();
    }

    [Fact]
    public void The_game_goes_from_its_splash_into_the_chapter_and_closes_with_its_save_written()
    {
        File.WriteAllText(DataFile("save.json"), """{"RecordInfo":"{}"}""");
        using var desk = new Desk();
        using var game = new GameProcess(Arguments, desk.Display);

        // The save that it started from is kept once the chapter runs.
        Patience.Until(() =>
        {
            game.AssertRunning();
            return File.Exists(DataFile("save.good.json"));
        });

        game.AssertEndsWell();
        // The save put there above has no PlayerInfo, so finding that name proves that the game
        // has written the file since.
        Assert.Contains(nameof(PlayerInfo), File.ReadAllText(DataFile("save.json")));
        AssertNoErrorsLogged();
    }

    [Fact]
    public void The_game_opens_no_network_socket()
    {
        File.WriteAllText(DataFile("save.json"), """{"RecordInfo":"{}"}""");
        var trace = Path.Combine(data.FullName, "sockets");
        using var desk = new Desk();
        // The game runs under strace, which follows its threads and children with -f and writes
        // the calls to a file.
        using var game = new GameProcess(
            ["strace", "-f", "-e", "trace=socket,connect", "-o", trace],
            Arguments,
            desk.Display
        );

        Patience.Until(() =>
        {
            game.AssertRunning();
            return File.Exists(DataFile("save.good.json"));
        });
        game.AssertTracedEndsWell();

        // The window, the sound and the runtime's own diagnostics speak through Unix sockets.
        var sockets = File.ReadLines(trace).Where(line => line.Contains("socket(") || line.Contains("connect("));
        // Without this, a trace that recorded nothing would pass the next check. The text AF_INET
        // also matches AF_INET6.
        Assert.NotEmpty(sockets);
        Assert.DoesNotContain(sockets, line => line.Contains("AF_INET"));
    }

    [Fact]
    public void A_second_game_on_one_save_is_turned_away_and_touches_nothing()
    {
        using var desk = new Desk();
        using var first = new HeadlessHost(new() { DataFolder = data.FullName });
        // Listed once the first game is running, so its own files are part of what must stay the
        // same.
        var files = Directory.GetFiles(data.FullName);

        using var second = new GameProcess(Arguments, desk.Display);

        second.AssertRefuses("already running");
        Assert.Equal(files, Directory.GetFiles(data.FullName));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_why(string variable, string value, string reason)
    {
        using var desk = new Desk();
        // In the first case this passes DISPLAY twice, and the empty value has to win over the
        // desk's.
        using var game = new GameProcess(Arguments, desk.Display, (variable, value));

        game.AssertRefuses(reason);
        Assert.Empty(data.GetFiles());
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "needs a folder")]
    public void A_bad_argument_is_named(string arguments, string text)
    {
        // Splitting keeps the trailing space's empty string, so the third case passes an empty
        // folder name where the second passes none.
        using var game = new GameProcess(arguments.Split(' '));

        game.AssertRefuses(text);
    }

    /// <summary>Leaves a returning player's save in the data folder, and finds the buttons, in screen units.</summary>
    (Vector2 Map, Vector2 Close, Vector2 RedSpot) RehearseOpeningTheMap()
    {
        // Uses the real time, so that the sign-up below counts for the day on which the real game
        // starts.
        using var play = Play.From(Saves.TutorialsDone, new() { Now = DateTimeOffset.Now });
        var map = play.Widget("MainPanel/Setting/Map").ScreenCenter;
        play.Click(map);
        play.Run(1);
        var close = play.Widget("MapPanel/CloseBtn").ScreenCenter;

        // Or the calendar would open over the HUD.
        DataStatic.playerRecord.Signup();
        // Quits before the copy, so that the file holds the sign-up.
        play.Quit();
        File.Copy(Path.Combine(play.DataFolder, "save.json"), DataFile("save.json"));
        // The red spot lies 23 units to the right of the close button's centre.
        return (map, close, close + new Vector2(23, 0));
    }

    void AssertNoErrorsLogged() =>
        Assert.DoesNotContain(
            File.ReadLines(DataFile("korvallo.log")),
            line => line.Contains("Error") && !line.Contains("[BeltInit]")
        );

    string DataFile(string name) => Path.Combine(data.FullName, name);
}
