namespace Korvallo.State;

public sealed partial class PlayerModel
{
    /// <summary>Each chapter has money of its own.</summary>
    public BigInteger GetMoney() => GetCurrentNormalChapter().GetMoney();

    /// <summary>Does nothing during a chapter change, so that the old factory's last sales do not land in the new one.</summary>
    public void SetMoney(BigInteger value, bool needAnim)
    {
        if (DataStatic.isSceneChange)
            return;

        GetCurrentNormalChapter().SetMoney(value);
        Mgr.audioMgr.PlaySound("getMoney", true, 1f);
        EvtDispatcher.Trigger(Events.OnCurrencyChange, ePropId.Money, needAnim);
        InspectCanUnlockTip();
    }

    public int GetGem() => info.GetGem();

    /// <summary>Gems that are spent fill the piggy bank.</summary>
    public void SetGem(int g, bool needTween)
    {
        var isGain = g > GetGem();
        if (!isGain)
            diamondCollectionModel.AddDiamondCost(GetGem() - g);
        info.SetGem(g);
        EvtDispatcher.Trigger(Events.OnCurrencyChange, ePropId.Gem, needTween && isGain);
    }

    public int GetStar() => info.star;

    public void SetStar(int o, bool needTween)
    {
        var isGain = o > GetStar();
        info.star = Math.Max(0, o);
        RedPointManager.Inst.InspectManager();
        EvtDispatcher.Trigger(Events.OnCurrencyChange, ePropId.Star, needTween && isGain);
    }

    public BigInteger GetConstructionPoints() => info.GetConstructionPoints();

    public void SetConstructionPoints(BigInteger cPoint, bool needTween)
    {
        info.SetConstructionPoints(cPoint);
        EvtDispatcher.Trigger(Events.OnCurrencyChange, ePropId.ConstructionPoints, needTween);
    }

    public bool HasEnoughRes(CostRes res) =>
        res.GetRes(eRes.Gem) <= GetGem()
        && res.GetRes(eRes.Money) <= GetMoney()
        && res.GetRes(eRes.Star) <= GetStar()
        && res.GetRes(eRes.ConstructionPoints) <= GetConstructionPoints();

    /// <summary>Pays without asking whether the player can, and saves. Construction points are the caller's to take.</summary>
    public void ReduceRes(CostRes res)
    {
        var (money, gems, stars) = (GetMoney(), GetGem(), GetStar());
        SetMoney(money - res.GetRes(eRes.Money), false);
        SetGem(gems - (int)res.GetRes(eRes.Gem), true);
        SetStar(stars - (int)res.GetRes(eRes.Star), false);
        Save();
    }
}
