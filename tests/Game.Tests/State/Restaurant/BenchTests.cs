/*
 * Checks one cooking bench of the restaurant: its income, cooking time and prices by level, the
 * effect of its chef, the path of a fish to finished portions, and the texts on its panel. The
 * constructor moves the player to the second chapter and takes bench 2 there, still at its first
 * levels. Tests then set levels or hire a chef and read the bench's answers.
 */
namespace Korvallo.Game.Tests;

public sealed class BenchTests : TradeTest
{
    readonly CookingBenchModel bench;

    public BenchTests()
    {
        // The move has to come first, because the bench is looked up in the chapter the player is
        // then in.
        MoveOn();
        bench = Player.GetCookingBenchModelById(2)!;
    }

    /// <summary>
    /// Levels are held between 1 and 30, so 0 reads as 1 and 35 as 30. The price doubles with each
    /// level: 200 at level 1, 1600 after three doublings, and after 29 a number too large for an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0, 13, 200)]
    [InlineData(1, 13, 200)]
    [InlineData(4, 22, 1600)]
    [InlineData(30, 100, 107_374_182_400)]
    [InlineData(35, 100, 107_374_182_400)]
    public void Income_and_its_price_stay_within_the_levels(int level, int income, long price) =>
        Assert.Equal((income, price), (bench.GetIncome(level), bench.GetIncomeLvUpCost(level)));

    /// <summary>
    /// Here the top level is 3, so 4 reads as 3. Each level costs half as much again: 1500, 2250,
    /// 3375.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1500)]
    [InlineData(2, 6, 2250)]
    [InlineData(4, 5, 3375)]
    public void Cooking_time_and_its_price_stay_within_the_levels(int level, float seconds, int price) =>
        Assert.Equal((seconds, price), (bench.GetProcessTime(level), bench.GetEfficiencyUpCost(level)));

    [Fact]
    public void Its_own_chef_raises_the_income()
    {
        // This chef has a higher level but belongs to another bench, so counting him would give a
        // larger income. The right one multiplies by 21.5: 13 becomes 279.5, cut to 279, and the
        // next level's 16 becomes 344.
        RoundManagers.Hire(eManagerType.RestaurantChef, place: 0, level: 5);
        var chef = RoundManagers.Hire(eManagerType.RestaurantChef, place: 1);

        Assert.Same(chef, bench.GetManager());
        Assert.Equal((279, 344), (bench.GetCurrentIncome(), bench.GetNextIncome()));
    }

    [Fact]
    public void A_case_is_three_fish_and_the_chef_decides_the_portions()
    {
        RoundManagers.Hire(eManagerType.RestaurantChef, place: 1);
        // The board is still empty, so this call must take nothing.
        bench.CreateSushi();
        bench.AddBenchFish(SeafoodType.Tuna);

        while (bench.CanGetFish())
            bench.AddCuttingSushi();
        bench.CreateSushi();
        // Three fish at 22 portions each make 66, and the call above used one.
        Assert.Equal((65, SeafoodType.Tuna), (bench.GetCuttingBoardFood(), bench.GetCurrentType()));

        // Fish is put on the bench again so that ClearWarehouse has something to remove there; it
        // empties the benches and their boards along with the store.
        bench.AddBenchFish(SeafoodType.Salmon);
        Player.GetRestaurantModel().ClearWarehouse();
        Assert.Equal((0, false), (bench.GetBenchFood(), bench.CanCreatSushi()));
    }

    /// <summary>
    /// The new dish comes at level 25. Before that the row aims for 25 and has a second line and an
    /// icon for the dish; from 25 on it aims for 30, and at 30 only the text changes.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 1, 25, "Income", "Increase")]
    [InlineData(25, 1, 25, 30, "Income")]
    [InlineData(30, 1, 25, 30, "IncomeMax")]
    public void The_income_row_works_towards_the_new_dish_and_then_the_top(
        int level,
        int dish,
        int from,
        int to,
        params string[] lines
    )
    {
        bench.SetIncomeLv(level);

        Assert.Equal(
            (dish, from, to),
            (bench.GetCurrentSushiLv(), bench.GetCurrentIncomeJumpLv(), bench.GetNextIncomeJumpLv())
        );
        Assert.Equal(dish == 0, bench.OpenNextShowIcon(OperationType.InCome));
        Assert.Equal(
            lines.Select(line => Text($"MachinePanel_Cooking_{line}")),
            bench.InfoDesStr(OperationType.InCome).Split('\n')
        );
    }

    [Fact]
    public void The_screen_shows_its_number_and_both_prices()
    {
        // The price of 2250 at this level is shortened to 2.2K.
        bench.SetSpeedLv(2);
        Assert.Equal($"{Text("MachinePanel_Cooking_Title")} 02", bench.GetTittleText());
        Assert.Equal(
            ("200", "2.2K"),
            (bench.ButtonInfoStr(OperationType.InCome), bench.ButtonInfoStr(OperationType.Speed))
        );
        Assert.Equal(Text("MachinePanel_Cooking_SpeedDesc"), bench.InfoDesStr(OperationType.Speed));

        bench.SetSpeedLv(3);
        Assert.Equal(Text("MachinePanel_Cooking_SpeedMax"), bench.InfoDesStr(OperationType.Speed));
    }
}
