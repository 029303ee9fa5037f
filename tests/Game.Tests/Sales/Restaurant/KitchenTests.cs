/*
 * Follows fish through the restaurant's kitchen, from the boxes at the door through the store and
 * the benches to the dishes that guests pay for. The tests use the small tables of DiningTest,
 * where a dish pays 7, so that points can be read as dishes eaten. They stock the store or the
 * door, send guests by hand, let time run, and compare the models with the dishes and boxes in the
 * scene.
 */
namespace Korvallo.Game.Tests;

public sealed class KitchenTests : DiningTest
{
    /// <summary>
    /// The saved fish in the store, indexed by seafood type.
    /// </summary>
    static List<int> Store => Player.GetCurrentNormalChapter().GetChapterInfo().restaurantInfo.WarehouseFood;

    [Fact]
    public void Boxes_at_the_door_come_back_from_a_save_and_are_carried_into_the_store()
    {
        Start(() =>
            Restaurant
                .GetRestaurantOutCases()
                .AddRange(new() { type = SeafoodType.Tuna, count = 40 }, new() { type = SeafoodType.Tuna, count = 20 })
        );
        Game.Restart();
        Assert.Equal(2, Hall.GridLayoutGroup!.Node.ChildCount);

        Game.RunUntil(() => Restaurant.GetRestaurantOutCases() is []);
        Game.Run(20);

        // The store holds 50, and one has gone to the bench.
        Assert.Equal(49, Store[(int)SeafoodType.Tuna]);
        // Both boxes are gone although their 60 fish were more than the store takes, so the
        // surplus does not leave a box behind at the door.
        Assert.Empty(Scene.FindAll<RestaurantPreBoxCom>());
    }

    [Fact]
    public void A_cook_works_only_for_a_seated_guest_and_what_nobody_eats_is_cleared_away()
    {
        Start(() => Stock(SeafoodType.Scallop, 1));
        var bench = Restaurant.GetBenchModel(1)!;
        Game.Run(20);
        // The box gave three fish: two wait at the bench and one lies on the board, uncooked for
        // want of a guest.
        Assert.Equal((2, 1), (bench.GetBenchFood(), bench.GetCuttingBoardFood()));
        Assert.Empty(Scene.FindAll<SushiCom>());

        var home = Listen(Events.OnResidentArriveHome);
        Guest();
        Game.RunUntil(() => Scene.FindAll<SushiCom>().Count == 3);
        Assert.All(
            Scene.FindAll<SushiCom>(),
            dish => Assert.Equal((SeafoodType.Scallop, 0), (dish.SeafoodType, dish.Level))
        );

        // It is the price at the time of cooking that is paid.
        bench.SetBeachLv(5);
        Game.Run(45);
        // A guest from house 1 eats one dish. It pays 7, and the other two go without being paid
        // for.
        Assert.Equal((0, 1, 7), (bench.GetBenchFood(), home.Count, (int)Points));
        Assert.Empty(Scene.FindAll<SushiCom>());
    }

    [Fact]
    public void More_benches_than_porters_get_a_box_each()
    {
        Start(() => Saves.RestaurantBusy(benches: 4, houses: false));
        var delivered = Listen(Events.OnBenchFishArrive);
        Game.Run(60);

        // Sorted, because the porters may arrive in any order. A second box for one bench would
        // make the list too long.
        Assert.Equal([1, 2, 3, 4], delivered.Select(args => (int)args[0]).Order());
        Assert.Equal(26, Store.Sum());
    }

    [Fact]
    public void The_first_cook_asks_for_fish_once_until_a_chef_takes_over()
    {
        Start(() => BuyBench(2));
        var (asked, closed) = (Listen(Events.OnAddDialogBubble), Listen(Events.OnDestroyBubble));
        Game.Run(65);
        // Other dialogs may open in these 65 s, so only requests for stock are counted.
        var dialog = Assert.Single(
            asked.Select(args => (DialogBubbleInfo)args[0]),
            info => info.type == ManagerRoastPanel.RoastType.RestaurantStock
        );

        var chef = RoundManagers.Hire(eManagerType.RestaurantChef, place: 1);
        EvtDispatcher.Trigger(Events.OnUnlockManager, chef);
        EvtDispatcher.Trigger(Events.OnManagerLvChange, chef);

        // The bubble that closes must be the very one that asked, hence the comparison by Id.
        Assert.Contains(closed, args => args[0].Equals(dialog.Id));
        var figure = Hall.GetManagerPeopleCom(eManagerType.RestaurantChef, chef.GetName())!;
        Assert.Same(Hall.GetBenchById(2)!.GetManagerPeople(), figure);
        Assert.Equal(chef.GetName(), figure.Node.Require<WorkerBaseCom>().CurrentCharacter!.Name);
    }

    [Fact]
    public void In_the_tutorial_the_cook_waits_for_his_cue_and_the_first_guest_tips()
    {
        Start(() => DataStatic.GetTutorialInfo().hasFinishResantTutorial = false, BuildProgress.Lock);
        Restaurant.SetBuildProgress(BuildProgress.Unlock);
        var (sent, served, eaten) = (
            Listen(Events.OnTutorialRestaurantPorterStart),
            Listen(Events.OnTutorialRestaurantAddSushi),
            Listen(Events.OnTutorialRestaurantAddTips)
        );
        Stock(SeafoodType.Salmon, 1);
        Guest();
        Game.Run(30);
        // The porter has set out on his own, but no dish appears until the cue is given.
        Assert.Equal((1, 0), (sent.Count, served.Count));

        EvtDispatcher.Trigger(Events.OnTutorialRestaurantCookStart);
        Game.RunUntil(() => eaten.Count == 1);
        // Start was called without tips, so the ordinary chance is -100 and this tip comes from
        // the tutorial alone.
        Assert.NotNull(Hall.GetTips());
    }
}
