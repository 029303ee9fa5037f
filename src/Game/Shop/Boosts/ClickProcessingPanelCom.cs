namespace Korvallo.Shop;

public sealed class ClickProcessingPanelCom : Component
{
    public Image BgLightImg;
    public Button CloseBtn;
    public Label TitleTxt;
    public Node WatchTipTxt;
    public Image ViewImg;
    public Label ClickShadowTxt;
    public Label ClickTxt;
    public Label limitTimeTxt;
    public Node RewardIcon;
    public Node LimitRoot;

    /// <summary>A dot for each advert of a round. The first child of a dot marks it as watched.</summary>
    public Node CountRoot;
    public ADBtnCom ADBtn;
    public AnimateSlider animateSlider;
    public UIListAdapter ManagerNode;

    /// <summary>Keeps every tap off the panel while the chest is on its way.</summary>
    public Node Mask;

    protected override void OnCreate()
    {
        var root = Node["root"];
        var view = root["View"];
        BgLightImg = root.Require<Image>("BgLight");
        CloseBtn = root.Require<Button>("CloseBtn");
        TitleTxt = root.Require<Label>("Title");
        WatchTipTxt = view["TipText"];
        ViewImg = view.Require<Image>();
        ClickShadowTxt = view.Require<Label>("Click/ClickShadowTxt");
        ClickTxt = view.Require<Label>("Click/ClickTxt");
        limitTimeTxt = view.Require<Label>("LimitBg/limitTimeTxt");
        RewardIcon = view["icon"];
        LimitRoot = view["LimitBg"];
        CountRoot = view["Count"];
        ADBtn = view.Require<ADBtnCom>("ADBtn");
        animateSlider = view.Require<AnimateSlider>("Click/ClickSlider");
        ManagerNode = root.Require<UIListAdapter>("ManagerNode");
        Mask = Node["Mask"];
    }
}
