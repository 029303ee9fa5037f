/*
 * Fills one reward entry with a manager's card or a picture, plus the amount. Init chooses between
 * ShowCard and ShowPicture and toggles their nodes, using the fields that OnCreate has looked up.
 * TaskPanel and TaskRewardPanel both call it on clones of their template.
 */
namespace Korvallo.Progression;

/// <summary>One reward of a star: its picture, or a manager's card, and how many.</summary>
public sealed class TaskRewardItemCom : Component
{
    const string Cards = "ManagerAtlas";
    const string ChestAtlas = "ShopChestAtlas";
    const string SeafoodAtlas = "SeafoodIcon";
    const int ManyGems = 100;
    const int HeapsOfGems = 300;

    public Image Icon;
    public Node NumBg;
    public Label numTxt;
    public Image MangerBg;
    public Image MangerIconBg;
    public Image MangerIcon;

    protected override void OnCreate()
    {
        Icon = Node.Require<Image>("Icon");
        NumBg = Node["NumBg"];
        numTxt = NumBg.Require<Label>("NumTxt");
        MangerBg = Node.Require<Image>("ManagerNode");
        MangerIconBg = Node.Require<Image>("ManagerNode/ManagerIcon");
        MangerIcon = Node.Require<Image>("ManagerNode/ManagerIcon/Manager");
    }

    public void Init(PropInfo prop)
    {
        // A ManagerSoul whose manager is unknown counts as no card and ends in the default
        // picture, which uses the prop's own icon.
        var isCard =
            prop.GetPropId() == ePropId.ManagerSoul && DataStatic.player.GetManagerById(prop.GetExtNum()) is not null;
        MangerBg.Node.SetActive(isCard);
        Icon.Node.SetActive(!isCard);
        if (isCard)
            ShowCard(DataStatic.player.GetManagerById(prop.GetExtNum())!);
        else
            ShowPicture(prop);
        numTxt.Text = "+" + StringUtils.GetNumStr(prop.GetBigPropNum());
    }

    void ShowCard(ManagerModel manager)
    {
        // The same star text picks both frames, _02 directly behind the portrait and _01 for the
        // outer one.
        var star = manager.GetStarStr();
        MangerIcon.Sprite = manager.GetCard();
        MangerIconBg.Sprite = Mgr.assetMgr.LoadSprite(Cards, $"card_{star}_02");
        MangerBg.Sprite = Mgr.assetMgr.LoadSprite(Cards, $"card_{star}_01");
    }

    void ShowPicture(PropInfo prop)
    {
        var id = prop.GetPropId();
        switch (id)
        {
            // The offset from FreeChest gives the number: FreeChest itself is chest_01 and the
            // next value chest_02. A chest added to the enum must lie within this range and have a
            // sprite to match.
            case >= ePropId.FreeChest and <= ePropId.LengendChest:
                Icon.Sprite = Mgr.assetMgr.LoadSprite(ChestAtlas, $"chest_0{id - ePropId.FreeChest + 1}");
                break;
            case ePropId.Map:
                Icon.ShowSprite($"Map/map_{prop.GetExtNum()}");
                break;
            case ePropId.Gem:
                // Up to 99 gems show the first picture, 100 to 299 the second, 300 or more the
                // third.
                var gems = ImgNameConst.LoginActivityGem;
                Icon.ShowSprite(
                    prop.PropNum < ManyGems ? gems[0]
                    : prop.PropNum < HeapsOfGems ? gems[1]
                    : gems[2]
                );
                break;
            case ePropId.Conveyor:
                Icon.Sprite = Mgr.assetMgr.LoadSprite(SeafoodAtlas, $"seafood_0{prop.GetExtNum()}");
                break;
            case ePropId.Coupon:
                Icon.ShowSprite("Common/ic_big_coupon");
                break;
            default:
                Icon.ShowSprite(prop.GetIconUrl());
                break;
        }
    }
}
