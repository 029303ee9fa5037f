/*
 * Finds the widgets of the manager sheet for DetailsPanel. Several lookups start from a node found
 * just before, so their order in OnCreate matters.
 */
namespace Korvallo.UI;

public sealed class DetailsPanelCom : Component
{
    public Button MaskBtn;
    public Button CloseBtn;
    public Button LevelUpBtn;
    public Label LevelUpTxt;

    /// <summary>The price of the next level.</summary>
    public Node ExperienceImg;

    /// <summary>Its first children are a little card of each rarity.</summary>
    public Node IconSet2;
    public Label CardCostTxt;
    public Node starImg;
    public Label StarCostTxt;
    public Label MachineNameTxt;
    public Image MachineCardImg;
    public Image TitleBg;
    public Label TitleTxt;
    /// <summary>
    /// Holds a single ManagerNode, although it is a list.
    /// </summary>
    public UIListAdapter ManagerContent;
    public UIListAdapter SkillContent;

    protected override void OnCreate()
    {
        MaskBtn = Node.Require<Button>("Mask");
        CloseBtn = Node.Require<Button>("Bg/Top/CloseBtn");
        LevelUpBtn = Node.Require<Button>("Root/Btn/LevelUpBtn");
        LevelUpTxt = LevelUpBtn.Node.Require<Label>("Text");
        // Lies under the button, so hiding LevelUpBtn at the top level hides the price too.
        ExperienceImg = LevelUpBtn.Node["Experience"];
        IconSet2 = ExperienceImg["RarityIconSet"];
        // Shares its parent with the rarity icons, which DetailsPanel addresses by index; icons
        // must therefore stay the first children.
        CardCostTxt = IconSet2.Require<Label>("CardCost");
        starImg = ExperienceImg["star"];
        StarCostTxt = starImg.Require<Label>("StarCost");

        var station = Node["Root/main/MachineNode"];
        MachineNameTxt = station.Require<Label>("WorkMachine");
        MachineCardImg = station.Require<Image>("MachineIcon");
        TitleBg = station.Require<Image>("TitleBg");
        TitleTxt = station.Require<Label>("TitleBg/Title");
        ManagerContent = Node.Require<UIListAdapter>("Root/main/CharcterHolder");
        SkillContent = Node.Require<UIListAdapter>("Root/Ability/Abilities");
    }
}
