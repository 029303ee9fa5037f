using System.Diagnostics;

namespace Korvallo.Engine;

/// <summary>A scene on its way in. The work is spread over a few frames, so that a loading screen is drawn first.</summary>
public sealed class SceneLoad
{
    /// <summary>
    /// The share of the real time that making meshes may take. A host that falls behind runs the frames that it owes
    /// back to back, so a share of each frame would only make it fall further behind; the rest draws the loading screen.
    /// </summary>
    const double MeshShareOfTime = 0.6;

    readonly IEnumerator<float> stages;

    /// <summary>
    /// Set by a host that draws: a load then also makes the meshes of the new scene, so that its first picture does
    /// not hold up the clock. Without a window they are never made.
    /// </summary>
    internal static bool MakesMeshes { get; set; }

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

        if (MakesMeshes)
        {
            foreach (var made in MakeMeshes(built))
                yield return 0.9f + 0.09f * made;
        }

        Scene.Enter(name, built, additive);
        Stepping.StartPending();
        yield return 1;
    }

    /// <summary>The meshes of what is shown, a share in each frame. Says how much of the work is done.</summary>
    static IEnumerable<float> MakeMeshes(Node built)
    {
        var meshes = Meshes(built);
        var (clock, working) = (Stopwatch.StartNew(), TimeSpan.Zero);
        for (var i = 0; i < meshes.Count; i++)
        {
            while (working > clock.Elapsed * MeshShareOfTime)
                yield return (float)i / meshes.Count;

            var started = clock.Elapsed;
            meshes[i].Make();
            working += clock.Elapsed - started;
        }
    }

    /// <summary>Those of what is shown.</summary>
    internal static List<Mesh> Meshes(Node built) =>
        built
            .GetAllInChildren<MeshView>()
            .Select(view => view.Mesh)
            .Where(mesh => mesh is not null)
            .Distinct()
            .ToList();
}
