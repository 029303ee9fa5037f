namespace Korvallo.UI;

/// <summary>A day of the sign-in calendar.</summary>
public sealed class LoginActNode : ItemAdapter<LoginActNodeCom, LoginActivityModel>
{
    /// <summary>In place of a text key: the first reward speaks for the day.</summary>
    const string NoDesc = "-1";
    const float UnreachedAlpha = 0.6f;

    public static bool IsChest(PropInfo prop) => prop.GetPropId() is >= ePropId.FreeChest and <= ePropId.LengendChest;

    public static void ShowReward(LoginActivityModel day, Label text, Image icon)
    {
        var (first, isAmount) = (day.Rewards[0], day.Desc == NoDesc);
        text.Text = isAmount ? $"+{first.PropNum}" : Mgr.localizationMgr.GetStr(day.Desc);
        icon.Node.SetActive(isAmount);
        if (isAmount)
            icon.Sprite = IconOf(first);
        ShowReach(day, icon);
    }

    public override void SetSelect(bool isSelect) => m_panel.SelectImg.Node.SetActive(isSelect);

    protected override void Draw(LoginActivityModel day)
    {
        m_panel.TitleTxt.Text = Mgr.localizationMgr.GetStr("LoginActivityPanel_Day", index + 1);
        m_panel.IconImg.ShowSprite(day.Icon);
        ShowReward(day, m_panel.BotTextTxt, m_panel.BotIconImg);
        ShowReach(day, m_panel.IconImg);
        ShowReach(day, m_panel.BotTextTxt);
        m_panel.IsGetImg.Node.SetActive(!day.IsShow);
        m_panel.GetImg.Node.SetActive(index < DataStatic.playerRecord.GetSignupDays());
    }

    // The atlas comes first: among the props' own icons, the legendary chest's place holds a fish.
    static Sprite? IconOf(PropInfo prop) =>
        IsChest(prop)
            ? Mgr.assetMgr.LoadSprite("ShopChestAtlas", $"chest_0{prop.GetPropId() - ePropId.FreeChest + 1}")
            : Mgr.assetMgr.LoadSprite(prop.GetIconUrl());

    static void ShowReach(LoginActivityModel day, Graphic graphic) =>
        graphic.Color = graphic.Color with { A = day.IsShow ? 1 : UnreachedAlpha };
}

public sealed class LoginActNodeCom : Component
{
    public Label TitleTxt;
    public Image IconImg;
    public Label BotTextTxt;
    public Image BotIconImg;
    public Image SelectImg;

    /// <summary>Lies over a day that is still ahead.</summary>
    public Image IsGetImg;

    /// <summary>Marks a day that has been claimed.</summary>
    public Image GetImg;

    protected override void OnCreate()
    {
        TitleTxt = Node.Require<Label>("TopBg/Title");
        IconImg = Node.Require<Image>("Icon");
        BotTextTxt = Node.Require<Label>("Bottom/BotText");
        BotIconImg = Node.Require<Image>("Bottom/BotIcon");
        SelectImg = Node.Require<Image>("Select");
        IsGetImg = Node.Require<Image>("IsGet");
        GetImg = Node.Require<Image>("Get");
    }
}
