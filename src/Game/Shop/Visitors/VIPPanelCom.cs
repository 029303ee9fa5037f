/*
 * Gathers the widgets of the visitor offer's panel by their node paths, so that the code that
 * opens it can fill and wire them. It decides nothing itself: no listener is added here, and no
 * icon is shown or hidden.
 */
namespace Korvallo.Shop;

public sealed class VIPPanelCom : Component
{
    public Label TitleTxt;
    public Button CloseBtn;
    public Button CancelBtn;
    public Button ClaimBtn;
    public ADBtnCom ConfirmBtn;
    public Label NumTxt;
    public Label Des;
    public Node VipIcon;
    public Node HelicopterIcon;
    public Node ChestIcon;
    public Node CashIcon;

    /// <summary>Offers the club that does away with adverts.</summary>
    public Node NoAdRoot;
    public Button GetNoAdBtn;

    protected override void OnCreate()
    {
        // Most paths below start from here, but the no-advert box is a sibling and is looked up
        // from Node. A node moved in the scene tree needs its path changed too.
        var root = Node["Root/InRoot"];
        TitleTxt = root.Require<Label>("Title");
        CloseBtn = root.Require<Button>("CloseBtn");
        CancelBtn = root.Require<Button>("Center/ButtonSet/CancelBtn");
        ClaimBtn = root.Require<Button>("Center/ButtonSet/ClaimBtn");
        ConfirmBtn = root.Require<ADBtnCom>("Center/ButtonSet/ConfirmBtn");
        NumTxt = root.Require<Label>("Center/MoneyBg/Num");
        Des = root.Require<Label>("Center/Des");
        VipIcon = root["Center/VipIcon"];
        HelicopterIcon = root["Center/HelicopterIcon"];
        ChestIcon = root["Center/ChestIcon"];
        CashIcon = root["Center/CashIcon"];
        NoAdRoot = Node["Root/NoAdRoot"];
        GetNoAdBtn = NoAdRoot.Require<Button>("GetBtn");
    }
}
