using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The signs that hover in the world. Each points at its node, and turns itself to the camera.</summary>
[Kept]
public static class Signs
{
    const float Middle = 1.45f;
    const float Clearance = 0.45f;

    public static Model Hammer { get; } =
        new Model().Add(
            new Model()
                .Add(Inked(Outline.Rounded(0.26f, 1.05f, 0.1f), Wood), y: -0.14f)
                .Plate(Outline.Rounded(0.26f, 0.36f, 0.1f), 0.06f, Coral, y: -0.49f, z: -0.03f)
                .Add(Inked(Outline.Rounded(0.9f, 0.44f, 0.11f), White), y: 0.36f, z: -0.1f)
                .Plate(Outline.Rectangle(0.42f, 0.44f), 0.06f, Steel.Darker(0.1f), y: 0.36f, z: -0.13f),
            x: -0.06f,
            y: -0.05f,
            turn: (0, 0, -40),
            scale: 0.94f
        );

    public static Model Padlock { get; } =
        new Model()
            .Add(Inked(Outline.Rounded(0.66f, 0.8f, 0.32f, steps: 4), White), y: 0.2f)
            .Plate(Outline.Rounded(0.34f, 0.5f, 0.16f), 0.06f, Navy, y: 0.19f, z: -0.03f)
            .Add(Inked(Outline.Rounded(0.96f, 0.7f, 0.16f), Yellow), y: -0.22f, z: -0.1f)
            .Plate(Outline.Circle(0.11f), 0.06f, Navy, y: -0.15f, z: -0.13f)
            .Plate(Outline.Rectangle(0.1f, 0.26f), 0.06f, Navy, y: -0.29f, z: -0.13f);

    /// <summary>The part that the game tints, so it is painted in greys.</summary>
    static Model Board { get; } =
        new Model()
            .Plate(
                Outline.Rounded(1.66f, 1.66f, 0.38f, steps: 4),
                0.06f,
                Color.White.Darker(0.22f),
                y: Middle,
                z: -0.1f
            )
            .Plate(Outline.Rounded(1.66f, 1.52f, 0.38f, steps: 4), 0.06f, Color.White, y: Middle + 0.07f, z: -0.13f);

    static Model Rim { get; } =
        Inked(
            [
                .. Outline.Rounded(1.96f, 1.96f, 0.52f, steps: 4)[..15].Select(at => at with { Y = at.Y + Middle }),
                (-0.32f, Middle - 0.98f),
                (0, 0.1f),
                (0.32f, Middle - 0.98f),
                .. Outline.Rounded(1.96f, 1.96f, 0.52f, steps: 4)[15..].Select(at => at with { Y = at.Y + Middle }),
            ],
            White
        );

    static Model Mark { get; } =
        new Model()
            .Add(Inked([(-0.12f, 0.5f), (0.12f, 0.5f), (0.22f, 1.4f), (-0.22f, 1.4f)], Yellow))
            .Add(Inked(Outline.Circle(0.15f), Yellow), y: 0.15f);

    /// <summary>
    /// The sign of something to be built, 2 wide and 3 high before it is scaled. One that is not tappable leaves the
    /// taps to its owner's collider.
    /// </summary>
    /// <param name="emblem">The <see cref="Hammer"/>, unless another is given.</param>
    public static Node Unlock(Vector3 at = default, Model? emblem = null, float scale = 1, bool tappable = true)
    {
        var balloon = new Node(UnlockSignCom.NodeName) { LocalPosition = Vector3.Up * Clearance }
            .Add(Flat(Board, "Board"), Flat(Rim, "Rim"), Emblem(emblem ?? Hammer))
            .With(new Hovering());
        var sign = new Node(UnlockSignCom.NodeName) { LocalPosition = at, LocalScale = new(scale) }
            .Add(balloon)
            .With(new UnlockSignCom(), new ClickObjCom());
        return tappable ? sign.Tappable() : sign;
    }

    /// <summary>For a sign that is not tappable itself: while its balloon shows, a tap on that goes to another node.</summary>
    public static Node PassingTapsTo(this Node sign, Node owner)
    {
        var balloon = sign[UnlockSignCom.NodeName];
        balloon.Layer = Layers.Event;
        balloon.With(
            new SignReach { Owner = owner },
            new Collider { Center = Vector3.Up * Middle, Size = new(2, 2, 0.4f) }
        );
        return sign;
    }

    /// <summary>The way to a locked room's build dialog. It shows and hides itself, so put it where nothing else does.</summary>
    public static Node Room(int roomId, Vector3 at)
    {
        var balloon = Flat(Board, "qipao").Add(Flat(Rim, "Rim"), Emblem(Hammer)).With(new Hovering());
        balloon.LocalPosition = Vector3.Up * Clearance;
        return new Node("RoomBuildSign") { LocalPosition = at, LocalScale = new(3) }
            .Add(balloon)
            .With(new RoomBuildSignCom { Id = roomId })
            .Tappable();
    }

    /// <summary>One exclamation mark and three, both hidden.</summary>
    public static Node Exclaim(Vector3 at)
    {
        var small = Flat(Mark, "Exclaim_1").With(new Hovering()).Hidden();
        var big = Flat(ThreeMarks, "Exclaim_3").With(new Hovering()).Hidden();
        return new Node("Exclaim") { LocalPosition = at }
            .Add(small, big)
            .With(new ExclaimCom { m_exclaim_1 = small, m_exclaim_3 = big });
    }

    /// <summary>Over a pile that is full.</summary>
    [Resource("Template/ExclamationMarket")]
    static Node Full() =>
        new Node("ExclamationMarket") { Layer = Layers.Event }
            .Add(Flat(Mark, "Mark", Vector3.Down).With(new Hovering()))
            .With(new ClickObjCom(), new Collider { Size = new(2) });

    static Model ThreeMarks { get; } =
        new Model().Add(Mark, x: 0.5f, turn: (0, 0, -16)).MirrorX().Add(Mark, scale: 1.25f);

    /// <summary>A flat shape with the navy outline of the screens' icons.</summary>
    static Model Inked(Pair[] outline, Color fill) =>
        new Model().Plate(outline.Inset(-0.07f), 0.06f, Navy).Plate(outline, 0.06f, fill, z: -0.03f);

    static Node Emblem(Model emblem) => Flat(emblem, "Emblem", new(0, Middle + 0.04f, -0.2f));

    static Node Flat(Model model, string name, Vector3 at = default) =>
        model.ToNode(name, at.X, at.Y, at.Z).Change<MeshView>(view => view.Material.Surface = Surface.Unlit);

    static Node Tappable(this Node sign)
    {
        sign.Layer = Layers.Event;
        return sign.With(new Collider { Center = Vector3.Up * (Middle + Clearance), Size = new(2, 3, 2) });
    }
}
