/*
 * Gathers the nodes and components of the main panel into fields, so that MainPanel need not
 * search for them. OnCreate finds the large branches, hands each to a Find method that looks up
 * what lies beneath it, and then loads two atlases. MainPanel.Init fetches this component and uses
 * the fields straight away, so they must be filled by then. The paths are plain strings that must
 * match the node tree, and the compiler cannot notice a renamed node.
 */
namespace Korvallo.UI;

public sealed class MainPanelCom : Component
{
    /// <summary>
    /// Fades the whole panel. Its CatchesTaps changes with each fade, and ShowIfLeftFaded reads it
    /// to learn whether the panel was left hidden.
    /// </summary>
    public CanvasGroup canvasGroup;
    public Image TouchMaskImg;
    /// <summary>
    /// Hidden and shown together with BottomGo by ChangeTopPanelShow. The bubbles hang under
    /// BubbleNode, outside both, and so stay visible.
    /// </summary>
    public Node CenterGo;
    public Node BottomGo;

    public UIListAdapter BuffList;
    public AnimateSlider animateSlider;
    public Label ClickPowerContentTxt;
    /// <summary>
    /// Must carry the same text as ClickPowerContentTxt; OnClickPowerChange writes both in one
    /// statement.
    /// </summary>
    public Label ClickPowerContentShadowTxt;
    public Button ClickPowerAddBtn;
    public Button Daily;
    public MergeGemNodeCom MergeGemNodeCom;
    public MissionNodeCom MissionNode;

    public Button MapBtn;
    public Button SetBtn;

    /// <summary>Never shown, and never wired.</summary>
    public Button MachineVechicleBtn;

    public Button StaBtn;
    public Node MapRedTip;
    /// <summary>
    /// Parent of the visitor clones made by AddVisitor, so hiding it, as ShopBtnCB does, hides them
    /// too.
    /// </summary>
    public LayoutGroup ActivityLygp;
    /// <summary>
    /// A template, like ChestVIP and HelicopterVIP: InitVipList clones all three, and it is the
    /// clones that are timed and shown. Each template needs a VipNodeCom.
    /// </summary>
    public Button VIPBtn;
    public Node ChestVIP;
    public Node HelicopterVIP;
    public UIListAdapter ActivityList;

    public Button AchieveBtn;
    public Button MachineBtn;
    public Button ManagerBtn;
    public Button OrderBtn;
    public Button ShopBtn;
    public Image AchieveIconImg;
    public Image ManagerIconImg;
    public Image ShopIconImg;
    public Image OrderIcon;
    /// <summary>
    /// Sits on the same node as OrderIcon, so ShowCompletion kills it before putting the icon back
    /// to rest.
    /// </summary>
    public TweenPlayer OrderIconTween;
    /// <summary>
    /// Parent of ProgressImg, so switching it off outside Delivery hides the ring as well.
    /// </summary>
    public Image ProgressBgImg;
    public Image ProgressImg;
    public Image CompleterImg;

    public SurpButton GiftBagButton;
    /// <summary>
    /// Parent of TimeTextTxt, so hiding it also hides the countdown text.
    /// </summary>
    public Image TimeBg;
    public Label TimeTextTxt;
    public Label HotText;

    public TimeCounterBubble TimeCounterBubble;
    public MachineTimeBubble MachineTimeBubble;
    public CircleTimeBubble CircleTimeBubble;
    public WorkerTopBubble WorkerTopBubble;
    public DialogBubble DialogBubble;
    public FishTopBubble FishTopBubble;
    public ResidentTopBubble residentTopBubble;
    public SliderBubble sliderBubble;
    public BeltBubble beltBubble;
    public UpGradePluginCom upGradePlugin;
    public HandBubble handBubble;
    public Node UnlockProductGo;
    public CanUnlockTip CanUnlockTip;

    /// <summary>
    /// Handed to each visitor in AddVisitor, so it must be loaded before InitVipList runs.
    /// </summary>
    public Atlas vipAtlas;
    public Atlas seafoodAtlas;

    protected override void OnCreate()
    {
        // Without a path the component is taken from the node itself.
        canvasGroup = Node.Require<CanvasGroup>();
        TouchMaskImg = Node.Require<Image>("Mask");
        (CenterGo, BottomGo) = (Node["Center"], Node["Bottom"]);
        // Paths are relative to the node they are asked of, so CenterGo and BottomGo have to be
        // set before this and the calls below.
        FindLeftMenu(CenterGo["LeftMenu"]);
        FindRightMenu(CenterGo["RightMenu"]);
        FindMainMenu(BottomGo["MainMenu/BottomButton"]);
        FindGiftBag(BottomGo["LeftMenu/GiftBagNode"]);
        FindTemplates(Node["BubbleNode"]);
        vipAtlas = Mgr.assetMgr.LoadAtlas("VipNormal");
        seafoodAtlas = Mgr.assetMgr.LoadAtlas("SeafoodIcon");
    }

