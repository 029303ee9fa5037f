namespace Korvallo.Shop;

/// <summary>A chest, the cards that it holds for certain, and the chance of each rarity among them.</summary>
public sealed class ChestProbabilityNode : ItemAdapter<ChestProbabilityNodeCom, ChestType>
{
    const string Atlas = "ShopChestAtlas";

    ChestType chestType;

    /// <summary>The weights shown, by rarity.</summary>
    public readonly List<int> managerIds = [];

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.content.itemAdpterType = () => new ChestProbabilityInfo();
    }

    protected override void Draw(ChestType type)
    {
        chestType = type;
        m_panel.Desc.Text = Mgr.localizationMgr.GetStr("ShopPanel_ChestGuaranteed", type.CardCount);
        m_panel.iconImg.Sprite = Mgr.assetMgr.LoadSprite(Atlas, $"chest_0{(int)chestType}");
        managerIds.Clear();
        managerIds.AddRange(type.Odds);
        m_panel.content.Data = [.. managerIds.Cast<object>()];
    }
}

/// <summary>One rarity of a chest's cards, and its chance in a hundred.</summary>
public sealed class ChestProbabilityInfo : ItemAdapter<ChestProbabilityInfoCom, int>
{
    const string Line = "-{0}:{1}%";

    static readonly string[] Names = ["Common_Blue", "Common_Purple", "Common_Yellow"];

    protected override void Draw(int weight)
    {
        if (index < 0 || index >= Names.Length)
            return;

        m_panel.managerIconImg.ShowSprite(ImgNameConst.CardQuality[index]);
        m_panel.probability.Text = string.Format(Line, Mgr.localizationMgr.GetStr(Names[index]), weight);
    }
}
