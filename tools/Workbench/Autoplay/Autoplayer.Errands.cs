namespace Korvallo.Workbench;

/// <summary>What a player does besides the missions: promotions, the register, tips, the gem board, adverts and the best buy.</summary>
public sealed partial class Autoplayer
{
    /// <summary>An attentive player watches no more adverts than this.</summary>
    static readonly TimeSpan BetweenAdverts = TimeSpan.FromMinutes(5);

    /// <summary>A player who comes back now and then plays this long at a time.</summary>
    static readonly TimeSpan SessionLength = TimeSpan.FromMinutes(10);

    /// <summary>And is away this long between.</summary>
    public static readonly TimeSpan TimeAway = TimeSpan.FromHours(3);

    /// <summary>The register and the gem board are looked at no more often than this.</summary>
    static readonly TimeSpan BetweenRounds = TimeSpan.FromMinutes(1);

    /// <summary>A buy that pays for itself in no longer than this is worth making at once.</summary>
    const float PaybackMinutes = 5;

    public PlayStyle Style { get; init; }

    /// <summary>The play time spent away between sessions.</summary>
    public TimeSpan Away { get; private set; }

    /// <summary>The adverts watched outside the tutorials.</summary>
    public int Adverts { get; private set; }

    TimeSpan sessionStart;
    TimeSpan lastAdvert = -BetweenAdverts;
    TimeSpan lastRegister;
    TimeSpan lastBoard;
    TimeSpan lastOrder;
    int advertsSeen;

    bool InTour => game.TourStep is not null || Mgr.uiMgr.Get<TutorialPanel>() is not null;

    /// <summary>Whether an advert may be watched now, outside a tutorial's own.</summary>
    bool MayWatchAdvert() =>
        Style switch
        {
            PlayStyle.NoAdverts => InTour,
            _ => InTour || Played - lastAdvert >= BetweenAdverts,
        };

    /// <summary>Counts each advert watched, and when.</summary>
    void WatchAdverts()
    {
        var watched = DataStatic.playerRecord.GetWatchRewardADTime();
        if (watched == advertsSeen)
            return;
        if (!InTour)
        {
            Adverts += watched - advertsSeen;
            lastAdvert = Played;
        }
        advertsSeen = watched;
    }

    static bool IsAdvert(Node button) =>
        button.Get<VideoButton>() is not null
        || button.GetInParents<ADBtnCom>() is not null
        || button.Name.Contains("AD", StringComparison.Ordinal)
        || button.Name.StartsWith("Ad", StringComparison.Ordinal);

    /// <summary>Ten minutes played, and hours away: the game is quit and started again.</summary>
    bool TakeBreak()
    {
        if (Style != PlayStyle.Sessions || Played - sessionStart < SessionLength || InTour)
            return false;
        game.Restart(TimeAway);
        Away += TimeAway;
        sessionStart = Played;
        ListenForMoney();
        return true;
    }

    /// <summary>A locked room whose price is at hand is bought, by its sign in the scene.</summary>
    bool BuildRoom()
    {
        var room = Player
            .GetAllRooms()
            .FirstOrDefault(room =>
                !room.GetUnlock()
                && Player.GetMachineById(room.GetUnlockNeedMachine())?.IsUnlocked() != false
                && new RoomUnlcokCost(Player.GetMoney(), Player.GetStar()) >= room.GetUnlockCost()
            );
        if (
            room is null
            || Scene
                .FindAll<RoomBuildSignCom>()
                .FirstOrDefault(sign => sign.Id == room.GetRoomId() && sign.Node.ActiveInHierarchy)
                is not { } sign
        )
            return false;
        CloseSheets();
        TapAndPress(sign.Node, "RoomBuildPanel/BuildBtn");
        if (room.GetUnlock())
            Note($"room {room.GetRoomId()} built");
        return true;
    }

    /// <summary>A manager who has the cards and the stars for a level is given it.</summary>
    bool PromoteManager()
    {
        if (!DataStatic.tutorial.HasFinishShopTutorial() || Promotable() is not { } manager)
            return false;
        if (Mgr.uiMgr.Get<ManagerPanel>() is null)
        {
            CloseSheets();
            Click(game.Widget("MainPanel/BottomButton/Manager"));
            Wait(0.5f);
        }
        var panel = game.Panel<ManagerPanel>();
        var card = panel
            .m_go.GetAllInChildren<ManagerNodeCom>()
            .FirstOrDefault(card => card.Name.Text == manager.GetName());
        if (card is null)
        {
            unlisted.Add(manager.GetId());
            CloseSheets();
            return false;
        }
        BringIntoView(card.Node, panel.m_panel.ScrollRect.Node);
        Click(card.Node);
        Wait(0.5f);
        for (var taps = 0; taps < 5 && Mgr.uiMgr.Get<DetailsPanel>() is not null && CanPromote(manager); taps++)
            Click(game.Widget("DetailsPanel/LevelUpBtn"));
        CloseSheets();
        return true;
    }

