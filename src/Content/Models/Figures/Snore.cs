namespace Korvallo.Content;

/// <summary>The letters that drift up from a sleeper.</summary>
[Kept]
static class Snore
{
    const float Seconds = 2.1f;

    static readonly Spray Letters = new()
    {
        Loops = true,
        Duration = Seconds / 3,
        Bursts = [(0, 1)],
        Life = Seconds,
        Wind = new(0.3f, 0, 0),
        Size = 0.8f,
        SizeOverLife = Curve.Smooth((0, 0.2f), (0.75f, 1), (1, 0)),
    };

    static readonly Model Bubble = new Model().Blob(0.17f, Palette.Glass, 0.1f, -0.06f, 0.14f, sides: 8);

    static readonly Clip Breath = new Clip("Take 001", Seconds, Loops: true).Scale("Bubble", (0, 0.3f), (0.55f, 1.1f));

    /// <summary>The game hangs this on the head at twice its size, off to one side and turned, all of which is undone here.</summary>
    [Resource("Template/DozeItem")]
    static Node DozeItem()
    {
        var undone = Quaternion.Conjugate(Quaternion.Euler(25, 0, 90));
        var head = new Node("Head")
        {
            LocalPosition = undone * new Vector3(-0.25f, 0.25f, 0),
            LocalRotation = undone,
            LocalScale = new(0.5f),
        };
        var letters = new Node("Letters") { LocalPosition = new(0, 1.3f, 0) }.With(
            new Emitter { Spray = Letters, StartSpeed = 0.75f },
            new ParticleView { Sprite = Art("Emojis/snore") },
            new WorldGraphic { UnitLength = 1 }
        );
        return new Node("DozeItem")
            .With(new Animator { Repertoire = Breath })
            .Add(head.Add(Bubble.ToNode("Bubble", y: 0.33f, z: 0.5f), letters));
    }
}
