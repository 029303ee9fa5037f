namespace Korvallo.Shop;

/// <summary>
/// The chest, and the prize over it. The first child of the chest's node moves it; it holds the four chests, by their
/// looks, in "Body", and the light of each behind them, in "Glows". Each chest is drawn twice: plain, and on a cloud.
/// </summary>
public sealed class ChestOpenPanelCom : Component
{
    /// <summary>The children of a chest: as it stands, and sitting on a cloud.</summary>
    public const int PlainLook = 0;
    public const int CloudLook = 1;

    public Node rootImg;
    public Image BGImg;
    public Node CashTitle;
    public Node RewardNode;
    public Node RewardCash;
    public Node ManagerNode;
    public Image PropIcon;
    public Image RewardIcon;
    public Image LightImg;
    public Label numTxt;
    public Node TapTitle;
    public Label RewardTitle;
    public Node chestRoot;
    public Node ChestPos;
    public Button SkipBtn;

    public Node ChestArt => chestRoot[0];

    public Animator Anim => ChestArt.Require<Animator>();

    /// <summary>By their looks: free, rare, epic and legendary.</summary>
    public Node Chest(int look) => ChestArt[$"Body/Chest{look}"];

    public Node Glow(int look) => ChestArt[$"Glows/Glow{look}"];

    protected override void OnCreate()
    {
        rootImg = Node["root"];
        BGImg = rootImg.Require<Image>("bg");
        CashTitle = rootImg["Reward/CashTitle"];
        RewardNode = rootImg["Reward/RewardNode"];
        RewardCash = rootImg["Reward/RewardCash"];
        ManagerNode = RewardNode["ManagerNode"];
        PropIcon = RewardNode.Require<Image>("PropIcon");
        RewardIcon = RewardCash.Require<Image>("RewardIcon");
        LightImg = RewardNode.Require<Image>("light");
        numTxt = RewardCash.Require<Label>("num");
        TapTitle = rootImg["Reward/TapTitle"];
        RewardTitle = rootImg.Require<Label>("Reward/RewardTitle");
        chestRoot = rootImg["Chest"];
        ChestPos = chestRoot["ChestPos"];
        SkipBtn = rootImg.Require<Button>("SkipBtn");
        RewardNode.SetActive(false);
    }
}
