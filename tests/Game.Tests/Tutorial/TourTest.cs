namespace Korvallo.Game.Tests;

/// <summary>The first chapter with every tutorial done, in which a test runs tours of its own.</summary>
public abstract class TourTest : IDisposable
{
    protected TourTest(PlaySetup? setup = null)
    {
        Game = Play.From(Saves.TutorialsDone, (setup ?? new()) with { Services = () => Outside.Reports = Reports });
        Mgr.uiMgr.CloseUntilMainPanel();
        Game.Run(1);
    }

    protected Play Game { get; }
    protected Reporter Reports { get; } = new();
    protected TutorialPanel Panel => Game.Panel<TutorialPanel>();
    protected TutorialPanelCom Widgets => Game.Guide;
    protected HoleMask Cover => Widgets.MaskMaterial;

    /// <summary>How often the tour's finish handler has run.</summary>
    protected int Finished { get; private set; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts a tour whose finish handler closes its panel, unless told not to.</summary>
    protected TutorialPanel Tour(Func<TutorialPanel, BaseTutorial[]> steps, bool closes = true) =>
        Play.Tour(
            TutorialType.Shop,
            steps,
            () =>
            {
                Finished++;
                if (!closes)
                    return;

                Panel.ShowMask(false, false);
                Mgr.uiMgr.Close<TutorialPanel>(playSound: false, force: true);
            }
        );

    protected static Func<Node?> Pointing(Button button) => Play.Pointing(button);

    /// <summary>Where the hole is on the screen.</summary>
    protected Rect HoleOnScreen =>
        new(Cover.Node.LocalToScreen(Cover.Hole.Min), Cover.Node.LocalToScreen(Cover.Hole.Max));

    protected sealed class Reporter : LocalSink
    {
        public List<string> Steps { get; } = [];

        public override void Send(Report report)
        {
            if (report.To == Recipient.Analytics && report.Name.StartsWith("STEP_", StringComparison.Ordinal))
                Steps.Add($"{report.Name}:{report.Parameters["Step"]}");
            base.Send(report);
        }
    }
}
