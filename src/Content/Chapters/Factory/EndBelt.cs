using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A belt to the warehouse's intake, and the chute from there down which lesser goods are sold.</summary>
static class EndBelt
{
    const string BandName = "Band";

    /// <summary>Of a booth, beyond the places at which cases stop in it.</summary>
    const float BoothMargin = 1.15f;

    public static Node Build(Site site, EndBeltPlan plan)
    {
        var way = (plan.To - plan.From).Normalized;
        var deck = BeltTrack.Deck(plan.From + way * plan.LeadIn, plan.To);
        var frame = Conveyors
            .Trestles(deck, BeltTrack.DeckHeight(plan.To))
            .Add(Conveyors.Rails(deck, Blue))
            .Add(Intake(site, plan))
            .Add(Chute(site, plan));
        return BeltTrack
            .Lay("EndBelt", plan.From, plan.To)
            .With(new EndConveyorBelt { AccessSeafoodType = [.. plan.Accepts] })
            .Keeping(frame.ToScenery("Frame"), BeltTrack.Band(BandName, deck, SplineInitCom.BeltScrollPerUnit));
    }

    /// <summary>The surfaces that the factory's root scrolls.</summary>
    public static IEnumerable<Node> BandsIn(Node room) =>
        room.GetAllInChildren<EndConveyorBelt>().Select(belt => belt.Node[BandName]);

    /// <summary>It reaches from the belt's end to where the warehouse takes over, or to the booth that is there already.</summary>
    static Model Intake(Site site, EndBeltPlan plan)
    {
        var handOver = Const.ENDPOINT[site.Index];
        var (west, east) = (MathF.Min(plan.To.X, handOver) - BoothMargin, MathF.Max(plan.To.X, handOver) + BoothMargin);
        if (site.Rooms[0].EndBelts is [var first, ..] && first != plan && first.To.Z == plan.To.Z)
            east = first.To.X - BoothMargin - 0.2f;
        return new Model().Standing(
            BeltFittings.Intake(BeltTrack.DeckHeight(plan.To), east - west),
            plan.To with
            {
                X = (west + east) / 2,
            }
        );
    }

    static Model Chute(Site site, EndBeltPlan plan)
    {
        var (lip, foot) = CasesCom.ChuteOf(site.Index, plan.Accepts[0], plan.To);
        var way = (lip - plan.To).Normalized;
        var mouth = Vector3.Lerp(lip, foot, 0.6f);
        return BeltTrack
            .Rollers(plan.To + way * BoothMargin, mouth with { Y = lip.Y } - way * 1.1f, Yellow)
            .Standing(BeltFittings.Hopper(Yellow, BeltTrack.DeckHeight(plan.To) - 0.1f, BeltFittings.CashBadge), mouth);
    }
}
