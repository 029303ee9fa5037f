namespace Korvallo.Tutorial;

public sealed class TutorialPanelCom : Component
{
    public const string MaskPath = "TutorialPanelBGImg";

    /// <summary>How far the words on the dialogue's sheet keep from its left side, with the guide beside them and without.</summary>
    public const float PortraitRoom = 212;
    public const float TextMargin = 32;

    /// <summary>The dark cover over the whole screen.</summary>
    public Button BGImgBtn;

    /// <summary>Laid over a thing in the world, so that there is something to tap through the hole.</summary>
    public Button OpenBtn;
    public Image TalkImg;
    public Label NoticeTxt;
    public Image NextBtnImg;

    /// <summary>Covers the screen, unseen, and turns the pages of a dialogue.</summary>
    public Button SkipBtn;

    /// <summary>The cover's hole is cut here.</summary>
    public HoleMask MaskMaterial;
    public Node BottomInfoContainer;
    public Node HandGo;
    public MainPanelSpeedBtnEvent SpeedBtn;
    public Node ManIcon;
    public Node RectMask;

    /// <summary>The curtain that fades the whole screen to black, and a faint backing behind a dialogue at the foot.</summary>
    public Image BlackImg;
    public Label BlackInfo;
    public Node TalkTopPos;
    public Node TalkBottomPos;
    public EventPermeate EvtPermeate;

    protected override void OnCreate()
    {
        BGImgBtn = Node.Require<Button>(MaskPath);
        OpenBtn = Node.Require<Button>("Root/OpenBtn");
        TalkImg = Node.Require<Image>("Root/Talk");
        NoticeTxt = Node.Require<Label>("Root/Talk/NoticeTxt");
        NextBtnImg = Node.Require<Image>("Root/Talk/Arrow");
        SkipBtn = Node.Require<Button>("Root/SkipBtn");
        MaskMaterial = Node.Require<HoleMask>(MaskPath);
        BottomInfoContainer = Node["Root/Talk"];
        HandGo = Node["Hand"];
        SpeedBtn = Node.Require<MainPanelSpeedBtnEvent>("SpeedBtn");
        ManIcon = Node["Root/Talk/Alice"];
        RectMask = Node["RectMask"];
        BlackImg = Node.Require<Image>("BlackImg");
        BlackInfo = Node.Require<Label>("BlackImg/InfoTxt");
        TalkTopPos = Node["Root/TalkUpperPos"];
        TalkBottomPos = Node["Root/TalkBottomPos"];
        EvtPermeate = Node.Require<EventPermeate>(MaskPath);
    }
}
