/*
 * Builds two labourers, one with a drill and one with a pick, each as a node holding a figure and
 * a heap of rubble at the place where the tool strikes. Driller and Picker choose the tool and
 * spot and pass them to AtWork, then attach their own component. Both figures share one
 * repertoire, which holds the two looping work clips.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The people who break the ground on a building site.</summary>
[Kept]
public static class Labourers
{
    /// <summary>From the right hand to the middle of the body.</summary>
    const float Inwards = -0.37f;

    /// <summary>
    /// The origin is the right hand, so the handle runs through the left hand at twice Inwards,
    /// -0.74, with 0.1 to spare at each end. The body and bit hang midway.
    /// </summary>
    static readonly Model Drill = new Model()
        .Rod((0.1f, 0, 0), (2 * Inwards - 0.1f, 0, 0), 0.06f, Navy)
        .Cone((0.13f, 0.22f), 0.52f, Coral, Inwards, -0.38f, 0.1f, sides: 6)
        .Cone((0.03f, 0.07f), 0.4f, Steel, Inwards, -0.76f, 0.1f, sides: 4);

    static readonly Model Pick = new Model()
        .Rod((0, 0, -0.25f), (0, 0, 1.15f), 0.06f, Wood)
        .Rod((0, 0, 1.08f), (0, 0.52f, 0.92f), (0.12f, 0.02f), Slate, sides: 4)
        .Rod((0, 0, 1.08f), (0, -0.52f, 0.92f), (0.12f, 0.02f), Slate, sides: 4);

    /// <summary>
    /// Around also repeats the smaller stone, giving six in a ring with an open middle for the
    /// tool.
    /// </summary>
    static readonly Model Rubble = new Model()
        .Blob((0.24f, 0.16f, 0.2f), Stone, x: 0.42f, sides: 5)
        .Blob(0.13f, Concrete, x: 0.45f, z: 0.45f, sides: 4)
        .Around(3);

    static readonly Spray Dust = Puffs.Rising with { Colors = [Sand.Lighter(0.4f)], Size = (0.3f, 0.5f) };

    static readonly Repertoire Work = FigureClips.With([Drilling(), Picking()]);

    public static Node Driller() =>
        AtWork(Drill, spot: new(0, 0, 0.65f))
            .With(new DrillWorkerCom())
            .Add(
                new Node("Dust") { LocalPosition = new(0, 0, 0.9f) }.With(
                    new Emitter
                    {
                        Spray = Dust,
                        Rate = 3,
                        StartSpeed = 0.8f,
                    }
                )
            );

    public static Node Picker() => AtWork(Pick, spot: new(0.1f, 0, 1.45f)).With(new PickWorkerCom());

    static Node AtWork(Model tool, Vector3 spot)
    {
        var figure = Figure.Wearing(Skins.Workman).Knowing(Work).Holding(Hand.Right, "Tool", tool);
        // Shows the tool in the hand. The name must match the one given to Holding, since a failed
        // search would throw here.
        figure.FindRecursive("Tool")!.SetActive(true);
        return new Node("Labourer").Add(figure, Rubble.ToNode("Rubble", spot.X, z: spot.Z));
    }

    static Clip Drilling()
    {
        // Raise and Bend turn the hand up by 85 degrees; the wrist takes back 75 and the lean the
        // other 10, so the drill stays upright.
        var down = new Stance
        {
            Lean = 10,
            Nod = 2,
            EyesShut = 0.5f,
            LeftLeg = 14,
            RightLeg = -14,
            Arms = new(Raise: 70, Spread: 0, Bend: 15, Wrist: -75),
        };
        return new Clip("animation_drill_work", 0.14f, Loops: true).Through(
            (0, down),
            (0.5f, down with { Hop = 0.04f, Stretch = 0.03f, Nod = -2 })
        );
    }

    static Clip Picking()
    {
        var down = new Stance
        {
            Lean = 22,
            Twist = -10,
            Stretch = -0.04f,
            LeftLeg = 16,
            RightLeg = -16,
            Left = new(58, 0, 20, Across: 40),
            Right = new(58, 0, 10, Across: 10, Wrist: -58),
        };
        var up = down with
        {
            Lean = -10,
            Nod = -6,
            Twist = 28,
            Stretch = 0.04f,
            Left = new(85, 0, 45, Across: 45),
            Right = new(105, 22, 35, Across: -22, Wrist: -45),
        };
        // The lift takes 0.55 of the 1.5 seconds and the blow only 0.12, about 0.18 seconds. The
        // last fifth rests in the stance the loop starts with, so there is no jump.
        return new Clip("animation_pick_work", 1.5f, Loops: true).Through(
            (0, down),
            (0.55f, up),
            (0.68f, up),
            (0.8f, down)
        );
    }
}
