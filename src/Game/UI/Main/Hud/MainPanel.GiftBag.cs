/*
 * Chooses the offer behind the gift bag button, counts its time down and hides it for a while
 * after a purchase. InitGiftBag asks ActivityManager for an offer and redraws the button from it.
 * The one-second tick in OnUpdate calls RereshRedPointGiftBag, which lowers _giftBagRefreshTime
 * and, on reaching zero, moves the shop on and chooses again. RefreshGiftBagShow starts the pause
 * and RefreshGiftBag ends it.
 */
namespace Korvallo.UI;

public sealed partial class MainPanel
{
    const int GiftBagStars = 3;
    const float PauseAfterPurchase = 30;

    static readonly (float Side, Vector2 Place) LargeGift = (300, new(54, 44));
    static readonly (float Side, Vector2 Place) SmallGift = (180, new(0, 22));

    ShopItemInfo? _shopItemInfo;
    double _giftBagRefreshTime;

    /// <summary>The shop has already been moved on for this countdown.</summary>
    bool isChangeDiscountType;

    /// <summary>Something has just been bought.</summary>
    bool giftInvoking;

    /// <summary>
    /// In chapter index 0 the player needs three stars; from index 1 on, no stars are needed.
    /// </summary>
    static bool IsReadyForGifts => ChapterIndex > 0 || Stars >= GiftBagStars;

    public void ChangeLanguage() => m_panel.HotText.Text = $"-{_shopItemInfo?.Discount.ToPercent()}";

    static string? PictureOf(ShopItemInfo offer) =>
        offer.ShopItemType switch
        {
            ShopItemType.OffLineManager => "OffLineManager",
            ShopItemType.VipNoAD => "VipNoAD",
            _ when offer.ShopId.Contains("DailyChestsPackage") => "giftbag3",
            _ when offer.ShopId.Contains("SuperChestsPackage") => "giftbag2",
            _ when offer.ShopId.Contains("EpicChestsPackage") => "giftbag1",
            _ => null,
        };

    void OnStarAdd()
    {
        if (IsReadyForGifts)
            RedPointManager.Inst.InspectAll();
        InitGiftBag();
    }

    void InitGiftBag()
    {
        // During the pause after a purchase giftInvoking wins over ShowGiftBag, so no offer is
        // asked for and the button goes dark.
        var mayOffer = IsReadyForGifts && DataStatic.ShowGiftBag && !giftInvoking;
        _shopItemInfo = mayOffer ? ActivityManager.Inst.GetGiftBagInfo() : null;
        m_panel.GiftBagButton.Node.SetActive(_shopItemInfo is not null);
        if (_shopItemInfo is not { } offer)
            return;

        _giftBagRefreshTime = offer.GetRefreshTime();
        m_panel.TimeBg.Node.SetActive(_giftBagRefreshTime > 0);
        // With no time left the shop is moved on at once and the time plate stays hidden.
        if (_giftBagRefreshTime > 0)
            ShowGiftTime();
        else
            ChangeDiscountType();
        ChangeLanguage();
        ShowGiftPicture(offer);
    }

    void ShowGiftPicture(ShopItemInfo offer)
    {
        // Other item types keep the size, place and picture the button already has.
        if (offer.ShopItemType is not (ShopItemType.GiftBag or ShopItemType.VipNoAD or ShopItemType.OffLineManager))
            return;

        var button = m_panel.GiftBagButton.Node;
        var (side, place) = offer.ShopItemType == ShopItemType.GiftBag ? SmallGift : LargeGift;
        (button.Rect.SizeDelta, button.Rect.AnchoredPosition) = (new(side), place);
        // A GiftBag whose ShopId holds none of the three package names gives null, and the earlier
        // picture stays.
        if (PictureOf(offer) is { } picture)
            button.Require<Image>().Sprite = Mgr.assetMgr.LoadSprite("MainPanelAtlas", picture);
    }

    void ShowGiftTime() => m_panel.TimeTextTxt.Text = TimeUtils.GetTimeStrExact(_giftBagRefreshTime);

    void RereshRedPointGiftBag()
    {
        if (_giftBagRefreshTime <= 0)
            return;

        _giftBagRefreshTime--;
        ShowGiftTime();
        if (_giftBagRefreshTime > 0)
        {
            // From 2, this tick leaves 1 and rearms the flag; the next reaches 0, moves the shop
            // on and chooses again.
            isChangeDiscountType = false;
            return;
        }

        ChangeDiscountType();
        InitGiftBag();
    }

    void ChangeDiscountType()
    {
        // InitGiftBag comes here too when the new offer has no time left, so without this guard
        // one expiry could move the shop on twice.
        if (isChangeDiscountType)
            return;

        isChangeDiscountType = true;
        DataStatic.shop.ChangeDiscountedType(0, isBuy: false);
    }

    void ClickGiftBag()
    {
        if (_shopItemInfo is { } offer)
            RecommendedPanel.OpenByShopInfo(offer);
    }

    void RefreshGiftBagShow(object[] args)
    {
        if (!IsReadyForGifts || giftInvoking)
            return;

        // Must be set before InitGiftBag, which hides the button because of it. The new
        // ShowGiftBag value then counts when the pause ends.
        giftInvoking = true;
        InitGiftBag();
        DataStatic.ShowGiftBag = (bool)args[0];
        SupportBehavior.AddCallbackAfter(PauseAfterPurchase, RefreshGiftBag);
    }

    /// <summary>
    /// Runs as a delayed callback, which RemoveEvents withdraws so that it does not reach a closed
    /// panel.
    /// </summary>
    void RefreshGiftBag()
    {
        giftInvoking = false;
        InitGiftBag();
    }

    /// <summary>The countdown stood still, and the calendar did not.</summary>
    void OnFocusGame()
    {
        _shopItemInfo = ActivityManager.Inst.GetGiftBagInfo();
        _giftBagRefreshTime = _shopItemInfo?.GetRefreshTime() ?? 0;
    }
}
