/*
 * Checks what the restaurant shows and how it answers taps while it is built, bought into and
 * extended. Changes are made through the model or by taps, and the scene is then read back through
 * Look and Layout, which name the active building and the active counter. Guests are seated before
 * the counter changes or the chapter ends, to see that they keep their place in the one case and
 * are let go in the other.
 */
namespace Korvallo.Game.Tests;

public sealed class RestaurantHallTests : DiningTest
{
    /// <summary>
    /// Exactly one look may be active, so each read also fails on two looks at once or none.
    /// </summary>
    static string Look => Assert.Single(Building.SceneModel!["Restaurant"].Children, look => look.ActiveSelf).Name;

    /// <summary>
    /// Other children of the finished building may be active too, so only those whose names start
    /// with Lv are compared. Exists once the restaurant is unlocked.
    /// </summary>
    static Node Layout =>
        Assert.Single(
            Building.SceneModel!["Restaurant/Restaurant_3"].Children,
            child => child.ActiveSelf && child.Name.StartsWith("Lv", StringComparison.Ordinal)
        );

    [Fact]
    public void The_building_looks_and_answers_as_far_as_it_is_built()
    {
        Start(progress: BuildProgress.Lock);
        Assert.Equal("Restaurant_1", Look);
        Assert.DoesNotContain(Building.Node.GetAllInChildren<WorkerBaseCom>(), worker => worker.Node[0].ActiveSelf);
        Game.Tap(Building);
        Game.Panel<ManagerRoastPanel>();

        Game.Restart();
        var bubbles = Listen(Events.OnAddSliderBubble);
        Restaurant.SetUnlockTime(Clock.Now.AddSeconds(500));
        Restaurant.SetBuildProgress(BuildProgress.Build);
        Assert.Equal(("Restaurant_2", true), (Look, Building.BuildWorkerRoot!.ActiveSelf));
        Assert.Equal(4000, ((SliderBubbleInfo)Assert.Single(bubbles)[0]).getProcess!(), 1f);
        Game.Tap(Building);
        Game.Panel<MarketBuildPanel>();

        Restaurant.SetBuildProgress(BuildProgress.Unlock);
        Assert.Equal(("Restaurant_3", false, true), (Look, Building.BuildWorkerRoot.ActiveSelf, Building.IsInit));
    }

    [Fact]
    public void A_bench_is_bought_at_its_sign_and_upgraded_at_a_tap()
    {
        // One point short of the 50 that a second bench costs.
        Start(() => Player.SetConstructionPoints(49, needTween: false));
        var sign = Hall.GetBenchById(2)!.Node.GetInChildren<UnlockSignCom>()!;
        Assert.False(sign.CanUnlock);
        Player.SetConstructionPoints(50, needTween: false);
        Game.Run(1);
        Assert.True(sign.CanUnlock);
        Game.Tap(sign);
        Game.Run(1);
        Game.Click("MarketRoomBuildPanel/BuildBtn");
        Game.Run(1);
        Assert.Equal((0, false), ((int)Points, sign.Node.ActiveInHierarchy));

        Game.Restart();
        Player.SetMoney(100, needAnim: false);
        Game.Tap(Hall.GetBenchById(2)!);
        Game.Run(1);
        Game.Hold("MachinePanel/MenuItem1/Btn", 2);
        // The bench evolves at level 5. Holding the button stops at 4, and the last step takes a
        // click of its own.
        Assert.Equal(4, Restaurant.GetBenchModel(2)!.GetCurrentIncomeLv());
        Game.Click("MachinePanel/MenuItem1/Btn");
        Assert.Equal(5, Restaurant.GetBenchModel(2)!.GetCurrentIncomeLv());
    }

    [Fact]
    public void The_counter_grows_with_the_benches_while_a_guest_keeps_his_seat_and_is_served()
    {
        Start();
        var guest = Guest();
        Game.RunUntil(() => IsSeated(guest));
        var seat = guest.Node.Position;

        foreach (
            var (bench, layout, chairs, shown) in new[] { (2, "Lv1", 12, 3), (3, "Lv2", 16, 4), (4, "Lv3", 20, 4) }
        )
        {
            BuyBench(bench);
            Assert.Equal((layout, chairs, shown), (Layout.Name, Layout[0].ChildCount, Scene.FindAll<BenchCom>().Count));
            Assert.Single(Scene.FindAll<SushiBeltCom>());
        }
        Assert.Equal(seat, guest.Node.Position);

        Stock(SeafoodType.Salmon, 1);
        // The seat must still work after three changes of layout, not only look the same: the 7
        // points come from this guest's dish.
        Game.RunUntil(() => Points == 7, 60);
    }

    [Fact]
    public void The_belts_slats_run_with_its_plates()
    {
        Start();
        var belt = Assert.Single(Scene.FindAll<SushiBeltCom>());
        // A plate near the end of the track could start over within the second, and its distance
        // would then drop instead of growing.
        var plate = belt.Node.GetAllInChildren<SplineMover>().First(mover => mover.Distance < mover.Track!.Length - 5);
        var (band, along) = (belt.m_band!.Material, plate.Distance);
        var slats = band.TextureOffset.Y;

        Game.Run(1);

        // The offset falls as the distance grows, so the two differences are taken in opposite
        // order.
        Assert.Equal(plate.Distance - along, slats - band.TextureOffset.Y, 0.01f);
        // Without this the comparison would also hold for a belt that stands still.
        Assert.True(plate.Distance - along > 1);
    }

    [Fact]
    public void Whoever_finds_every_chair_taken_goes_home_and_the_seated_do_not_outlive_the_chapter()
    {
        Start();
        var home = Listen(Events.OnResidentArriveHome);
        // One guest more than the twelve chairs.
        for (var i = 0; i < 13; i++)
            Guest();
        Game.Run(20);
        Assert.Equal((12, 1), (RestaurantMainCom.Customer, home.Count));

        Stock(SeafoodType.Salmon, 5);
        // Leaves the chapter in the middle of a meal, with guests still seated.
        Game.RunUntil(() => Points > 0, 60);
        Mgr.sceneMgr.ChangeToScene(null);
        Game.Run(10);
        // The count belongs to the type and not to one hall, so it would carry over into the next
        // chapter if leaving did not bring it down.
        Assert.Equal(0, RestaurantMainCom.Customer);
    }
}
