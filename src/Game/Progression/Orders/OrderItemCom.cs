/*
 * Finds the parts of one order card by their paths under its node and keeps them in public fields,
 * so that the code that drives the card need not know the layout. OnCreate fills the fields from
 * the outside in, because the inner lookups start from parts found just before. The customer and
 * seafood pictures come from an authored array instead, and the chest pictures are loaded by name.
 */
namespace Korvallo.Progression;

public sealed class OrderItemCom : Component
{
    /// <summary>
    /// Places in SpriteAtlas, which must be authored in this order; with fewer than two atlases,
    /// Seafood throws an IndexOutOfRangeException.
    /// </summary>
    const int CustomerAtlas = 0;
    const int SeafoodAtlas = 1;

    /// <summary>The customers' pictures, then the seafood cases.</summary>
    [Authored]
    public Atlas[] SpriteAtlas = [];

    public Image OrderItemImg;
    public Node OrderInfoLygp;
    public Node ButtonSetLygp;
    public Image CustomerIcon;
    public Image CompeleteImg;
    public Label TargetTxt;
    public Label ValueTxt;
    public Label DeliveryTxt;
    public Node TargetDetailLygp;
    public Node TargetElem;
    public Node DeliveryDetailLygp;
    public Node Slider;
    public ADBtnCom ADBtn;
    public Button CancelBtn;
    public Button AcceptBtn;
    public Label AcceptText;
    public ADBtnCom ChestADBtn;
    public Image processorBgImg;
    public Image processorImg;
    public Label ProTitleTxt;
    public Node MoneyElemGo;
    public Image OrderValueIconImg;
    public Label OrderValueMoney;
    public Node StarElemGo;
    public Label OrderValueStar;
    public Atlas chestAtlas;

    public Atlas Customers => SpriteAtlas[CustomerAtlas];
    public Atlas Seafood => SpriteAtlas[SeafoodAtlas];

    protected override void OnCreate()
    {
        OrderItemImg = Node.Require<Image>();
        OrderInfoLygp = Node["OrderInfo"];
        ButtonSetLygp = Node["ButtonSet"];
        CustomerIcon = Node.Require<Image>("CustomerBigIcon/Icon");
        CompeleteImg = Node.Require<Image>("CustomerBigIcon/Compelete");
        var info = OrderInfoLygp;
        TargetTxt = info.Require<Label>("Target");
        ValueTxt = info.Require<Label>("Value");
        DeliveryTxt = info.Require<Label>("Delivery");
        TargetDetailLygp = info["TargetDetail"];
        TargetElem = TargetDetailLygp["TargetElem"];
        DeliveryDetailLygp = info["DeliveryDetail"];
        Slider = DeliveryDetailLygp["Slider"];
        ADBtn = DeliveryDetailLygp.Require<ADBtnCom>("ADBtn");
        CancelBtn = DeliveryDetailLygp.Require<Button>("Cancel");
        AcceptBtn = Node.Require<Button>("ButtonSet/Accept");
        // The label is a child with the same name as its button, so the lookup starts from
        // AcceptBtn and not from the card.
        AcceptText = AcceptBtn.Node.Require<Label>("Accept");
        ChestADBtn = Node.Require<ADBtnCom>("ButtonSet/ADBtn");
        processorBgImg = Node.Require<Image>("ButtonSet/processorBg");
        processorImg = processorBgImg.Node.Require<Image>("processor");
        ProTitleTxt = processorBgImg.Node.Require<Label>("ProTitle");
        MoneyElemGo = info["ValueDetail/TargetElem"];
        OrderValueIconImg = MoneyElemGo.Require<Image>("Icon");
        OrderValueMoney = MoneyElemGo.Require<Label>("Num");
        // Built like the money element, with a Num of its own; starting the lookup from this node
        // keeps the two labels apart.
        StarElemGo = info["ValueDetail/TargetElem_1"];
        OrderValueStar = StarElemGo.Require<Label>("Num");
        chestAtlas = Mgr.assetMgr.LoadAtlas("ShopChestAtlas");
    }
}
