namespace Korvallo.UI;

/// <summary>A reward and its amount, which turns orange when it has been multiplied.</summary>
public sealed class PropItem2 : ItemAdapter<PropItem2Com, PropInfo>
{
    static readonly Color Plain = Color.Bytes(32, 95, 204);
    static readonly Color Multiplied = Color.Bytes(255, 119, 40);

    protected override void Draw(PropInfo prop)
    {
        var id = prop.GetPropId();
        if (id is >= ePropId.FreeChest and <= ePropId.LengendChest)
            m_panel.IconImg.Sprite = Mgr.assetMgr.LoadSprite("ShopChestAtlas", $"chest_0{id - ePropId.FreeChest + 1}");
        else
            m_panel.IconImg.ShowSprite(prop.GetIconUrl());

        var (amount, label) = (prop.GetBigPropNum(), m_panel.ItemNumTxt);
        label.Text =
            !m_panel.AutoSetColor ? StringUtils.GetNumStr(amount)
            : amount.IsZero ? "x1"
            : $"x{StringUtils.GetNumStr(amount)}";
        label.Color = id switch
        {
            ePropId.FreeChest => Plain,
            ePropId.RareChest or ePropId.EpicChest => label.Color,
            _ when m_panel.AutoSetColor => prop.Multiple > 1 ? Multiplied : Plain,
            _ => label.Color,
        };
    }
}

/// <summary>Finds its widgets when they are asked for: on a manager's card it is filled in while it is still hidden.</summary>
public sealed class PropItem2Com : Component
{
    [Authored]
    public bool AutoSetColor = true;

    public LayoutGroup PropItem2Lygp => field ??= Node.Require<LayoutGroup>();
    public Image IconImg => field ??= Node.Require<Image>("Icon");
    public Label ItemNumTxt => field ??= Node.Require<Label>("ItemNum");
}
