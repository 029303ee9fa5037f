namespace Korvallo.Shop;

/// <summary>A line of a package's contents: amounts, a text, or a list of perks.</summary>
public sealed class PropItemSet : ItemAdapter<PropItemSetCom, PropItemSetInfo>
{
    /// <summary>The text beside the mark of no adverts is kept clear of it.</summary>
    const float NoAdTextWidth = 275;

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel.listAdapter.itemAdpterType = () => new PropItem3();
        m_panel.listAdapter_3.itemAdpterType = () => new PropItem4();
    }

    protected override void Draw(PropItemSetInfo info)
    {
        var type = info.type;
        m_panel.PropItem_1Img.Node.SetActive(type == PropItemType.IconAndText);
        m_panel.PropItem_2Img.Node.SetActive(type is PropItemType.TextOnly or PropItemType.TextAndNoAd);
        m_panel.PropItem_3Img.Node.SetActive(type == PropItemType.IconAndTextList);
        m_panel.noAd.SetActive(type == PropItemType.TextAndNoAd);

        switch (type)
        {
            case PropItemType.IconAndText:
                m_panel.listAdapter.Data = [.. info.prop3Infos];
                break;
            case PropItemType.TextAndNoAd:
                m_panel.DescTxt.Node.Rect.SizeDelta = m_panel.DescTxt.Node.Rect.SizeDelta with { X = NoAdTextWidth };
                m_panel.DescTxt.Text = info.desc;
                break;
            case PropItemType.TextOnly:
                m_panel.DescTxt.Text = info.desc;
                break;
            case PropItemType.IconAndTextList:
                m_panel.listAdapter_3.Data = [.. info.prop3Infos];
                break;
        }
    }
}

/// <summary>An icon and a number among a package's contents.</summary>
public sealed class PropItem3 : ItemAdapter<PropItem3Com, PropItem3Info>
{
    protected override void Draw(PropItem3Info info)
    {
        m_panel.Icon.Sprite = info.Sprite;
        m_panel.Num.Text = info.Text;
    }
}

/// <summary>An icon and a line among a package's perks.</summary>
public sealed class PropItem4 : ItemAdapter<PropItem4Com, PropItem3Info>
{
    protected override void Draw(PropItem3Info info)
    {
        m_panel.IconImg.Sprite = info.Sprite;
        m_panel.DescTxt.Text = info.Text;
    }
}
