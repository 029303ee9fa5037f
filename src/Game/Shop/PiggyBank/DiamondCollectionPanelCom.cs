/*
 * Resolves the widgets of the piggy bank panel by node path in OnCreate and keeps them in public
 * fields, which DiamondCollectionPanel fills and switches. Many lookups start from a node found
 * just before, so their paths are relative to it and the order of the statements matters. No text
 * or state is set here.
 */
namespace Korvallo.Shop;

public sealed class DiamondCollectionPanelCom : Component
{
    public Button CloseBtn;
    public Image DetailImg;
    public Toggle DetailDialog;
    public Image DetailDialogImg;
    public Label Detail_DescTxt;
    public Image PiggyImg;
    public Image DialogImg;
    public Label NumTxt;
    public Image TimerImg;
    public Label TimerText;
    public Label LvText;
    public Node SliderSetLygp;
    public Slider MainSliderSld;
    public Label MiddleGemNumTxt;
    public Label RightGemNumTxt;
    public Node RequireLayoutLygp;
    public Label Require_BTxt;
    public Node FullSetLygp;
    public Label FullLayoutText;
    public Button OpenButtonBtn;
    public Label OpenButtonText;
    public CanvasGroup LvUpSetParentsLygp;
    public Button LvUpBtn;
    public Label LvUpBtnText;
    public Label UpgradeGet_BTxt;
    public Toggle LvUpDetail_IconBtn;
    public Node LvUpDetail;
    public Button DialogCloseArea;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Root/Top/CloseBtn");
        // This node carries an Image and a Toggle, so one path is looked up twice. The panel hides
        // the node through the image, and opens the dialog through the toggle.
        DetailImg = Node.Require<Image>("Root/Top/Detail");
        DetailDialog = Node.Require<Toggle>("Root/Top/Detail");
        DetailDialogImg = Node.Require<Image>("Root/Top/Detail/DetailDialog");
        Detail_DescTxt = Node.Require<Label>("Root/Top/Detail/DetailDialog/Detail_Desc");

        var center = Node["Root/Center"];
        PiggyImg = center.Require<Image>("Piggy");
        DialogImg = center.Require<Image>("Dialog");
        NumTxt = center.Require<Label>("Dialog/Num");
        TimerImg = center.Require<Image>("Timer");
        TimerText = center.Require<Label>("Timer/Num");
        LvText = center.Require<Label>("Lv/Text");

        var bottom = Node["Root/Bottom"];
        // Kept in a field because the panel shows and hides the set as a whole, and assigned first
        // because the slider and its labels are looked up from it.
        SliderSetLygp = bottom["SliderSet"];
        MainSliderSld = SliderSetLygp.Require<Slider>("MainSlider");
        MiddleGemNumTxt = SliderSetLygp.Require<Label>("MainSlider/MiddleGem/MiddleGemNum");
        RightGemNumTxt = SliderSetLygp.Require<Label>("MainSlider/RightGem/RightGemNum");
        RequireLayoutLygp = bottom["RequireLayout"];
        Require_BTxt = RequireLayoutLygp.Require<Label>("Require_B");
        FullSetLygp = bottom["FullSet"];
        FullLayoutText = FullSetLygp.Require<Label>("FullLayout/Text");
        OpenButtonBtn = bottom.Require<Button>("OpenButton");
        OpenButtonText = bottom.Require<Label>("OpenButton/Text");

        var upgrade = bottom["LvUpSetParents"];
        // Without a path the component is taken from the node itself, so its alpha and its tap
        // switch cover the whole upgrade set.
        LvUpSetParentsLygp = upgrade.Require<CanvasGroup>();
        // LevlUpSet is spelled as the path needs it; changing the spelling here alone would break
        // this lookup and those below.
        LvUpBtn = upgrade.Require<Button>("LevlUpSet/OpenButton");
        LvUpBtnText = upgrade.Require<Label>("LevlUpSet/OpenButton/Text");
        UpgradeGet_BTxt = upgrade.Require<Label>("LevlUpSet/RequireLayout/UpgradeGet_B");
        LvUpDetail_IconBtn = upgrade.Require<Toggle>("LevlUpSet/RequireLayout/LvUpDetail_Icon");
        // The pop-up is a child of its own toggle, so hiding the toggle's node would hide it too.
        LvUpDetail = upgrade["LevlUpSet/RequireLayout/LvUpDetail_Icon/DetailDialog"];
        DialogCloseArea = Node.Require<Button>("DialogCloseArea");
    }
}
