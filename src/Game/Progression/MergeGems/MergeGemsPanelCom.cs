/*
 * Looks up the nodes and components of the gem board by path, in OnCreate, and holds them for
 * MergeGemsPanel, which does all the work on them. The paths are plain strings, so a node that is
 * renamed or moved in the layout must be changed here as well.
 */
namespace Korvallo.Progression;

public sealed class MergeGemsPanelCom : Component
{
    public Label TittleTxt;
    public Button CloseBtn;
    public Button MoneyBtn;
    public Node MoneyRectImg;
    public Node ButtonSetLygp;
    public Node MainGameLygp;

    /// <summary>Fills with the earning period.</summary>
    public Image MaskImg;

    public Node MoneyBgLight;
    public Node MoneyBgDottedLine;
    public Label moneyText;
    public Label moneyPerMinText;
    public Button ClaimBtn;
    public ADBtnCom ADBtn;

    /// <summary>The slots, under the gems.</summary>
    public UIListAdapter listAdapterBg;

    public GridLayout MainGameBgLygp;
    public Node MainGameBorderBg;
    public Button PromptBtn;
    public Node PromptIconGo;
    public Node JumpIconGo;
    public Label DescTxt;

    /// <summary>The gems, on a canvas of their own above the slots.</summary>
    public UIListAdapter listAdapter;

    public Canvas mainGameCanvas;
    public GridLayout MainGameLayout;
    public Node TutorialMask;
    public Node hand;
    public Canvas handCanvas;
    public Node MoneyBubbleRoot;
    public Label moneyBubble;

    /// <summary>The pattern of a money bubble.</summary>
    public Node moneyGroup;

    /// <summary>
    /// MergeGemsPanel reads these fields without null checks from the start of its Init, so they
    /// must be filled before then.
    /// </summary>
    protected override void OnCreate()
    {
        TittleTxt = Node.Require<Label>("Top/Title");
        CloseBtn = Node.Require<Button>("Top/CloseBtn");
        MoneyBtn = Node.Require<Button>("Root/Center/Money");
        MoneyRectImg = Node["Root/Center/Money"];
        ButtonSetLygp = Node["Root/Center/ButtonSet"];
        MainGameLygp = Node["Root/Center/MainGame"];
        MaskImg = Node.Require<Image>("Root/Center/Money/Mask");
        MoneyBgLight = Node["Root/Center/Money/Light"];
        MoneyBgDottedLine = Node["Root/Center/Money/DottedLine"];
        // This label and the next have nodes of the same name, and only the parent tells them
        // apart. The panel hides the per-minute row through that parent, so the label must stay
        // its direct child.
        moneyText = Node.Require<Label>("Root/Center/Money/MoneySet/Money/moneyText");
        moneyPerMinText = Node.Require<Label>("Root/Center/Money/MoneySet/MoneyPerMin/moneyText");
        ClaimBtn = Node.Require<Button>("Root/Center/ButtonSet/Claim");
        ADBtn = Node.Require<ADBtnCom>("Root/Center/ButtonSet/ADBtn");
        // The slot list and its grid sit on one node, so moving it means changing both paths.
        listAdapterBg = Node.Require<UIListAdapter>("Root/Center/MainGameBG");
        MainGameBgLygp = Node.Require<GridLayout>("Root/Center/MainGameBG");
        MainGameBorderBg = Node["Root/Center/MainGameBorderBg"];
        PromptBtn = Node.Require<Button>("Root/Center/MainGameBorderBg/Prompt");
        PromptIconGo = Node["Root/Center/MainGameBorderBg/Prompt/PromptIcon"];
        JumpIconGo = Node["Root/Center/MainGameBorderBg/Prompt/JumpIcon"];
        DescTxt = Node.Require<Label>("Root/Center/MainGameBorderBg/Prompt/PromptInfo");
        // List, canvas and grid share this node. The canvas lets the gems be sorted apart from the
        // slots, and the grid has to match the one under MainGameBG.
        listAdapter = Node.Require<UIListAdapter>("Root/Center/MainGame");
        mainGameCanvas = Node.Require<Canvas>("Root/Center/MainGame");
        MainGameLayout = Node.Require<GridLayout>("Root/Center/MainGame");
        TutorialMask = Node["Root/Center/TutorialMask"];
        hand = Node["Hand"];
        handCanvas = Node.Require<Canvas>("Hand");
        MoneyBubbleRoot = Node["MoneyBubbleRoot"];
        // Bubbles are cloned from this node into its own parent. It needs a CanvasGroup, a Canvas
        // and a child label named Money, because the bubble code requires all three on each clone.
        moneyGroup = Node["MoneyBubbleRoot/Money"];
        moneyBubble = Node.Require<Label>("MoneyBubbleRoot/Money/Money");
    }
}
