/*
 * Makes the boxes that carry seafood, in a form that depends on the stage and on whether they are
 * covered. Of is the way in: it returns the model kept in Built, or has Build make it and keeps
 * that. Build picks a closed carton, a crate with the raw catch, or a tray with a dish, and both
 * open forms start from Tray. Callers share the models.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What rides the belts: each is one unit square, and low enough to stack.</summary>
[Kept]
public static class Cases
{
    /// <summary>
    /// Only raw catch comes in a crate; open boxes of the later stages use TrayHeight.
    /// </summary>
    const float CrateHeight = 0.38f;
    const float TrayHeight = 0.36f;

    /// <summary>From a tray's lip down to what fills it.</summary>
    const float Brim = 0.07f;

    /// <summary>
    /// In the order of the rows of Wares, which are looked up by the stage's number. CaseTemplates
    /// makes its templates from this list, so a stage that is missing here gets none.
    /// </summary>
    public static readonly ProcessType[] Stages =
    [
        ProcessType.Raw,
        ProcessType.Processed,
        ProcessType.DoubleProcessed,
        ProcessType.TripleProcessed,
    ];

    /// <summary>By stage: the better the product, the finer what it comes in.</summary>
    static readonly (Color Tray, Color Card, Color Seal)[] Wares =
    [
        (White, Glass.Lighter(0.5f), White),
        (White, Wood.Lighter(0.22f), White),
        (Timber, White, Cream),
        (Workshop.Gold, Yellow.Lighter(0.1f), White),
    ];

    /// <summary>
    /// The key holds all that Build depends on. Another input to Build would have to join it, or
    /// different boxes would share one model.
    /// </summary>
    static readonly Dictionary<(SeafoodType, ProcessType, bool), Model> Built = [];

    public static Model Raw => Of(SeafoodType.Salmon, ProcessType.Raw);

    public static Model Sliced => Of(SeafoodType.Salmon, ProcessType.DoubleProcessed);

    /// <summary>The ways in which raw shrimp may lie in their crate.</summary>
    public static Model[] ShrimpCrates =>
        field ??= [
            Of(SeafoodType.Shrimp, ProcessType.Raw),
            Crate(SeafoodType.Shrimp, new Model().Add(Seafood.Shrimp, 0.13f, z: 0.15f, scale: 0.72f).Around(2)),
        ];

    /// <summary>
    /// Built on demand, so the first request for a combination bears the cost of modelling it.
    /// </summary>
    public static Model Of(SeafoodType seafood, ProcessType stage, bool covered = false) =>
        Built.TryGetValue((seafood, stage, covered), out var model)
            ? model
            : Built[(seafood, stage, covered)] = Build(seafood, stage, covered);

    /// <summary>What a catch shows best against: dark ones lie on ice, and pale ones in water.</summary>
    public static Color Bed(SeafoodType seafood) =>
        seafood is SeafoodType.Tuna or SeafoodType.BostonLobster ? Glass.Lighter(0.5f) : Color.Lerp(Blue, Navy, 0.6f);

    /// <summary>A tall carton, for yards and pallets.</summary>
    public static Model Packed =>
        field ??= new Model()
            .Box((0.96f, 0.72f, 0.96f), Wood.Lighter(0.22f), bevel: 0.05f)
            .Box((0.22f, 0.73f, 0.98f), Coral, bevel: 0.045f)
            .Add(
                new Model()
                    .Patch((0.3f, 0.44f), White, 0.485f, 0.36f, turn: (0, 0, -90))
                    .Patch((0.1f, 0.26f), Blue, 0.49f, 0.36f, turn: (0, 0, -90))
                    .MirrorX()
            );

    /// <summary>An open, square box with a lip, filled nearly to the brim.</summary>
    public static Model Tray(float width, float height, Color color, Color filling)
    {
        // The inset comes off both sides. For a width of 1, the foot is 0.88 wide, the lip runs
        // from 1 in to 0.86, and the filling is 0.84 wide.
        Triple[] Ring(float inset, float y) =>
            Outline.Rounded(width - 2 * inset, width - 2 * inset, 0.07f, steps: 1).AtHeight(y);
        // The rings go up the outside, over the lip and down the inside. Three colours paint the
        // walls between the four rings, and the fourth closes the last ring as the surface of the
        // filling.
        return new Model().Loft(
            [Ring(0.06f, 0), Ring(0, height), Ring(0.07f, height), Ring(0.08f, height - Brim)],
            Paint.Bands(color, color.Lighter(0.2f), color.Darker(0.15f), filling)
        );
    }

    static Model Build(SeafoodType seafood, ProcessType stage, bool covered)
    {
        // This test comes first because a cover hides the content: a covered raw case is a carton
        // too, not a crate.
        if (covered)
            return Carton(seafood, stage);
        if (stage == ProcessType.Raw)
            return Crate(seafood, Catch(seafood));

        var (bed, food) = Dishes.Of(seafood, stage);
        return Tray(1, TrayHeight, Wares[(int)stage].Tray, bed).Add(food, y: TrayHeight - Brim);
    }

    /// <summary>
    /// The filling lies at 0.38 - 0.07 = 0.31 and the catch at 0.30, so that it looks slightly sunk
    /// in its bed.
    /// </summary>
    static Model Crate(SeafoodType seafood, Model content) =>
        Tray(1, CrateHeight, Seafood.Livery(seafood), Bed(seafood)).Add(content, y: CrateHeight - Brim - 0.01f);

    /// <summary>
    /// Arranges copies of one animal to fill the crate. Salmon lie at -0.27, 0 and 0.27, with the
    /// middle one turned by 180 degrees. A kind without a case of its own lies there once,
    /// unscaled.
    /// </summary>
    static Model Catch(SeafoodType seafood)
    {
        var one = Seafood.Of(seafood);
        return seafood switch
        {
            SeafoodType.Salmon => new Model().Each(
                3,
                (row, i) => row.Add(one, (i - 1) * 0.27f, turn: i % 2 * 180, scale: 0.95f)
            ),
            SeafoodType.Scallop => new Model()
                .Add(one, 0.17f, z: -0.15f, turn: 30, scale: 0.72f)
                .Add(one, -0.14f, 0.05f, 0.15f, (-10, 50, 0), 0.78f),
            SeafoodType.SeaBass => Dishes.HeadToTail(one, 0.17f),
            SeafoodType.Tuna => new Model().Add(one, turn: 35, scale: 1.2f),
            SeafoodType.Shrimp => Dishes.Trefoil(one),
            _ => one,
        };
    }

    /// <summary>Its colour tells the stage, and its tape and seal the seafood.</summary>
    static Model Carton(SeafoodType seafood, ProcessType stage)
    {
        // Slightly less than the step between stacked cases, which leaves a gap of 0.02 between
        // one carton and the next.
        const float Height = CasesCom.StackStep - 0.02f;
        var (livery, (_, card, seal)) = (Seafood.Livery(seafood), Wares[(int)stage]);
        // It reaches from the ground to 0.05 below the top, clear of the bevelled edge, and stands
        // 0.005 off the wall, whose half width is 0.48.
        var tape = new Model().Patch(
            (0.24f, Height - 0.05f),
            livery,
            y: Height / 2 - 0.025f,
            z: 0.485f,
            turn: Fittings.Outwards
        );
        // The flat layers on top rise in small steps, tape at 0.004, seal at 0.01 and emblem at
        // 0.016, so that none lies in the plane of another and flickers. Keep that order when
        // adding one.
        return new Model()
            .Prism(Outline.Rounded(0.96f, 0.96f, 0.05f, steps: 1), Height, card, bevel: 0.04f)
            .Add(tape.Around(4))
            .Add(
                new Model()
                    .Patch((0.24f, 0.9f), livery, y: Height + 0.004f)
                    .Patch((0.9f, 0.24f), livery, y: Height + 0.004f)
            )
            .Patch(Outline.Circle(0.33f, 8), seal, y: Height + 0.01f)
            .Patch(Emblem(seafood), livery.Darker(0.12f), y: Height + 0.016f, turn: 45);
    }

    /// <summary>
    /// Outlines for the carton's seal. The farthest point, at the fish's tail, is about 0.27 from
    /// the middle, and so stays inside the seal's radius of 0.33. Kinds without an outline of their
    /// own share the fish, and only their livery tells them apart.
    /// </summary>
    public static Pair[] Emblem(SeafoodType seafood) =>
        seafood switch
        {
            SeafoodType.Scallop =>
            [
                (-0.1f, -0.2f),
                (0.1f, -0.2f),
                (0.05f, -0.12f),
                (0.22f, 0.04f),
                (0.12f, 0.19f),
                (-0.12f, 0.19f),
                (-0.22f, 0.04f),
                (-0.05f, -0.12f),
            ],
            SeafoodType.Shrimp =>
            [
                (-0.2f, -0.14f),
                (-0.2f, 0.08f),
                (-0.04f, 0.2f),
                (0.16f, 0.14f),
                (0.22f, -0.1f),
                (0.04f, 0.02f),
                (-0.1f, 0),
                (-0.06f, -0.16f),
            ],
            SeafoodType.BostonLobster =>
            [
                (-0.06f, -0.24f),
                (0.06f, -0.24f),
                (0.19f, 0),
                (0.1f, 0.24f),
                (0, -0.02f),
                (-0.12f, 0.2f),
                (-0.18f, 0),
            ],
            _ =>
            [
                (0.26f, 0),
                (0.08f, 0.14f),
                (-0.13f, 0.03f),
                (-0.24f, 0.13f),
                (-0.24f, -0.13f),
                (-0.13f, -0.03f),
                (0.08f, -0.14f),
            ],
        };
}
