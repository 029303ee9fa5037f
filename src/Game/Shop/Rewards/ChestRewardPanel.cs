/*
 * Adds up the rewards of one chest opening and lists the sums. OpenChestReward adds the panel,
 * hands it the rewards and calls InitData, which runs Summarise and feeds the animated list.
 * Scrolling is off from Init until the last row reports its arrival through OnChestRewardLoaded.
 * Summarise is static and reads no panel state, so it also works without an open panel.
 */
namespace Korvallo.Shop;

/// <summary>All that the chests of one opening held, added up: the cash, the stars, then each manager's cards, rarest first.</summary>
public sealed class ChestRewardPanel : UIObject
{
    readonly List<ChestReward> _chestRewards = [];
    readonly List<ChestRewardModel> _chestRewardModel = [];
    readonly Subscriptions listening = new();

    public ChestRewardPanelCom m_panel { get; private set; }

    public IReadOnlyList<ChestRewardModel> Entries => _chestRewardModel;

    public static void OpenChestReward(IEnumerable<ChestReward> rewards)
    {
        var panel = Mgr.uiMgr.Add<ChestRewardPanel>();
        // Stored before InitData, which sums up what the list holds at that moment.
        panel._chestRewards.AddRange(rewards);
        panel.InitData();
    }

    public override int GetCurrentSortLayer() => (int)eUILayer.ChestRewardPanel;

    public override void Init()
    {
        m_panel = m_go.Require<ChestRewardPanelCom>();
        m_panel.ClaimBtn.OnTap(() => Mgr.uiMgr.Close<ChestRewardPanel>());
        listening.Add(Events.OnChestRewardLoaded, OnChestRewardLoaded);
        m_panel.scroll.Enabled = false;
    }

    public override void Close()
    {
        // Stops the list's animated filling before the base closes the panel.
        m_panel.content.StopUpdateView_Anim();
        listening.Clear();
        base.Close();
    }

    /// <summary>The entries of the summary, in their order.</summary>
    public static List<ChestRewardModel> Summarise(IEnumerable<ChestReward> rewards)
    {
        var (money, stars) = (BigInteger.Zero, 0);
        List<ManagerModel> merged = [];
        foreach (var reward in rewards)
        {
            (money, stars) = (money + reward.Money, stars + reward.Star);
            foreach (var card in reward.RewardManager)
            {
                // Added up in a stand-in of the summary's own: the chests' are left as they were.
                var same = merged.Find(other => other.GetId() == card.GetId());
                // One entry per manager id: 3 cards in one chest and 2 of the same manager in
                // another make a single row of 5.
                if (same is null)
                    merged.Add(new ManagerModel(ManagerInfo.GetNewManagerInfo(card.GetId(), card.GetUnusedCardNum())));
                else
                    same.SetUnusedCardNum(same.GetUnusedCardNum() + card.GetUnusedCardNum());
            }
        }

        List<ChestRewardModel> entries = [];
        // A sum of zero gets no row, so no rewards give an empty list.
        if (money != 0)
            entries.Add(new(eChestRewardType.cash, money, 0, null));
        if (stars != 0)
            entries.Add(new(eChestRewardType.star, 0, stars, null));
        // The sort is stable and Reverse turns ties round as well: managers A, B and C with 1, 3
        // and 3 stars come out as C, B, A. OrderByDescending would give B, C, A.
        entries.AddRange(
            merged
                .OrderBy(card => card.GetStar())
                .Reverse()
                .Select(card => new ChestRewardModel(eChestRewardType.manager, 0, 0, card))
        );
        return entries;
    }

    void InitData()
    {
        // A panel that already has its entries is not filled again.
        if (_chestRewardModel.Count > 0)
            return;

        m_panel.content.itemAdpterType = () => new ChestRewardNode();
        _chestRewardModel.AddRange(Summarise(_chestRewards));
        m_panel.content.Data_anim = [.. _chestRewardModel];
    }

    void OnChestRewardLoaded()
    {
        // Waits for the last row, so the player can't scroll while rows are still shrinking into
        // place.
        m_panel.scroll.Enabled = true;
        m_panel.rectMask.Padding = default;
    }
}