    /// <summary>Of those whose cards the list of this chapter shows, and who were not found there before.</summary>
    ManagerModel? Promotable() =>
        Player.GetAllManager().FirstOrDefault(manager => CanPromote(manager) && !unlisted.Contains(manager.GetId()));

    /// <summary>Managers whose posts this chapter lacks.</summary>
    readonly HashSet<int> unlisted = [];

    static bool CanPromote(ManagerModel manager) =>
        manager.GetLv() < Const.MANAGER_MAX_LEVEL
        && manager.IsCardEnough()
        && Player.HasEnoughRes(manager.GetCurrentUpgradeCost());

    /// <summary>The market's takings, once a minute or so.</summary>
    bool EmptyRegister()
    {
        if (
            Played - lastRegister < BetweenRounds
            || Player.GetMarketModel().GetBuildProgress() != BuildProgress.Unlock
            || Player.GetMarketModel().GetMoneySelected() <= 0
            || SplineInitCom.inst.GetMarketManagerCom() is not { } hall
        )
            return false;
        lastRegister = Played;
        TapAndPress(hall.GetMoneyClickObjCom().Node, "MarketCashPanel/ClaimBtn");
        return true;
    }

    bool PickUpTip()
    {
        if (SplineInitCom.inst?.GetRestaurantManagerCom()?.GetRestaurantMainCom().GetTips() is not { } tip)
            return false;
        Tap(tip, Vector3.Zero);
        return true;
    }

    /// <summary>Opens the boxes on the gem board, merges its pairs and takes its pay.</summary>
    bool TendGemBoard()
    {
        if (!DataStatic.tutorial.HasFinishVipAdTutorial() || Played - lastBoard < BetweenRounds)
            return false;
        lastBoard = Played;
        var board = MergeGemSystem.Inst;
        var gems = board.GetGemList();
        var pays = board.GetGemSystemTimeCounter().IsFinish && board.Reward > 0;
        if (!pays && !gems.Contains(MergeGemSystem.GemType.Box) && Pair(gems) is null)
            return false;
        CloseSheets();
        Click(game.Widget("MainPanel/MergeGemNode"));
        Wait(0.5f);
        TendBoard();
        CloseSheets();
        return true;
    }

    /// <summary>On the open board.</summary>
    bool TendBoard()
    {
        if (Mgr.uiMgr.Get<MergeGemsPanel>()?.m_panel is not { } board)
            return false;
        var system = MergeGemSystem.Inst;
        var tended = false;
        for (var moves = 0; moves < 20; moves++)
        {
            var gems = system.GetGemList();
            if (gems.IndexOf(MergeGemSystem.GemType.Box) is >= 0 and var box)
            {
                Click(board.listAdapter.GetItem(box).rowObject["Gem"].ScreenCenter);
            }
            else if (Pair(gems) is var (from, to))
            {
                game.Drag(
                    board.listAdapter.GetItem(from).rowObject["Gem"].ScreenCenter,
                    board.listAdapterBg.GetItem(to).rowObject.ScreenCenter
                );
                Tapped();
            }
            else
                break;
            tended = true;
        }
        if (system.GetGemSystemTimeCounter().IsFinish && system.Reward > 0)
        {
            Click(board.MoneyBtn.Node);
            tended = true;
        }
        return tended;
    }

    void Click(Vector2 point)
    {
        game.Click(point);
        Tapped();
    }

    /// <summary>The two lowest gems of a grade, but of the top grade.</summary>
    static (int From, int To)? Pair(List<MergeGemSystem.GemType> gems)
    {
        var pair = gems.Select((type, index) => (type, index))
            .Where(gem => gem.type > MergeGemSystem.GemType.None && gem.type < MergeGemSystem.MAXLEVEL)
            .GroupBy(gem => gem.type)
            .Where(grade => grade.Count() > 1)
            .OrderBy(grade => grade.Key)
            .FirstOrDefault();
        return pair?.ToList() is [var from, var to, ..] ? (from.index, to.index) : null;
    }

