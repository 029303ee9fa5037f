using System.Globalization;
using System.Text.Json;
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

/// <summary>A new player's first minutes in the real window, under a real pointer.</summary>
public sealed class FirstTourTests : IDisposable
{
    const TutorialType Tour = TutorialType.NewPlayer;

    /// <summary>Long enough for a hole to close in on its target.</summary>
    const float Settling = 0.5f;

    /// <summary>Words that stay the same this long have been typed out, or the game has stood still that long.</summary>
    static readonly TimeSpan Typed = TimeSpan.FromSeconds(1);

    /// <summary>Far longer than the game takes to answer a click that reached it, even on a loaded machine.</summary>
    static readonly TimeSpan UnansweredClick = TimeSpan.FromSeconds(15);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("korvallo-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void A_newcomer_is_led_from_the_first_words_to_an_upgraded_slicer_and_then_closes_the_window()
    {
        var rehearsal = Rehearse();
        using var desk = new Desk(720, 1280);
        using var game = new GameProcess(["--data-dir", data.FullName], desk.Display);
        var log = new GameLog(data.FullName);
        var window = desk.WaitForWindow(game);
        AwaitStep(0);
        var screen = Placing.Of(desk, window);
        Assert.Equal(rehearsal.Height, screen.Height);

        foreach (var move in rehearsal.Moves)
        {
            AwaitStep(move.Step);
            switch (move)
            {
                case Read read:
                    Assert.Equal(read.Step, log.Step(Tour));
                    ReadThrough(read);
                    break;
                case Press press:
                    Assert.Equal(press.Step, log.Step(Tour));
                    for (var click = 0; click < press.Clicks; click++)
                        Click(press.Point);
                    AwaitStep(press.Step + 1);
                    break;
            }
        }

        game.AssertEndsWell(() =>
            WindowState.Close(desk.Display.Item2, long.Parse(window, CultureInfo.InvariantCulture))
        );
        Assert.Equal(rehearsal.Machines, MachinesSaved(data.FullName));
        Assert.Empty(log.Errors);

        // Her words are typed a letter at a time, and a tap while she types only shows them all.
        void ReadThrough(Read read)
        {
            var (corner, size) = screen.Pixels(rehearsal.Words);
            var sheet = screen.Pixel(rehearsal.Sheet);
            Patience.Until(() => IsSheet(desk.At(sheet)));
            for (var taps = 0; WhenSettled(read.Step, Words) is { } words; taps++)
            {
                Assert.True(taps < 2 * read.Pages, $"Step {read.Step} took {taps} taps for {read.Pages} pages");
                Assert.True(IsSheet(desk.At(sheet)), $"Her words left the screen during step {read.Step}");
                Click(rehearsal.Tap);
                Patience.Until(() => log.Step(Tour) > read.Step || !Words().SequenceEqual(words));
            }

            byte[] Words() => desk.Grab(corner, size);
        }

        // Each click must reach the game, which answers it with a tap's feedback or by going on. On a busy machine the
        // hole may still be closing in on its target when the step begins, and the cover then takes the click without
        // a word: a player would click again, and so does this.
        void Click(Vector2 point)
        {
            var (taps, step) = (log.Taps, log.Step(Tour));
            var pixel = screen.Pixel(point);
            for (var attempt = 1; ; attempt++)
            {
                desk.Do($"mousemove {pixel.X} {pixel.Y} click 1");
                var answered = Patience.Within(
                    UnansweredClick,
                    () =>
                    {
                        game.AssertRunning();
                        return log.Taps > taps || log.Step(Tour) > step;
                    }
                );
                if (answered)
                    return;
                Assert.True(attempt < 8, $"Step {step}: {attempt} clicks at {point} went unanswered");
            }
        }

        void AwaitStep(int step) =>
            Patience.Until(() =>
            {
                game.AssertRunning();
                return log.Step(Tour) >= step;
            });

        // What is seen once it has stayed the same a while, or none if the step has ended meanwhile.
        byte[]? WhenSettled(int step, Func<byte[]> look)
        {
            var (seen, since) = (look(), DateTime.UtcNow);
            Patience.Until(() =>
            {
                game.AssertRunning();
                var now = look();
                if (!now.SequenceEqual(seen))
                    (seen, since) = (now, DateTime.UtcNow);
                return log.Step(Tour) > step || DateTime.UtcNow - since >= Typed;
            });
            return log.Step(Tour) > step ? null : seen;
        }
    }

    static bool IsSheet(Color pixel) => pixel is { R: > 0.85f, G: > 0.8f, B: > 0.7f };

    /// <summary>
    /// Plays the same tour without a window, from the first words until the first machine's upgrade screen is closed,
    /// and notes what each step asked for and where.
    /// </summary>
    static Rehearsal Rehearse()
    {
        using var play = Play.ToChapter();
        var guide = play.Panel<TutorialPanel>();
        var (words, sheet, tap) = (
            play.Widget("TutorialPanel/NoticeTxt").ScreenArea,
            play.Widget("TutorialPanel/Talk").ScreenArea,
            play.Widget("TutorialPanel/SkipBtn").ScreenCenter
        );
        var height = Display.Height;
        var moves = new List<Move>();
        var upgrading = false;
        while (!upgrading || Mgr.uiMgr.Get<MachinePanel>() is not null)
        {
            var (step, index) = (play.TourStep, guide.index);
            play.Run(Settling);
            if (guide.index == index)
                moves.Add(Answer(step, index));
            else
                moves.Add(new Watch(index));
            upgrading |= Mgr.uiMgr.Get<MachinePanel>() is not null;
        }
        play.Quit();

        // The words' upper half holds every line of them, and none of the arrow that bobs below.
        var upper = words with
        {
            Min = words.Min with { Y = words.Center.Y },
        };
        var inSheet = new Vector2(sheet.Center.X + sheet.Width / 8, sheet.Min.Y + 24);
        return new(moves, upper, inSheet, tap, height, MachinesSaved(play.DataFolder));

        Move Answer(BaseTutorial? step, int index)
        {
            switch (step)
            {
                case ShowInfoTutorial talk:
                    for (var taps = 0; guide.index == index; taps++)
                    {
                        Assert.True(taps < 2 * talk.Pages.Count, $"Step {index} does not end");
                        play.TapOn();
                        play.Run(Settling);
                    }
                    return new Read(index, talk.Pages.Count);
                case ClickTutorial when play.Guide.EvtPermeate.target is { } target:
                    var (point, clicks) = (target.ScreenCenter, 0);
                    for (; guide.index == index; clicks++)
                    {
                        Assert.True(clicks < 50, $"Step {index} does not end");
                        play.ClickThroughHole(target);
                        play.Run(0.1f);
                    }
                    return new Press(index, point, clicks);
                default:
                    play.RunUntil(() => guide.index != index, within: 300);
                    return new Watch(index);
            }
        }
    }

    /// <summary>The machines of the first chapter, as the save in the folder holds them.</summary>
    static string MachinesSaved(string folder)
    {
        var records = JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllBytes(Path.Combine(folder, "save.json"))
        )!;
        var player = PrefsHelper.DeserializeObject<PlayerInfo>(records[nameof(PlayerInfo)]);
        return string.Join(
            ", ",
            player
                .chapters[0]
                .rooms.SelectMany(room => room.Machines)
                .Select(machine => $"{machine.dataId}: {machine.isUnlocked} {machine.lv}/{machine.speedLv}")
        );
    }

