/*
 * Builds the gallery's pictures of the panels where machines, benches, boats, rooms and wharves
 * are bought or improved. The helpers Machine, Bench and Boat turn levels and money into an
 * exhibit: a save that writes those values into the player's data, and an opener that taps the
 * thing or opens its panel. Funded sets the chapter and the purse for most of the saves, and
 * JustBegun and HalfBuilt add which machines are unlocked. Most states come in pairs, with Fortune
 * for a player who can pay and zero for one who cannot.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class UpgradeScreens
{
    /// <summary>
    /// Ten trillion, a 1 followed by 13 zeros.
    /// </summary>
    static readonly BigInteger Fortune = BigInteger.Pow(10, 13);
    /// <summary>
    /// The longest that Bench lets the game run while it waits for the first dish.
    /// </summary>
    const float BenchWarmUp = 100;

    static PlayerModel Player => DataStatic.player;

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Machine(null, level: 38, speedLevel: 9, Fortune),
            Machine("dear", level: 88, speedLevel: 31, money: 0),
            Machine("evolve", level: 99, speedLevel: 24, Fortune),
            Machine("locked", level: 199, speedLevel: 49, Fortune, hired: false),
            Machine("top", Const.MACHINE_MAX_LEVEL, Const.MACHINE_MAX_SPEED_LEVEL, Fortune),
            Bench("bench", evolved: false, Fortune),
            Bench("bench-evolved", evolved: true, Fortune),
            Of<MachineBuildPanel>(
                _ => MachineBuildPanel.AddMachineBuildPanel(Player.GetMachineById(1)!),
                () => Funded(0, Fortune)
            ),
            Of<MachineBuildPanel>(
                _ => MachineBuildPanel.AddMachineBuildPanel(Player.GetWharfById(2)!),
                label: "wharf-dear"
            ),
            Of<MachineFullPanel>(save: HalfBuilt),
            Of<MachineFullPanel>(save: JustBegun, label: "dear-locked"),
            Boat(null, catchLevel: 4, speedLevel: 12, Fortune),
            Boat("dear", catchLevel: 12, speedLevel: 12, money: 0),
            Boat("evolve-top", catchLevel: 7, Const.SHIP_MAX_SPEED_LEVEL, Fortune),
            Of<RoomBuildPanel>(OfferRoom, () => Funded(2, Fortune)),
            Of<RoomBuildPanel>(OfferRoom, () => Funded(2, 0), "dear"),
            Of<WharfPanel>(_ => WharfPanel.OpenWharfPanel(onCranes: true), () => Funded(2, Fortune)),
            Of<WharfPanel>(_ => WharfPanel.OpenWharfPanel(onCranes: false), HalfBuilt, "managers"),
            Of<ShipPanel>(_ => ShipPanel.OpenShipPanel(onBoats: true), () => Funded(2, Fortune)),
            Of<ShipPanel>(_ => ShipPanel.OpenShipPanel(onBoats: false), HalfBuilt, "managers"),
        ];

    static Exhibit Machine(string? label, int level, int speedLevel, BigInteger money, bool hired = true) =>
        Of<MachinePanel>(
            _ => SplineInitCom.inst.GetMachineComById(1)!.OnClick(),
            () =>
            {
                Saves.FactoryBuilt(0, level);
                Saves.RecipesSeen();
                // Funded enters chapter 0 again, so it must name the same chapter as FactoryBuilt
                // above. The speed level is written after both, straight into the machine's info,
                // so that neither can replace it.
                Funded(0, money);
                Player.GetMachineById(1)!.info.speedLv = speedLevel;
                if (hired)
                    Saves.ManagersHired();
            },
            label
        );

    /// <summary>The first sushi bench, tapped in a working restaurant, one level short of its finer dish or just past it.</summary>
    static Exhibit Bench(string label, bool evolved, BigInteger money) =>
        Of<MachinePanel>(
            game =>
            {
                // Until its cook has sent a dish to the belt, which shows the level.
                game.RunUntil(() => Scene.Find<SushiCom>() is not null, BenchWarmUp);
                // The same bench id as in the save below, whose level decides what the panel
                // shows.
                Scene.Find<RestaurantMainCom>()!.GetBenchById(1)!.OnClick();
            },
            () =>
            {
                Saves.FactoryBuilt(1);
                Saves.RestaurantBusy(benches: 1);
                Saves.ManagersHired();
                // Sets the money alone, where Funded would also enter a chapter again and change
                // the gems and stars.
                Player.SetMoney(money, needAnim: false);
                var bench = Player.GetCookingBenchModelById(1)!;
                var evolveLevel = bench.GetNextIncomeJumpLv();
                // The jump level is read before the bench's level is changed. If it were 25, the
                // evolved bench would get 25 and the other 24, so the pair stays on both sides of
                // the jump even if the game's levels are retuned.
                bench.SetIncomeLv(evolved ? evolveLevel : evolveLevel - 1);
            },
            label
        );

    /// <summary>
    /// Both levels are written directly into the info of wharf 1, the one the panel is opened for;
    /// catchLevel goes to ShipAmountLv.
    /// </summary>
    static Exhibit Boat(string? label, int catchLevel, int speedLevel, BigInteger money) =>
        Of<ShipDetailPanel>(
            _ => ShipDetailPanel.OpenPanel(Player.GetWharfById(1)!),
            () =>
            {
                Saves.FactoryBuilt(0);
                Saves.ManagersHired();
                Funded(0, money);
                var boat = Player.GetWharfById(1)!.info;
                (boat.ShipAmountLv, boat.ShipSpeedLv) = (catchLevel, speedLevel);
            },
            label
        );

    static void OfferRoom(Play game) => RoomBuildPanel.OpenRoomBuildPanel(Player.GetRoomById(2)!);

    /// <summary>
    /// Enters the chapter first, so the amounts are set on the player's data as that chapter leaves
    /// it. Gems and stars are the same for each caller; only money varies.
    /// </summary>
    static void Funded(int chapter, BigInteger money)
    {
        Saves.InChapter(chapter);
        Player.SetMoney(money, needAnim: false);
        Player.SetGem(25, needTween: false);
        Player.SetStar(60, needTween: false);
    }

    static void JustBegun()
    {
        Funded(1, money: 0);
        Player.GetMachineById(1)!.info.isUnlocked = true;
    }

    /// <summary>
    /// The factory is built whole and three machines are locked again at the end, which leaves gaps
    /// between unlocked ones. Locking them before FactoryBuilt would leave the result to that call.
    /// </summary>
    static void HalfBuilt()
    {
        Saves.FactoryBuilt(1, level: 30);
        Funded(1, Fortune);
        foreach (var id in (int[])[3, 5, 6])
            Player.GetMachineById(id)!.info.isUnlocked = false;
    }
}
