using System.Globalization;
using System.Runtime.CompilerServices;

namespace Korvallo.Engine;

/// <summary>
/// Runs the game without a window, a frame at a time, for tests and tools. Only one runs in a process at once, and
/// each starts from fresh statics. Disposing it fails if an error was logged that nobody expected.
/// </summary>
public class HeadlessHost : IDisposable
{
    // Rounded up, so that sixty of them are never less than a second.
    static readonly TimeSpan FrameSpan = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

    readonly BootOptions options;
    readonly bool ownsFolder;
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;
    readonly List<LogLine> lines = [];
    readonly List<string> expectedErrors = [];

    /// <summary>Boots with the given options. Without a data folder it makes a temporary one, and removes it at the end.</summary>
    public HeadlessHost(BootOptions? options = null)
    {
        options ??= new();
        ownsFolder = options.DataFolder is "";
        Calendar = options.Clock as SteppedClock ?? new();
        DataFolder = ownsFolder ? Directory.CreateTempSubdirectory("korvallo-").FullName : options.DataFolder;
        this.options = options with { Clock = Calendar, DataFolder = DataFolder };
        Boot();
    }

    public string DataFolder { get; }

    /// <summary>Moves on with the frames, and can be made to jump.</summary>
    public SteppedClock Calendar { get; }

    public bool IsRunning { get; private set; }

    /// <summary>After each frame: for tools that time what the game does.</summary>
    public event Action? Stepped;

    /// <summary>All that was logged, over every boot of this host.</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    public IEnumerable<LogLine> UnexpectedErrors =>
        lines.Where(line => line.Level == LogLevel.Error && !expectedErrors.Any(line.ToString().Contains));

    /// <summary>Boots again in the same folder, after a <see cref="Quit"/> or a <see cref="Kill"/>.</summary>
    public void Boot()
    {
        if (IsRunning)
            throw new InvalidOperationException("The game is still running");

        StaticState.Record(typeof(HeadlessHost).Assembly);
        StaticState.Restore();
        Log.Written += Collect;
        try
        {
            Loop.Boot(options);
        }
        catch
        {
            Loop.Abandon();
            throw;
        }
        IsRunning = true;
    }

    public void Quit()
    {
        Loop.Quit();
        IsRunning = false;
    }

    /// <summary>Ends as a process does that is killed between two frames.</summary>
    public void Kill()
    {
        Loop.Abandon();
        IsRunning = false;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!IsRunning)
                throw new InvalidOperationException("The game has ended");

            Calendar.Advance(FrameSpan);
            Loop.Step();
            Stepped?.Invoke();
            if (App.QuitRequested)
            {
                Quit();
                return;
            }
        }
    }

    public void Run(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until the condition holds, and fails if that takes more than the given seconds of play.</summary>
    public void RunUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = Frames(within); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Not within {within} s: {what}");
            Step();
        }
    }

    public void MovePointer(Vector2 point)
    {
        InputQueue.MovePointer(point);
        Step();
    }

    public void Press(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        Step();
    }

    public void Release()
    {
        InputQueue.ReleasePointer();
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        for (int frame = 1, frames = Math.Max(1, Frames(seconds)); frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        InputQueue.MovePointer(point);
        InputQueue.TurnWheel(notches);
        Step();
    }

    public void PressKey(string key)
    {
        InputQueue.PressKey(key);
        Step();
    }

    /// <summary>Lets errors that hold this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        if (IsRunning)
            Quit();
        StaticState.Restore();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        CultureInfo.CurrentCulture = outerCulture;
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);

        if (UnexpectedErrors.Any())
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', UnexpectedErrors.Take(5))}");
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds * Time.FramesPerSecond);

    void Collect(LogLine line)
    {
        lock (lines)
            lines.Add(line);
    }
}
