/*
 * Looks up by path the nodes that CloudPanel animates and fills. The moving pieces come with
 * marker nodes whose local positions serve as the ends of their moves, so a layout change needs no
 * change in code.
 */
namespace Korvallo.UI;

public sealed class CloudPanelCom : Component
{
    public CanvasGroup BGImg;

    /// <summary>Everything but the clouds and their backdrop.</summary>
    public CanvasGroup RootGroup;

    /// <summary>Each with the markers of its two places.</summary>
    public (Node Cloud, Node In, Node Out)[] Clouds;
    public Node LoadingTxt;
    public Node LoadingUp;
    /// <summary>
    /// Parent of the cards, the claim button and their markers. It stays inactive until
    /// CloudPanel.FillCards has filled the cards.
    /// </summary>
    public Node ChapterRoot;
    public Node ChapterCard;
    public Image ChapterIcon;
    public Node ChapterPlugin;
    public Label ChapterNameTxt;
    public Node RewardCard;
    public Image RewardCardIcon;
    public Label RewardCardText;
    /// <summary>
    /// Sits on the reward card, while the node called ChapterPlugin is on the chapter card and
    /// holds the chapter's name.
    /// </summary>
    public Label ChapterPluginTxt;
    public Button ClaimBtn;
    /// <summary>
    /// Shared starting place of both cards and the claim button.
    /// </summary>
    public Node ChapterStartPos;
    public Node ChapterCardIn;
    public Node RewardCardIn;
    public Node ClaimBtnIn;

    protected override void OnCreate()
    {
        BGImg = Node.Require<CanvasGroup>("BgLight");
        RootGroup = Node.Require<CanvasGroup>("Root");
        // One path yields three nodes: CloudRoot/Left also finds CloudRoot/LeftIn and
        // CloudRoot/LeftOut.
        Clouds = [CloudAt("CloudRoot/Left"), CloudAt("CloudRoot/Right")];
        LoadingTxt = Node["Root/LoadingTxt"];
        LoadingUp = Node["Root/LoadingUp"];
        ChapterRoot = Node["Root/Chapter"];
        ChapterCard = ChapterRoot["ChapterCard"];
        ChapterIcon = ChapterCard.Require<Image>("Icon");
        ChapterPlugin = ChapterCard["Plugin"];
        ChapterNameTxt = ChapterPlugin.Require<Label>("Name");
        RewardCard = ChapterRoot["RewardCard"];
        RewardCardIcon = RewardCard.Require<Image>("Icon");
        RewardCardText = RewardCard.Require<Label>("Text");
        ChapterPluginTxt = RewardCard.Require<Label>("Plugin/Text");
        ClaimBtn = ChapterRoot.Require<Button>("ClaimBtn");
        ChapterStartPos = ChapterRoot["StartPos"];
        ChapterCardIn = ChapterRoot["ChapterCardIn"];
        RewardCardIn = ChapterRoot["RewardCardIn"];
        ClaimBtnIn = ChapterRoot["ClaimBtnIn"];
        ChapterRoot.SetActive(false);
    }

    (Node, Node, Node) CloudAt(string path) => (Node[path], Node[$"{path}In"], Node[$"{path}Out"]);
}