    void FindLeftMenu(Node menu)
    {
        BuffList = menu.Require<UIListAdapter>("BuffList");
        animateSlider = menu.Require<AnimateSlider>("ClickPowerNode/Slider");
        ClickPowerContentTxt = menu.Require<Label>("ClickPowerNode/contentTxt");
        ClickPowerContentShadowTxt = menu.Require<Label>("ClickPowerNode/contentShadowTxt");
        ClickPowerAddBtn = menu.Require<Button>("ClickPowerNode/icon");
        Daily = menu.Require<Button>("Daily");
        MergeGemNodeCom = menu.Require<MergeGemNodeCom>("MergeGemNode");
        MissionNode = menu.Require<MissionNodeCom>("MissionNode");
    }

    void FindRightMenu(Node menu)
    {
        MapBtn = menu.Require<Button>("Setting/Map");
        MapRedTip = menu["Setting/Map/Red"];
        SetBtn = menu.Require<Button>("Setting/Set");
        // The spelling belongs to the node's name; changing it only here would break the lookup.
        MachineVechicleBtn = menu.Require<Button>("Setting/MachineVechicle");
        StaBtn = menu.Require<Button>("Setting/Sta");
        ActivityLygp = menu.Require<LayoutGroup>("Activity");
        VIPBtn = menu.Require<Button>("Activity/VIP");
        ChestVIP = menu["Activity/ChestVIP"];
        HelicopterVIP = menu["Activity/Helicopter"];
        ActivityList = menu.Require<UIListAdapter>("Activity/ActivityList");
    }

    void FindMainMenu(Node menu)
    {
        AchieveBtn = menu.Require<Button>("Achieve");
        MachineBtn = menu.Require<Button>("Machine");
        ManagerBtn = menu.Require<Button>("Manager");
        OrderBtn = menu.Require<Button>("Order");
        ShopBtn = menu.Require<Button>("Shop");
        AchieveIconImg = menu.Require<Image>("Achieve/AchieveIcon");
        ManagerIconImg = menu.Require<Image>("Manager/ManagerIcon");
        ShopIconImg = menu.Require<Image>("Shop/ShopIcon");
        // "OderIcon" is the node's own spelling and recurs in the four paths below, so a rename
        // has to cover them all and the node tree.
        OrderIcon = menu.Require<Image>("Order/OderIcon");
        OrderIconTween = menu.Require<TweenPlayer>("Order/OderIcon");
        ProgressBgImg = menu.Require<Image>("Order/OderIcon/ProgressBg");
        ProgressImg = menu.Require<Image>("Order/OderIcon/ProgressBg/Progress");
        CompleterImg = menu.Require<Image>("Order/OderIcon/Completer");
    }

    void FindGiftBag(Node gift)
    {
        // The button sits on the gift bag node itself, which is why MainPanel can resize and hide
        // the whole gift bag through it.
        GiftBagButton = gift.Require<SurpButton>();
        TimeBg = gift.Require<Image>("Bg");
        TimeTextTxt = gift.Require<Label>("Bg/TimeText");
        HotText = gift.Require<Label>("HotImg/HotTitle");
    }

    void FindTemplates(Node layer)
    {
        TimeCounterBubble = layer.Require<TimeCounterBubble>("TimeCounterBubble");
        MachineTimeBubble = layer.Require<MachineTimeBubble>("MachineTimeBubble");
        CircleTimeBubble = layer.Require<CircleTimeBubble>("CircleTimeBubble");
        WorkerTopBubble = layer.Require<WorkerTopBubble>("WorkerTopBubble");
        DialogBubble = layer.Require<DialogBubble>("DialogBubble");
        FishTopBubble = layer.Require<FishTopBubble>("FishTopBubble");
        residentTopBubble = layer.Require<ResidentTopBubble>("ResidentTopBubble");
        sliderBubble = layer.Require<SliderBubble>("SliderBubble");
        beltBubble = layer.Require<BeltBubble>("BeltBubble");
        upGradePlugin = layer.Require<UpGradePluginCom>("UpGradePlugin");
        // This and the next two are searched from the panel's own node, since they lie outside the
        // BubbleNode layer.
        handBubble = Node.Require<HandBubble>("HandBubble");
        UnlockProductGo = Node["UnlockProduct/UnlockItem"];
        CanUnlockTip = Node.Require<CanUnlockTip>("TipBubbleNode/CanUnlockTip");
    }
}
