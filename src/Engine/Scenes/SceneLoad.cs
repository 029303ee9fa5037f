namespace Korvallo.Engine;

/// <summary>A scene on its way in. The work is spread over a few frames, so that a loading screen is drawn first.</summary>
public sealed class SceneLoad
{
    readonly IEnumerator<float> stages;

    internal SceneLoad(string name, bool additive) => stages = Stages(name, additive).GetEnumerator();

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The scene is in place, and its creation and start hooks have run.</summary>
    public bool IsDone => Progress == 1;

    /// <summary>Does one frame's share, and says whether any is left.</summary>
    internal bool Advance()
    {
        stages.MoveNext();
        Progress = stages.Current;
        return !IsDone;
    }

    static IEnumerable<float> Stages(string name, bool additive)
    {
        yield return 0.2f;

        Node built;
        if (Resources.Catalogue.TypeOf(Scene.Folder + name) == typeof(SceneParts))
        {
            // The steps are not counted beforehand, so each takes an eighth of what is left of the bar.
            built = new Node();
            var progress = 0.2f;
            foreach (var _ in Resources.Catalogue.Build<SceneParts>(Scene.Folder + name).Into(built))
            {
                progress += (0.9f - progress) / 8;
                yield return progress;
            }
        }
        else
            built = Scene.Build(name);
        yield return 0.9f;

        Scene.Enter(name, built, additive);
        Stepping.StartPending();
        yield return 1;
    }
}
