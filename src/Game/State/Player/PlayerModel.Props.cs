/*
 * Grants rewards to the player: a prop's id decides which counter, chest, shop setting, manager or
 * wharf it changes. The list overload hands its props on one at a time, in order, to the
 * single-prop overload, whose switch calls a setter directly or goes through a private helper. An
 * id without a case is passed over silently, so a new kind of reward grants nothing until it has
 * one. No method here calls Save itself.
 */
namespace Korvallo.State;

public sealed partial class PlayerModel
{
    public void AddProp(List<PropInfo> props, bool needShow, bool isIap)
    {
        foreach (var prop in props)
            AddProp(prop, needShow, isIap);
    }

    /// <param name="needShow">Currencies fly to their counters, and coupons come with a pop-up.</param>
    /// <param name="isIap">It was bought in the store, which makes no difference to what is granted.</param>
    public void AddProp(PropInfo prop, bool needShow, bool isIap)
    {
        // csharpier-ignore
        switch (prop.GetPropId())
        {
            // GetBigPropNum reads the digits in BigPropNum when there are any, and otherwise
            // PropNum times Multiple, so amounts beyond an int arrive whole.
            case ePropId.Money: SetMoney(GetMoney() + prop.GetBigPropNum(), needShow); break;
            // RealNum rounds down: 3 stars at a Multiple of 1.5 grant 4. A prop from PropInfo.Copy
            // has a Multiple of 0 and so grants none.
            case ePropId.Star: SetStar(GetStar() + prop.RealNum, needShow); break;
            case ePropId.Gem: SetGem(GetGem() + prop.RealNum, needShow); break;
            case ePropId.ConstructionPoints:
                SetConstructionPoints(GetConstructionPoints() + prop.GetBigPropNum(), needShow);
                break;
            case ePropId.Coupon: AddCoupons(prop, needShow); break;
            case ePropId.FreeChest: OpenChests(prop, ChestType.ShopPanel_FREECHEST); break;
            case ePropId.RareChest: OpenChests(prop, ChestType.ShopPanel_RARECHEST); break;
            case ePropId.EpicChest: OpenChests(prop, ChestType.ShopPanel_EPICCHEST); break;
            case ePropId.LengendChest: OpenChests(prop, ChestType.ShopPanel_LEGENDARYCHEST); break;
            case ePropId.AddGemBox: MergeGemSystem.Inst.ADAddGem(true); break;
            case ePropId.Noad: DataStatic.shop.SetNoad(true); break;
            case ePropId.OfflineMan: DataStatic.shop.SetOfflineManager(true); break;
            // A percentage, of which only the whole hundreds count.
            case ePropId.OfflineBonus: DataStatic.shop.SetOfflineBonus(prop.PropNum / 100 + 1); break;
            case ePropId.ManagerSoul: AddCards(prop.GetExtNum(), prop.PropNum); break;
            case ePropId.Conveyor: UnlockWharf(prop.GetExtNum()); break;
            // Seafood, 101 to 106, only moves missions on; no stock is added.
            case >= ePropId.Salmon and <= ePropId.BostonLobster: CountForMissions(prop); break;
            case ePropId.PiggyFirstUpgrade: diamondCollectionModel.LevelCheck(2); break;
            case ePropId.PiggySecondUpgrade: diamondCollectionModel.LevelCheck(3); break;
        }
    }

    static void CountForMissions(PropInfo prop) =>
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.Prop, prop.PropId);

    static void AddCoupons(PropInfo coupons, bool needShow)
    {
        DataStatic.shop.SetCoupons(DataStatic.shop.GetCoupons() + coupons.PropNum);
        // The coupons are already added by now, so needShow decides only about the pop-up.
        if (needShow)
            GetPropsPanel.OpenUI([coupons], true, Mgr.localizationMgr.GetStr("Common_REWARDS"), null);
    }

    static void OpenChests(PropInfo chests, ChestType type)
    {
        // Stands outside the loop: a prop of three chests is reported to the missions once but
        // opens three.
        CountForMissions(chests);
        for (var i = 0; i < chests.PropNum; i++)
            ChestOpenPanel.OpenChest(type);
    }

    void AddCards(int managerId, int cards)
    {
        // Cards for an id without a manager are dropped without an error.
        if (GetManagerById(managerId) is { } manager)
            manager.SetUnusedCardNum(manager.GetUnusedCardNum() + cards);
    }

    void UnlockWharf(int id)
    {
        if (GetWharfById(id) is not { } wharf)
            return;

        // The wharf is opened before the events go out, so their handlers already find it
        // unlocked. An unknown id has returned by now and raises none.
        wharf.SetUnlock(true);
        EvtDispatcher.Trigger(Events.OnWharfUnlock, id);
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.UnLock, eMissionChildType.Wharf, id);
        DataStatic.playerRecord.ReportUnlock("Wharf", id);
        EvtDispatcher.Trigger(Events.ShowUnlockWharf, id);
    }
}
