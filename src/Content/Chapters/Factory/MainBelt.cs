namespace Korvallo.Content;

/// <summary>A wharf's belt.</summary>
static class MainBelt
{
    public static Node Build(Site site, LinePlan line) =>
        BeltTrack
            .Lay("MainBelt", line.Start, line.End)
            .With(
                new MainConveyorBeltCom(),
                new Collider { Center = new(-LinePlan.Length / 2, -0.5f, 0), Size = new(LinePlan.Length, 1, 2) }
            );
}
