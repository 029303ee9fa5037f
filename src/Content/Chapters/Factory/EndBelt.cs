namespace Korvallo.Content;

/// <summary>A belt to the warehouse.</summary>
static class EndBelt
{
    public static Node Build(Site site, EndBeltPlan plan) =>
        BeltTrack
            .Lay("EndBelt", plan.From, plan.To)
            .With(new EndConveyorBelt { AccessSeafoodType = [.. plan.Accepts] });
}
