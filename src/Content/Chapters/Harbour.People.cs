/*
 * Fills the harbour with figures that stand, walk or work. Person makes one in its place, and both
 * Stroller and Manned start from it and take its first child, which carries the Animator.
 * Strollers do not move by themselves: Convoy gives each its mover and route.
 */
namespace Korvallo.Content;

static partial class Harbour
{
    const float WalkingSpeed = 2.2f;

    static Node People() =>
        new Node("People").Add(
            Convoy(
                Circuit([(-2.8f, 5.5f), (-2.8f, 9), (4.5f, 9), (4.5f, 11), (-6.5f, 11), (-6.5f, 5.5f)]),
                WalkingSpeed,
                Stroller(Skins.Workman, cases: 2),
                Stroller(Skins.Workwoman, cases: 1)
            ),
            Convoy(
                Circuit([(RoadX - 3.4f, -45), (RoadX - 3.4f, 5), (RoadX - 4, 5), (RoadX - 4, -45)], y: 0.1f),
                WalkingSpeed,
                [.. Skins.Residents[..4].Select(skin => Stroller(skin))]
            ),
            Person(Skins.Residents[4], 3.3f, 12.6f, facing: -70),
            Person(Skins.Residents[5], 4.4f, 16.4f, facing: 30),
            Person(Skins.Fisherman, 17.8f, 10.4f, facing: 80, y: 0.13f)
        );

    static Node Person(Skin skin, float x = 0, float z = 0, float facing = 0, float y = 0) =>
        new Node("Figure") { LocalPosition = new(x, y, z), LocalEulerAngles = new(0, facing, 0) }.Add(
            Figure.Wearing(skin)
        );

    static Node Stroller(Skin skin, int cases = 0)
    {
        const float CaseHeight = 0.36f;

        var stroller = Person(skin);
        var animator = stroller[0].Require<Animator>();
        animator.SetBool("Walk", true);
        animator.SetBool("CarryOn", cases > 0);
        foreach (var i in Enumerable.Range(0, cases))
        {
            // The offsets count from the stroller's own origin, so the case is added there first
            // and only then handed to the body, which it follows from then on. A second case lies
            // at 0.8 + 0.36 = 1.16.
            var load = Cases.Raw.ToNode("Case", y: 0.8f + i * CaseHeight, z: 0.85f);
            stroller.Add(load);
            load.SetParent(stroller[0]["body"]);
        }
        return stroller;
    }

    static Node Manned(Node machine, Skin worker)
    {
        var figure = Person(worker);
        // Person leaves the figure at zero, so workPos alone decides where the worker stands and
        // faces.
        figure[0].Require<Animator>().StartClip = FigureClips.Chop.Name;
        machine["workPos"].Add(figure);
        return machine;
    }
}
