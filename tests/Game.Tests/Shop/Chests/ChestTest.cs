namespace Korvallo.Game.Tests;

/// <summary>A chapter in which chests are opened, on the shipped tables.</summary>
public abstract class ChestTest : HudTest
{
    protected ChestOpenPanel Chests => Game.Panel<ChestOpenPanel>();

    protected static bool IsOpen<T>()
        where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

    protected void StartWithCrew(Action? changeSave = null, int seed = 0) =>
        Start(
            () =>
            {
                Saves.FactoryBuilt(0, level: 40);
                Saves.RecipesSeen();
                changeSave?.Invoke();
            },
            new() { Seed = seed }
        );

    /// <summary>Taps the screen where only the chest screen's backdrop is, as a player taps to go on.</summary>
    protected void TapScreen()
    {
        Game.Click(Game.Widget("ChestOpenPanel/Chest").ScreenCenter);
        Game.Run(0.2f);
    }

    protected static (BigInteger Money, int Stars, int Cards) Holdings() =>
        (Player.GetMoney(), Player.GetStar(), Player.GetAllManager().Sum(manager => manager.GetUnusedCardNum()));

    protected static (BigInteger Money, int Stars, int Cards) Sum(IEnumerable<ChestReward> chests) =>
        chests.Aggregate(
            (BigInteger.Zero, 0, 0),
            (sum, chest) =>
                (
                    sum.Item1 + chest.Money,
                    sum.Item2 + chest.Star,
                    sum.Item3 + chest.RewardManager.Sum(card => card.GetUnusedCardNum())
                )
        );

    protected static (BigInteger, int, int) Plus(
        (BigInteger Money, int Stars, int Cards) a,
        (BigInteger, int, int) b
    ) => (a.Money + b.Item1, a.Stars + b.Item2, a.Cards + b.Item3);

    /// <summary>Gives every manager of those rarities all the cards that they can use.</summary>
    protected static void FillUp(params eManagerRarity[] rarities)
    {
        foreach (
            var manager in Player.GetAllManager().Where(manager => rarities.Contains((eManagerRarity)manager.GetStar()))
        )
            manager.SetUnusedCardNum(10_000);
    }
}
