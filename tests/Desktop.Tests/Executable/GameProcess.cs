using System.Diagnostics;
using System.Globalization;
using Korvallo.Workbench;

namespace Korvallo.Desktop.Tests;

/// <summary>The real executable, as a player starts it.</summary>
sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    public GameProcess(string[] arguments, params (string Name, string Value)[] environment)
        : this([], arguments, environment) { }

    /// <summary>Started through another program, such as a tracer, that runs the command line after its own.</summary>
    public GameProcess(string[] launcher, string[] arguments, params (string Name, string Value)[] environment)
    {
        string[] command = [.. launcher, "dotnet", typeof(Window).Assembly.Location, .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public void AssertRunning()
    {
        if (process.HasExited)
            Assert.Fail($"The game ended with {process.ExitCode}: {errors.Result}");
    }

    /// <summary>It ends with a failure, and one line that holds the text.</summary>
    public void AssertRefuses(string text)
    {
        Assert.InRange(WaitForExit(), 1, 2);
        Assert.Contains(text, Assert.Single(errors.Result.TrimEnd().Split('\n')));
    }

    /// <summary>Asks it to end. It must do so without a failure, and without having printed a complaint.</summary>
    public void AssertEndsWell() => AssertEndsWell(process.Terminate);

    /// <summary>As <see cref="AssertEndsWell()"/>, asked in another way, such as by closing its window.</summary>
    public void AssertEndsWell(Action ask)
    {
        ask();
        Assert.Equal((0, ""), (WaitForExit(), errors.Result));
    }

    /// <summary>As <see cref="AssertEndsWell"/>, for the game that the launcher started, which passes its exit code on.</summary>
    public void AssertTracedEndsWell()
    {
        var children = File.ReadAllText($"/proc/{process.Id}/task/{process.Id}/children").Split(' ');
        using var game = Process.GetProcessById(int.Parse(children[0], CultureInfo.InvariantCulture));
        game.Terminate();
        Assert.Equal((0, ""), (WaitForExit(), errors.Result));
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), "The game did not end");
        return process.ExitCode;
    }
}
