/*
 * Checks which managers chests draw, by calling the drawing code directly many times instead of
 * opening chests on screen. The drawn ids become star numbers, whose shares are compared with the
 * percentages that the odds panel shows, within a bound that allows for chance. Other tests fill
 * managers up with cards first, to see that the draw passes over them. Fixed seeds go into each
 * start.
 */
namespace Korvallo.Game.Tests;

public sealed class ChestOddsTests : ChestTest
{
    const int Rolls = 6000;

    // Four and a half standard errors: a fair roll strays this far about once in 150,000 checks. Over this many cards
    // that is at most a point and a quarter, so odds that are a point and a half off are caught.
    const double Errors = 4.5;

    [Theory]
    [InlineData(ChestType.ShopPanel_FREECHEST)]
    [InlineData(ChestType.ShopPanel_RARECHEST)]
    [InlineData(ChestType.ShopPanel_EPICCHEST)]
    [InlineData(ChestType.ShopPanel_LEGENDARYCHEST)]
    public void Over_many_chests_the_cards_follow_the_odds_that_are_shown(ChestType type)
    {
        StartWithCrew(seed: 1);
        ChestProbabilityPanel.OpenPanel(type);
        Game.Run(1);
        // A row reads like "-Rare:20%": the piece after the last colon, without its percent sign,
        // gives 20.
        var shown = Game.Panel<ChestProbabilityPanel>()
            .m_go.GetAllInChildren<ChestProbabilityInfoCom>()
            .Select(row => int.Parse(row.probability.Text.Split(':')[^1].TrimEnd('%')))
            .ToList();

        var drawn = Rarities(type);

        Assert.Equal(Rolls * type.CardCount, drawn.Count);
        Assert.Equal(3, shown.Count);
        // The position of a row doubles as the star number, so the panel has to list the rarities
        // in star order from 0.
        foreach (var (rarity, percent) in shown.Index())
        {
            var p = percent / 100.0;
            // The bound is in percentage points. For 20% over 60,000 cards it is 450 * sqrt(0.16 /
            // 60,000), about 0.73.
            var bound = Errors * 100 * Math.Sqrt(p * (1 - p) / drawn.Count);
            Assert.True(
                Math.Abs(Share(drawn, rarity) - percent) <= bound,
                $"{string.Join(", ", Enumerable.Range(0, 3).Select(r => Share(drawn, r)))} against {string.Join(", ", shown)}"
            );
        }
    }

    [Fact]
    public void Without_legendary_managers_to_draw_a_legendary_chest_gives_rare_and_epic_cards_twenty_to_twenty_five()
    {
        StartWithCrew(() => FillUp(eManagerRarity.legend), seed: 4);

        var drawn = Rarities(ChestType.ShopPanel_LEGENDARYCHEST);

        Assert.Equal(Rolls * 10, drawn.Count);
        Assert.Equal(0, Share(drawn, (int)eManagerRarity.legend));
        // The chest's odds are 20, 25 and 55. Without the 55 the other two keep their proportion,
        // so epic gets 25 of 45, about 55.6%, and the chest still holds ten cards.
        var epic = 25 / 45.0;
        var bound = Errors * 100 * Math.Sqrt(epic * (1 - epic) / drawn.Count);
        Assert.InRange(Share(drawn, (int)eManagerRarity.epic), 100 * epic - bound, 100 * epic + bound);
    }

    [Fact]
    public void A_chest_draws_only_managers_whose_posts_are_open_and_who_can_use_cards()
    {
        StartWithCrew(() => FillUp(eManagerRarity.epic), seed: 9);

        // Distinct leaves each manager once, as the question is who can be drawn at all, not how
        // often.
        var drawn = Enumerable
            .Range(0, 200)
            .SelectMany(_ => ChestOpenPanel.GetManagersByRarity(ChestType.ShopPanel_EPICCHEST))
            .Distinct()
            .Select(id => Player.GetManagerById(id)!)
            .ToList();

        Assert.All(drawn, manager => Assert.True(Player.CanDrawnCards(manager) && !manager.IsFull()));
        Assert.DoesNotContain(drawn, manager => manager.GetManagerType() == eManagerType.Click);
    }

    [Fact]
    public void Cards_shared_out_at_random_all_go_to_the_managers_given()
    {
        StartWithCrew(seed: 5);

        // The split is random, so it is repeated. The ten cards must all be handed out among the
        // three ids, but no id is required to get a share.
        foreach (var _ in Enumerable.Range(0, 50))
        {
            var cards = ChestOpenPanel.GetRandomManagers([1, 2, 3], 10);
            Assert.Equal(10, cards.Sum(card => card.GetUnusedCardNum()));
            Assert.All(cards, card => Assert.Contains(card.GetId(), (int[])[1, 2, 3]));
        }
    }

    /// <summary>
    /// Gives one entry for each card drawn, so a manager drawn twice counts twice.
    /// </summary>
    static List<int> Rarities(ChestType type) =>
        [
            .. Enumerable
                .Range(0, Rolls)
                .SelectMany(_ => ChestOpenPanel.GetManagersByRarity(type))
                .Select(id => Player.GetManagerById(id)!.GetStar()),
        ];

    /// <summary>
    /// An empty list would give NaN, so callers check the number of cards first.
    /// </summary>
    static double Share(List<int> rarities, int rarity) =>
        100.0 * rarities.Count(drawn => drawn == rarity) / rarities.Count;
}
