namespace Korvallo.Content;

/// <summary>
/// A machine at one level. At rest it is idle and empty: what it works on are hidden parts, which the game or a clip
/// shows. Its clips begin at rest, and their last pose is held until the next cycle.
/// </summary>
[Kept]
public sealed record MachineLook(Model Model, params Clip[] Clips)
{
    const float PosedAt = 0.97f;

    /// <summary>Parts to show in its picture that only the game shows at work.</summary>
    public string[] Showpieces { get; init; } = [];

    (string Part, Func<Component> Make)[] Fitted { get; init; } = [];

    Repertoire Repertoire => field ??= new(Clips);

    /// <summary>Gives a part or a marker a component of its own.</summary>
    public MachineLook With(string part, Func<Component> make) => this with { Fitted = [.. Fitted, (part, make)] };

    /// <summary>
    /// Puts a spray on every part or marker of a name. It waits for the game to play it, unless it is automatic: then it
    /// plays whenever it is shown, so a clip can switch it on and off.
    /// </summary>
    public MachineLook Emitting(string part, Spray spray, float rate, float speed, bool automatic = false) =>
        With(
            part,
            () =>
                new Emitter
                {
                    Spray = spray,
                    Rate = rate,
                    StartSpeed = speed,
                    PlaysOnEnable = automatic,
                }
        );

    /// <summary>Gives a part a clip of its own, which it plays whenever it is shown.</summary>
    public MachineLook Moving(string part, Clip clip)
    {
        Repertoire repertoire = clip;
        return With(part, () => new Animator { Repertoire = repertoire, StartClip = clip.Name });
    }

    /// <summary>Caught near the end of its work, and lifted off its floor, for a picture.</summary>
    public Node Posed()
    {
        var look = ToNode("Look");
        look["Mat"].SetActive(false);
        var animator = look.Require<Animator>();
        foreach (var clip in Clips)
            animator.Hold(clip.Name, clip == Clips[^1] ? PosedAt : 1);
        foreach (var part in look.Subtree().Where(part => Showpieces.Contains(part.Name)))
            part.SetActive(true);
        return look;
    }

    public Node ToNode(string name)
    {
        var root = Model.ToNode(name).With(new Animator { Repertoire = Repertoire }, new MachineAnimEventsCom());
        foreach (var (part, make) in Fitted)
        foreach (var node in root.Subtree().Where(node => node.Name == part))
            node.Add(make());
        return root;
    }
}
