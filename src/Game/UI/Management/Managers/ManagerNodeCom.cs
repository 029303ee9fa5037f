namespace Korvallo.UI;

/// <summary>Finds its widgets when they are asked for: some screens fill their card in while it is still hidden.</summary>
public sealed class ManagerNodeCom : Component
{
    /// <summary>The outer frame.</summary>
    public Image ManagerNodeImg => field ??= Node.Require<Image>();

    /// <summary>The face of the card, behind the portrait.</summary>
    public Image ManagerIconImg => field ??= Node.Require<Image>("ManagerIcon");
    public Image Manager => field ??= Node.Require<Image>("ManagerIcon/Manager");
    public Label Name => field ??= Node.Require<Label>("Bottom/Name");
    public Node LevelImg => field ??= Node["ManagerIcon/Level"];
    public Node LevelLock => field ??= LevelImg["Lock"];
    public Label LevelTextTxt => field ??= LevelImg.Require<Label>("LevelText");
    public Label ProgressTxt => field ??= Node.Require<Label>("ManagerIcon/Text");
    public Node AddInfoBg => field ??= Node["ManagerIcon/AddInfoBg"];
    public PropItem2Com AddInfo => field ??= AddInfoBg.Require<PropItem2Com>("AddInfo");
    public Node RedPoint => field ??= Node["ManagerIcon/RedPoint"];

    /// <summary>Only the cards of a list have it. Its first child is the icon, and its third the text.</summary>
    public Node? SkillInfo => Node.Find("ManagerIcon/SkillInfo");
}
