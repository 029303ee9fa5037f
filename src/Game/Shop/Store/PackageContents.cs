using System.Globalization;

namespace Korvallo.Shop;

/// <summary>The lines that list what is in a package, for its card and its pop-up.</summary>
public static class PackageContents
{
    /// <summary>How much more the club's members earn, in per cent.</summary>
    public const int ClubBonus = 50;

    static readonly (string Name, string Title, string Picture, string Line)[] GiftBags =
    [
        ("DailyChestsPackage", "ShopPanel_DailyChestSubDes", "package_1", "ShopPanel_GiftBag1"),
        ("SuperChestsPackage", "ShopPanel_SuperChestSubDes", "package_2", "ShopPanel_GiftBag2"),
        ("EpicChestsPackage", "ShopPanel_EpicChestSubDes", "package_3", "ShopPanel_GiftBag3"),
    ];

    static ILocalizationManager Text => Mgr.localizationMgr;

    /// <summary>The gift bag that a shop id names, its discounted twin too.</summary>
    public static (string Title, string Picture, string Line)? GiftBagOf(string shopId) =>
        GiftBags.FirstOrDefault(bag => shopId.Contains(bag.Name)) is { Name: not null } bag
            ? (bag.Title, bag.Picture, bag.Line)
            : null;

    /// <summary>Grants all that a package holds, and reports the purchase.</summary>
    public static void Grant(ShopItemInfo item, bool isIap)
    {
        DataStatic.player.AddProp(item.Props, needShow: true, isIap);
        Mgr.analyMgr.Event(string.Format(Const.IAP_G, "Shop", item.ShopId));
    }

    public static PropItemSetInfo TextLine(string key) =>
        new() { type = PropItemType.TextOnly, desc = Text.GetStr(key) };

    /// <summary>No adverts, and more money in two ways.</summary>
    public static PropItemSetInfo ClubPerks(Atlas shop) =>
        new()
        {
            type = PropItemType.IconAndTextList,
            prop3Infos =
            [
                new(Text.GetStr("ShopPanel_NOADS"), shop["ic_no_ad"]),
                new(Text.GetStr("ShopPanel_NOADS_ADD1", ClubBonus), CashIcon),
                new(Text.GetStr("ShopPanel_NOADS_ADD2", ClubBonus), CashIcon),
            ],
        };

    /// <summary>A chest for each prop of a gift bag, with its number.</summary>
    public static PropItemSetInfo Chests(IEnumerable<PropInfo> props, Atlas chests) =>
        new() { type = PropItemType.IconAndText, prop3Infos = [.. props.Select(prop => ChestEntry(prop, chests))] };

    static PropItem3Info ChestEntry(PropInfo prop, Atlas chests)
    {
        if (prop.PropId is < 4 or > 8)
            Log.Error("Error Id");
        return new(prop.PropNum.ToString(CultureInfo.InvariantCulture), chests[$"chest_0{prop.PropId - 4}"]);
    }

    static Sprite? CashIcon => Mgr.assetMgr.LoadSprite(ImgNameConst.ItemIconUrl[0]);
}
