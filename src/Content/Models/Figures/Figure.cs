namespace Korvallo.Content;

/// <summary>People: about 2.3 high, standing on their origin and facing +z.</summary>
[Kept]
public static class Figure
{
    /// <summary>Faces are mostly in the shade of a hat, where the sky's blue would turn them grey.</summary>
    static readonly Color Limelight = new(1.17f, 1.08f, 1);

    /// <summary>About a pixel at the closest zoom.</summary>
    const float Grain = 0.025f;

    static readonly Model Skeleton = Anatomy.Of(Skins.Workman);
    static readonly Dictionary<Skin, Mesh> Meshes = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// An animated skeleton with a child for each skin, of which the first is shown. A skin is one node with one mesh
    /// that all its wearers share and that is not made until it is seen, so a figure may well have twenty.
    /// </summary>
    public static Node Wearing(params IReadOnlyList<Skin> skins)
    {
        var figure = Skeleton.ToNode("all_worker_manager");
        var view = figure.Require<MeshView>();
        view.DestroyNow();

        foreach (var (index, skin) in skins.Index())
        {
            var child = figure
                .AddChild(skin.Name)
                .With(
                    new MeshView
                    {
                        Mesh = MeshOf(skin),
                        Parts = view.Parts,
                        Material = { Color = Limelight },
                    }
                );
            child.SetActive(index == 0);
        }
        return figure.With(new Animator { Repertoire = FigureClips.Everyday, StartClip = FigureClips.Idle.Name });
    }

    /// <summary>Gives a figure, or one of the <see cref="People"/>, the clips of a job: see <see cref="FigureClips.With"/>.</summary>
    public static Node Knowing(this Node figure, Repertoire repertoire)
    {
        AnimatorOf(figure).Repertoire = repertoire;
        return figure;
    }

    /// <summary>Puts a prop in a hand, hidden until the game asks for it by name. The prop's origin is its grip.</summary>
    public static Node Holding(this Node figure, Hand hand, string name, Model prop)
    {
        var bone = hand == Hand.Left ? "body/arm_L/arm_L_2/arm_L_3" : "body/arm_R/arm_R_2/arm_R_3";
        var held = prop.ToNode(name, y: -0.06f);
        held.SetActive(false);
        AnimatorOf(figure).Node[bone].Add(held);
        return figure;
    }

    /// <summary>Head and shoulders, for a card.</summary>
    public static Sprite Portrait(Skin skin, Vector2 size) => Portrait(skin.Name, skin, size);

    /// <inheritdoc cref="Portrait(Skin, Vector2)"/>
    public static Sprite Portrait(string name, Skin skin, Vector2 size, Viewpoint? viewpoint = null) =>
        new ModelSprite(name, size, () => Sitting(skin))
        {
            Viewpoint = viewpoint ?? Viewpoint.Portrait,
            Outline = Palette.Navy,
        };

    static Node Sitting(Skin skin)
    {
        var pose = new Clip("Portrait", 1).Through(
            (
                0,
                new()
                {
                    Nod = Anatomy.ChinUp - 4,
                    Look = -8,
                    Tilt = -5,
                    Arms = new(Spread: 24),
                }
            )
        );
        var figure = Anatomy.Of(skin).ToNode(skin.Name);
        figure.Require<MeshView>().CastsShadow = false;
        figure.Add(new Animator { Repertoire = pose }).Hold(pose.Name, at: 0);
        return figure;
    }

    static Animator AnimatorOf(Node figure) => figure.Get<Animator>() ?? figure[0].Require<Animator>();

    /// <summary>Limbs swing every way, but trunk, head and eyes, which are the first parts, are never seen from below.</summary>
    static float[] PitchesOf(int part) => part < 3 ? [8, 35, 65] : [-50, 0, 50];

    static Mesh MeshOf(Skin skin)
    {
        if (!Meshes.TryGetValue(skin, out var mesh))
            Meshes[skin] = mesh = new(() => Anatomy.Of(skin).Mesh.Trimmed(Grain, PitchesOf));
        return mesh;
    }
}

public enum Hand
{
    Left,
    Right,
}
