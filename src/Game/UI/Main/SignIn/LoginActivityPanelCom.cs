/*
 * Finds the widgets of the sign-in calendar and builds its seven day nodes, which
 * LoginActivityPanel fills and redraws.
 */
namespace Korvallo.UI;

public sealed class LoginActivityPanelCom : Component
{
    public const int Days = 7;

    /// <summary>
    /// Filled in OnCreate; the position is the zero-based day.
    /// </summary>
    public readonly LoginActNode[] LoginActNode_ = new LoginActNode[Days];
    public Button MaskBtn;
    public Button CloseBtn;
    public Label Reward;
    public Image RewardIcon;
    public Button Claim;
    public Label ClaimTxt;

    /// <summary>
    /// The first node bears no number: day 0 gives LoginActNode, day 3 gives LoginActNode3.
    /// </summary>
    public static string NodeName(int day) => day == 0 ? "LoginActNode" : $"LoginActNode{day}";

    protected override void OnCreate()
    {
        var sheet = Node["Sheet"];
        MaskBtn = Node.Require<Button>("Mask");
        CloseBtn = sheet.Require<Button>("Top/CloseBtn");
        Reward = sheet.Require<Label>("Bottom/Reward/RewardNum");
        RewardIcon = sheet.Require<Image>("Bottom/Reward/RewardIcon");
        // Despite its node's name this is the claim button; the one that closes is under Top.
        Claim = sheet.Require<Button>("Bottom/CloseBtn");
        ClaimTxt = sheet.Require<Label>("Bottom/CloseBtn/Area");
        for (var day = 0; day < Days; day++)
            (LoginActNode_[day] = new()).Init(sheet["Center/Content"][NodeName(day)]);
    }
}
