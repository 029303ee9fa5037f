namespace Korvallo.Shop;

/// <summary>The kinds of chest. The names are also the keys of their titles.</summary>
public enum ChestType
{
    /// <summary>The tutorial's: one fixed card.</summary>
    ShopPanel_GUIDE,
    ShopPanel_FREECHEST,
    ShopPanel_RARECHEST,
    ShopPanel_EPICCHEST,
    ShopPanel_LEGENDARYCHEST,

    /// <summary>The click-power offer's: one card of the manager of taps, and nothing else.</summary>
    ClickProcessingPanel_CLICK,
}

public static class ChestTypes
{
    /// <summary>The free, rare, epic and legendary chests, which the shop sells.</summary>
    public static readonly ChestType[] Sold =
    [
        ChestType.ShopPanel_FREECHEST,
        ChestType.ShopPanel_RARECHEST,
        ChestType.ShopPanel_EPICCHEST,
        ChestType.ShopPanel_LEGENDARYCHEST,
    ];

    extension(ChestType type)
    {
        public bool IsSold => type is >= ChestType.ShopPanel_FREECHEST and <= ChestType.ShopPanel_LEGENDARYCHEST;

        /// <summary>The weights of a rare, an epic and a legendary card, which add up to a hundred. Empty for a chest that is not sold.</summary>
        public int[] Odds =>
            type switch
            {
                ChestType.ShopPanel_FREECHEST => Const.FREECHEST_Probability,
                ChestType.ShopPanel_RARECHEST => Const.RARECHEST_Probability,
                ChestType.ShopPanel_EPICCHEST => Const.EPICCHEST_Probability,
                ChestType.ShopPanel_LEGENDARYCHEST => Const.LEGENDARYCHEST_Probability,
                _ => [],
            };

        /// <summary>The cards that a chest on sale holds.</summary>
        public int CardCount => type.IsSold ? Const.ChestCardNum[(int)type] : 0;

        /// <summary>Which of the four chests it looks like, from 0. The tutorial's looks like the free one.</summary>
        public int Look => type.IsSold ? (int)type - 1 : 0;
    }
}
