namespace Korvallo.Desktop.Tests;

public sealed class ExecutableTests : IDisposable
{
    const string SceneName = "Harbour";

    // In screen units: the button that shows and hides the harbour's name plate, and a plain spot on that plate.
    static readonly Vector2 Button = new(660, 60);
    static readonly Vector2 Plate = new(60, 60);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korvallo-");

    string[] Arguments => ["--data-dir", data.FullName];

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_picture_answers_the_shortest_click_at_any_window_size()
    {
        using var desk = new Desk();
        using var game = new GameProcess(Arguments, desk.Display);
        var window = WaitForWindow(desk, game);

        // The first fits the screen exactly. The second is larger, and has a bar on each side.
        foreach (var (width, height, bar) in new[] { (288, 512, 0), (960, 640, 300) })
        {
            desk.Do($"windowmove {window} 0 0 windowsize {window} {width} {height}");
            var (button, plate) = (Pixel(Button), Pixel(Plate));

            desk.Do($"mousemove {button.X} {button.Y} click 1");
            Patience.Until(() => Shows(plate, Palette.Cream));
            Assert.True(bar == 0 || Shows(new(bar - 1, height / 2), Palette.Navy));

            desk.Do("click 1");
            Patience.Until(() => !Shows(plate, Palette.Cream));

            Vector2 Pixel(Vector2 point) =>
                Vector2.Round(new Vector2(bar, height) + point * new Vector2(1, -1) * height / Display.MinHeight);
        }

        game.AssertEndsWell();
        Assert.DoesNotContain("Error", File.ReadAllText(DataFile("korvallo.log")));

        bool Shows(Vector2 pixel, Color color)
        {
            game.AssertRunning();
            return desk.At(pixel).Packed == color.Packed;
        }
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
        Assert.Contains(nameof(PlayerInfo), File.ReadAllText(DataFile("save.json")));
        Assert.DoesNotContain(
            File.ReadLines(DataFile("korvallo.log")),
            line => line.Contains("Error") && !line.Contains("[BeltInit]")
        );
    }

    [Fact]
    public void A_second_game_on_one_save_is_turned_away_and_touches_nothing()
    {
        using var desk = new Desk();
        using var first = new HeadlessHost(new() { DataFolder = data.FullName });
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
        using var game = new GameProcess(arguments.Split(' '));

        game.AssertRefuses(text);
    }

    static string WaitForWindow(Desk desk, GameProcess game)
    {
        var window = "";
        Patience.Until(() =>
        {
            game.AssertRunning();
            return (window = desk.Do($"search --onlyvisible --name ^{Window.Title}$")) != "";
        });
        return window;
    }

    string DataFile(string name) => Path.Combine(data.FullName, name);
}
