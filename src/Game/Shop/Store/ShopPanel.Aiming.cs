namespace Korvallo.Shop;

public sealed partial class ShopPanel
{
    /// <summary>The aim of the offers tab, which takes the list to its top.</summary>
    public const string OffersTarget = Const.OfflineManProductId;

    /// <summary>Real seconds for the rows to be laid out before the list moves.</summary>
    const float AimDelay = 0.05f;

    const float ScrollSeconds = 0.5f;

    /// <summary>The rows of these are told apart by their heights rather than by their places.</summary>
    static readonly string[] SpecialTargets =
    [
        "FreeChest",
        "RareChest",
        "EpicChest",
        "Gem1",
        "Gem2",
        "Coupon1",
        "Coupon2",
        "Star1",
    ];

    Tween? _scrollTween;

    /// <summary>Scrolls to the row of an offer, whose card then pulses. The aim is then forgotten.</summary>
    public void JumpTo(string shopId)
    {
        if (shopId == "")
            return;

        if (shopId == OffersTarget)
        {
            _showShopId = "";
            After(ScrollToTop);
            return;
        }

        var row = shopItemInfos.FindIndex(items => items.Exists(item => item.ShopId == shopId));
        _showShopId = "";
        if (row < 0)
            return;

        var isSpecial = SpecialTargets.Contains(shopId);
        After(() => m_panel.shopNodeList.MoveIndex(row, needTween: true, needCenter: true, isSpecial));
    }

    void ScrollToTop()
    {
        var list = m_panel.ItemListSRct;
        _scrollTween?.Kill();
        _scrollTween = Tweens.Value(
            list,
            () => list.NormalizedPosition.Y,
            y => list.NormalizedPosition = list.NormalizedPosition with { Y = y },
            1,
            ScrollSeconds
        );
    }

    void After(Action move)
    {
        SupportBehavior.AddCallbackAfter(AimDelay, Move, unscaled: true);

        // The shop may have closed in the meantime.
        void Move()
        {
            if (m_go.IsAlive())
                move();
        }
    }
}
