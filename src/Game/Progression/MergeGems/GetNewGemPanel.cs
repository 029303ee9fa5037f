/*
 * Fills one popup with either a new gem grade or a product stage. Each OpenPanel overload adds the
 * panel through Mgr.uiMgr and at once calls ShowGem or ShowProduct, which use the m_panel and
 * m_gems set by Init, so Init must have run by the time Add returns. GetNewGemPanelCom finds the
 * widgets that both of them fill.
 */
using System.Globalization;
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Progression;

/// <summary>Shows off something new: a better gem than any before, or a product stage that has just been made.</summary>
public sealed class GetNewGemPanel : UIObject
{
    const string Atlas = "MergeGemsAtlas";
    const string SeafoodAtlas = "SeafoodIcon";

    static readonly string[] Stages = ["FirstProduct", "SecondProduct", "ThirdProduct"];

    GemType m_gemType;
    Atlas? m_gems;

    public GetNewGemPanelCom m_panel { get; private set; }

    public static void OpenPanel(GemType type) => Mgr.uiMgr.Add<GetNewGemPanel>().ShowGem(type);

    public static void OpenPanel(SeafoodType type, int lv) => Mgr.uiMgr.Add<GetNewGemPanel>().ShowProduct(type, lv);

    public override int GetCurrentSortLayer() => (int)eUILayer.GetNewGemPanel;

    public override void Init()
    {
        m_panel = m_go.Require<GetNewGemPanelCom>();
        m_gems = Mgr.assetMgr.LoadFromResource<Atlas>(eAssetType.SpriteAtlas, Atlas);
        m_panel.Btn.OnTap(() => Mgr.uiMgr.Close<GetNewGemPanel>());
    }

    /// <summary>
    /// MergeGemSystem.ReachNewBest raises the best grade and grows the board before it comes here,
    /// so listeners to GetNewGem find both up to date.
    /// </summary>
    void ShowGem(GemType type)
    {
        m_gemType = type;
        EvtDispatcher.Trigger(Events.GetNewGem);
        var texts = Mgr.localizationMgr;
        m_panel.TitleTxt.Text = texts.GetStr("MergeGemGetNewPanel_Tittle");
        // The picture goes by the grade's number and the text by its enum name: Emerald takes
        // sprite "3" and key "MergeGem_Emerald". Renumbering or renaming a grade breaks one or the
        // other.
        m_panel.GemImg.Sprite = m_gems?[((int)type).ToString(CultureInfo.InvariantCulture)];
        m_panel.BgTittleTxt.Text = texts.GetStr($"MergeGem_{type}");
        Mgr.analyMgr.Event(string.Format(Const.GEM_LEVEL, (int)type));
    }

    void ShowProduct(SeafoodType type, int lv)
    {
        var texts = Mgr.localizationMgr;
        m_panel.TitleTxt.Text = texts.GetStr("ProductUnlockPanel_Title");
        // Stages count from 1, so lv 2 appends "SecondProduct" to the type's name; outside 1 to 3
        // the bare type name is the key.
        var stage = lv is >= 1 and <= 3 ? Stages[lv - 1] : "";
        m_panel.BgTittleTxt.Text = texts.GetStr($"{type}{stage}");
        m_panel.GemImg.Sprite = Mgr.assetMgr.LoadSprite(SeafoodAtlas, string.Format(Const.PRODUCT_ICON, (int)type, lv));
    }
}

public sealed class GetNewGemPanelCom : Component
{
    public Button MaskBtn;
    public Node TopImg;
    public Label TitleTxt;
    public Node Bg_lightImg;
    public Image GemImg;
    public Node BtnBgImg;
    public Label BgTittleTxt;
    public Button Btn;
    public Node RightImg;

    /// <summary>
    /// The paths start at the panel's root node and must match its tree, so a node renamed or moved
    /// there needs the same change here.
    /// </summary>
    protected override void OnCreate()
    {
        MaskBtn = Node.Require<Button>("Mask");
        TopImg = Node["Top"];
        TitleTxt = Node.Require<Label>("Top/Title");
        Bg_lightImg = Node["Center/Bg_light"];
        GemImg = Node.Require<Image>("Center/Gem");
        BtnBgImg = Node["Center/BtnBg"];
        BgTittleTxt = Node.Require<Label>("Center/BtnBg/BgTittle");
        Btn = Node.Require<Button>("Center/BtnBg/Btn");
        RightImg = Node["Center/BtnBg/Btn/Right"];
    }
}
