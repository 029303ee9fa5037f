/*
 * Offers the player one more gem in return for watching an advert. OpenPanel adds the panel and
 * then calls Show, which relies on Init having bound m_panel and loaded the atlas. The advert
 * button leads through WatchFor to Grant, which gives the gem and closes the panel; the other two
 * buttons just close it. ExtraGemPanelCom finds the widgets by their paths.
 */
using System.Globalization;
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>After a merge that came one short of the best gem: another such gem, for an advert.</summary>
public sealed class ExtraGemPanel : UIObject
{
    const string Atlas = "MergeGemsAtlas";

    /// <summary>Over the board and all that the board puts over itself.</summary>
    const int OverBoard = 3;

    GemType m_gemType;
    Atlas? m_gems;

    /// <summary>
    /// Null until Init has run.
    /// </summary>
    public ExtraGemPanelCom m_panel { get; private set; }

    public static void OpenPanel(GemType type) => Mgr.uiMgr.Add<ExtraGemPanel>().Show(type);

    public override void Init()
    {
        m_panel = m_go.Require<ExtraGemPanelCom>();
        m_gems = Mgr.assetMgr.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, Atlas);
        // Raised only while the board is open: from layer 10, say, to 13.
        if (MergeGemsPanel.IsOpen)
            SetCurrentSortLayer(GetCurrentSortLayer() + OverBoard);
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.OnTap(CloseOffer);
        m_panel.CancelBtn.OnTap(CloseOffer);
        m_panel.ADBtn.OnClickCB = OnClickAdvert;
    }

    public override void Close()
    {
        // Undoes the AddMask of Init, so each way of closing has to come through here.
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void Show(GemType type)
    {
        m_gemType = type;
        // Sprites are named by the gem type's number, so type 7 looks up "7"; the invariant
        // culture keeps that name the same in every locale.
        m_panel.GemImg.Sprite = m_gems?[((int)type).ToString(CultureInfo.InvariantCulture)];
        m_panel.ADBtn.SetTitle(Mgr.localizationMgr.GetStr("Common_IWantIt"));
    }

    void OnClickAdvert() => Mgr.adMgr.WatchFor("ExtraGem", Grant);

    /// <summary>
    /// Passed to WatchFor as the reward, so the gem is not given at the tap itself. It uses no
    /// field of the panel.
    /// </summary>
    static void Grant()
    {
        var board = MergeGemSystem.Inst;
        // Set before ADAddGem, so that it already holds when the gem is added.
        board.SpecialBox = true;
        board.ADAddGem(true);
        Mgr.uiMgr.Close<ExtraGemPanel>();
    }

    static void CloseOffer() => Mgr.uiMgr.Close<ExtraGemPanel>();
}

public sealed class ExtraGemPanelCom : Component
{
    public Image BgImg;
    public Node TitleLyel;
    public Image Bg2Img;
    public Label TitleTxt;
    public Button CloseBtn;
    public Node Bg_lightImg;
    public Image GemImg;
    public Node ButtonSetLygp;
    public Node AreaImg;
    public Button CancelBtn;
    public ADBtnCom ADBtn;
    public Node RootLygp;
    public Node LightImg;
    public Node ReadyImg;
    public Node WaitingImg;
    public Image CouponImg;

    /// <summary>
    /// Binds each field by its path below this node, so renaming or moving a node in the layout
    /// breaks the lookup here.
    /// </summary>
    protected override void OnCreate()
    {
        BgImg = Node.Require<Image>("Bg");
        TitleLyel = Node["Bg/Title"];
        Bg2Img = Node.Require<Image>("Bg/Bg2");
        TitleTxt = Node.Require<Label>("Bg/Title/TitleTxt");
        CloseBtn = Node.Require<Button>("Bg/Title/CloseBtn");
        Bg_lightImg = Node["Bg/Bg2/Bg_light"];
        GemImg = Node.Require<Image>("Bg/Bg2/Gem");
        ButtonSetLygp = Node["Bg/Bg2/ButtonSet"];
        AreaImg = Node["Bg/Title/CloseBtn/Area"];
        CancelBtn = Node.Require<Button>("Bg/Bg2/ButtonSet/Cancel");
        ADBtn = Node.Require<ADBtnCom>("Bg/Bg2/ButtonSet/ADBtn");
        // From here on the nodes lie inside the advert button's own subtree, so a change to that
        // button's layout must be matched here.
        RootLygp = Node["Bg/Bg2/ButtonSet/ADBtn/Root"];
        LightImg = Node["Bg/Bg2/ButtonSet/ADBtn/Light"];
        ReadyImg = Node["Bg/Bg2/ButtonSet/ADBtn/Root/Ready"];
        WaitingImg = Node["Bg/Bg2/ButtonSet/ADBtn/Root/Waiting"];
        CouponImg = Node.Require<Image>("Bg/Bg2/ButtonSet/ADBtn/Root/Coupon");
    }
}
