/*
 * Base for tests that run the whole game with a recording sink and their own remote values. Launch
 * starts the game but does not bring the managers up; Start adds that and then calls Settle, which
 * waits for the advert SDK and clears the reports. TunedConfig looks into Remote at each call and
 * falls back on the built-in value.
 */
namespace Korvallo.Game.Tests;

/// <summary>The real game over services that a test can tune and watch.</summary>
public abstract class ServiceTest : IDisposable
{
    Play? game;

    /// <summary>
    /// Null until Launch has run, so a test must start the game before it uses this.
    /// </summary>
    protected Play Game => game!;

    /// <summary>What is set remotely. Fill it before the start.</summary>
    protected Dictionary<eRC_KEY, string> Remote { get; } = [];
    protected RecordingSink Sink { get; private set; } = null!;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Launch(Action? replace = null) =>
        game = Play.Launch(
            new()
            {
                Services = () =>
                {
                    (Outside.Reports, Outside.RemoteConfig) = (Sink = new(), new TunedConfig(Remote));
                    // Comes last, so what a test sets here wins over the two services above.
                    replace?.Invoke();
                },
            }
        );

    /// <summary>Runs until the remote values have been applied, and forgets what was reported on the way.</summary>
    protected void Start(Action? replace = null)
    {
        Launch(replace);
        Game.BringUpState();
        Settle();
    }

    protected void Settle()
    {
        Game.RunUntil(() => Mgr.adMgr.isSDKInited);
        // What is still reported in these two frames is cleared along with the rest.
        Game.Step(2);
        Sink.Reports.Clear();
    }

    protected sealed class RecordingSink : LocalSink
    {
        public List<Report> Reports { get; } = [];
        public Dictionary<Recipient, Dictionary<string, object>> Started { get; } = [];
        public Func<Report, bool> FailsOn { get; set; } = _ => false;

        public override void Start(Recipient service, Dictionary<string, object> settings, Action? started = null)
        {
            // Add throws if the same recipient is started twice on one sink.
            Started.Add(service, settings);
            base.Start(service, settings, started);
        }

        public override void Send(Report report)
        {
            // Throws before recording, so a failed report appears neither in Reports nor in the
            // base sink.
            if (FailsOn(report))
                throw new IOException("The service is down");
            Reports.Add(report);
            base.Send(report);
        }

        public List<Report> To(Recipient service) => Reports.FindAll(report => report.To == service);

        public List<string> Names(Recipient service = Recipient.Analytics) =>
            To(service).ConvertAll(report => report.Name);
    }

    sealed class TunedConfig(Dictionary<eRC_KEY, string> remote) : BuiltInConfig
    {
        /// <summary>
        /// Parse throws for a key that eRC_KEY does not have, so such a key fails instead of
        /// falling back.
        /// </summary>
        public override ConfigValue GetValue(string key) =>
            remote.TryGetValue(Enum.Parse<eRC_KEY>(key), out var text) ? new(text) : base.GetValue(key);
    }
}