    abstract record Move(int Step);

    /// <summary>Nothing to do: a pause, or the camera rides along with something.</summary>
    sealed record Watch(int Step) : Move(Step);

    /// <summary>The guide speaks, and a tap turns each page.</summary>
    sealed record Read(int Step, int Pages) : Move(Step);

    /// <summary>Clicks through the hole at a point of the screen, as many as the step wants.</summary>
    sealed record Press(int Step, Vector2 Point, int Clicks) : Move(Step);

    /// <summary>What the tour asks for, and where on a screen of that height: all in screen units.</summary>
    sealed record Rehearsal(List<Move> Moves, Rect Words, Vector2 Sheet, Vector2 Tap, float Height, string Machines);

    /// <summary>Where the game's screen lies on the desk: in the window, fitted as the game fits it.</summary>
    sealed record Placing(Vector2 Corner, float PixelsPerUnit, float Height)
    {
        public static Placing Of(Desk desk, string window)
        {
            var geometry = desk.Do($"getwindowgeometry --shell {window}")
                .Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], CultureInfo.InvariantCulture));
            var inWindow = Display.Fit(new(geometry["WIDTH"], geometry["HEIGHT"]));
            return new(new Vector2(geometry["X"], geometry["Y"]) + inWindow.Min, Display.PixelsPerUnit, Display.Height);
        }

        /// <summary>A point of the screen, y up, as a pixel of the desk, y down.</summary>
        public Vector2 Pixel(Vector2 point) =>
            Vector2.Round(Corner + new Vector2(point.X, Height - point.Y) * PixelsPerUnit);

        public (Vector2 Corner, Vector2 Size) Pixels(Rect area)
        {
            var corner = Pixel(new(area.Min.X, area.Max.Y));
            return (corner, Pixel(new(area.Max.X, area.Min.Y)) - corner);
        }
    }
}