    /// <summary>Within the allowance, a boost that doubles the income.</summary>
    bool WatchAdvert()
    {
        if (
            Style == PlayStyle.NoAdverts
            || !MayWatchAdvert()
            || !DataStatic.tutorial.HasFinishShopTutorial()
            || Player.HasIncomBuff()
            || Mgr.uiMgr.Get<MainPanel>() is not { } hud
            || !Mgr.adMgr.IsRewardADReady()
        )
            return false;
        var list = hud.m_panel.ActivityList;
        var offer = Enumerable
            .Range(0, list.Data?.Length ?? 0)
            .Select(list.GetItem)
            .OfType<ActivityItem>()
            .FirstOrDefault(row =>
                row.activityInfo?.GetBuffType() == BuffType.Double && row.rowObject.ActiveInHierarchy
            );
        if (offer is null)
            return false;
        CloseSheets();
        Click(offer.rowObject);
        Wait(0.5f);
        if (Shown("AddBuffPanel/RewardBtn") is not { Interactable: true } watch)
        {
            CloseSheets();
            return false;
        }
        Click(watch.Node);
        game.RunUntil(() => Scene.Find<Postcard>() is null && !Mgr.adMgr.GetIsShowingAD, 120);
        Wait(1);
        CloseSheets();
        return true;
    }

    /// <summary>Takes an order whenever the warehouse has one to offer, as the orders pay well.</summary>
    bool TakeOrder()
    {
        if (!DataStatic.tutorial.HasFinishOrderTutorial() || Played - lastOrder < BetweenRounds)
            return false;
        lastOrder = Played;
        if (Shown("MainPanel/Order") is not { Interactable: true } orders)
            return false;
        Click(orders.Node);
        Wait(0.5f);
        var took =
            StepButton(Mgr.uiMgr.GetTopLayer(), isSecond: false) is { Interactable: true } accept
            && !IsAdvert(accept.Node);
        if (took)
            Click(StepButton(Mgr.uiMgr.GetTopLayer(), isSecond: false)!.Node);
        CloseSheets();
        return took;
    }

    /// <summary>
    /// Of the income and speed levels of the open machines, the one that adds the most income for its price, if it pays
    /// for itself soon. Speed jumps are paid in gems, and left to the missions.
    /// </summary>
    bool BuyBest()
    {
        if (!DataStatic.tutorial.HasFinishNewerTutorial() || InTour)
            return false;
        var best = Offers().OrderBy(offer => offer.Payback).FirstOrDefault();
        if (best.Machine is null || best.Price > Player.GetMoney() || best.Payback > PaybackMinutes)
            return false;

        CloseSheets();
        Tap(SplineInitCom.inst.GetMachineComById(best.Machine.GetId())!.Node, Vector3.Zero);
        Wait(0.5f);
        var bought = false;
        for (var taps = 0; taps < 10; taps++)
        {
            if (
                Mgr.uiMgr.GetTopLayer() is not MachinePanel sheet
                || (best.IsSpeed ? sheet.m_item2 : sheet.m_item1).m_panel.Btn is not { Interactable: true } buy
                || Offers().FirstOrDefault(offer => offer.Machine == best.Machine && offer.IsSpeed == best.IsSpeed)
                    is not { Payback: <= PaybackMinutes }
            )
                break;
            Click(buy.Node);
            bought = true;
        }
        CloseSheets();
        return bought;
    }

    static IEnumerable<(MachineModel Machine, bool IsSpeed, BigInteger Price, double Payback)> Offers()
    {
        foreach (var machine in Player.GetAllUnlockMachine())
        {
            if (SplineInitCom.inst.GetMachineComByID(machine.GetId()) is null)
                continue;
            if (!machine.IsIncomeLvMax() && IncomeGain(machine) is > 0 and var gain)
                yield return (
                    machine,
                    false,
                    machine.GetCurrentIncomeLvUpCost(),
                    (double)machine.GetCurrentIncomeLvUpCost() / gain
                );
            if (!machine.IsSpeedLvMax() && !machine.SpeedNextLevelIsJump() && SpeedGain(machine) is > 0 and var faster)
                yield return (
                    machine,
                    true,
                    machine.GetCurrentSpeedLvUpCost(),
                    (double)machine.GetCurrentSpeedLvUpCost() / faster
                );
        }
    }

    /// <summary>What the next speed level adds to a minute's pay.</summary>
    static double SpeedGain(MachineModel machine)
    {
        var now = machine.GetCurrentSpeed();
        var next = now - machine.GetSpeedLvUpValue() / Player.GetAnimSpeed();
        return next <= 0 ? 0 : (double)machine.GetCurrentIncomePerMin() * (now / next - 1);
    }

    /// <summary>What the next income level adds to a minute's pay, by the rule that the levels scale linearly between jumps.</summary>
    static double IncomeGain(MachineModel machine)
    {
        var level = machine.info.lv;
        var income = (double)machine.GetCurrentIncome();
        var perLevel = (income - (double)machine.GetBaseIncome()) / (level * machine.GetCurrentIncomJumpValue());
        var jump =
            machine.GetNextIncomeJumpLv() == level + 1
                ? machine.GetNextIncomJumpValue()
                : machine.GetCurrentIncomJumpValue();
        var next = (double)machine.GetBaseIncome() + perLevel * (level + 1) * jump;
        return (next - income) * 60 / machine.GetCurrentSpeed();
    }
}
