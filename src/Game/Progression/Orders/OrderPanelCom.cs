/*
 * Looks up the order panel's nodes and controls by path when the component is created, and hands
 * them to OrderPanel through public fields. The lookups go from the outside in, from tab to scroll
 * content to section to the parts within it, so a field must be assigned before a later line
 * searches below it. The two background sprites are authored instead of found. A node that is
 * renamed or moved in the layout needs its path changed here too.
 */
namespace Korvallo.Progression;

public sealed class OrderPanelCom : Component
{
    /// <summary>Behind the order section while customers come.</summary>
    [Authored]
    public Sprite whiteBgImage;

    /// <summary>Behind it while the next customer is awaited.</summary>
    [Authored]
    public Sprite blueBgImage;

    public Button BgCloseBtn;
    public Button CloseBtn;
    public Button OrderOpenBtn;
    public Button OrderCloseBtn;
    public Button ManagerOpenBtn;
    public Button ManagerCloseBtn;
    public Node OrderTab;
    public Node ManagerTab;
    public Image NewOrderImg;
    public Image OrderTitleImg;
    public Label OrderTitle;
    public Node OrderImg;
    public Node NormalOrder;
    public Node AutoOrder;
    public Node CustomerListLyel;
    /// <summary>
    /// Serves as the pattern that OrderPanel clones, under the same parent, whenever an offer has
    /// more customers than there are nodes.
    /// </summary>
    public Node customerNode;
    public Button LeftBtn;
    public Button RightBtn;
    public Node AliceContent;
    /// <summary>
    /// Lies beside AliceContent and not in it, so OrderPanel has to switch the two together.
    /// </summary>
    public Node AliceBg;
    public Label Timer;
    public ADBtnCom AliceADBtn;
    public AdvanceButton SkipWaitBtn;
    public Label SkipCost;
    /// <summary>
    /// The switch for automatic orders. OrderPanel shows one of its children, Active or Inactive,
    /// to match the setting.
    /// </summary>
    public Button ButtonSetBtn;
    public Node LockAutoText;
    /// <summary>
    /// Its first child is the tip, which OrderPanel reaches by index, so the order of the children
    /// matters.
    /// </summary>
    public Button DetailBtn;
    public Node MarketOrder;
    public Label MarketStatusTxt;
    public UIListAdapter ManagerContent;

    protected override void OnCreate()
    {
        BgCloseBtn = Node.Require<Button>("BgCloseBtn");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        OrderOpenBtn = Node.Require<Button>("Bg/OrderOpenBtn");
        OrderCloseBtn = Node.Require<Button>("Bg/OrderCloseBtn");
        ManagerOpenBtn = Node.Require<Button>("Bg/ManagerOpenBtn");
        ManagerCloseBtn = Node.Require<Button>("Bg/ManagerCloseBtn");
        OrderTab = Node["Bg/ScrollRect"];
        ManagerTab = Node["Bg/ManagerScrollRect"];

        var content = OrderTab["Viewport/Content"];
        NewOrderImg = content.Require<Image>("NewOrder");
        OrderTitleImg = NewOrderImg.Node.Require<Image>("Top/TitleImg");
        OrderTitle = OrderTitleImg.Node.Require<Label>("Title");
        OrderImg = NewOrderImg.Node["Content/Order"];
        NormalOrder = OrderImg["OrderItem"];
        AutoOrder = OrderImg["OrderItem_A"];
        CustomerListLyel = NewOrderImg.Node["Content/CustomerList"];
        customerNode = CustomerListLyel["CustomerList/CustomerNode"];
        LeftBtn = CustomerListLyel.Require<Button>("ButtonSet/Left");
        RightBtn = CustomerListLyel.Require<Button>("ButtonSet/Right");
        AliceContent = NewOrderImg.Node["Content/AliceContent"];
        AliceBg = NewOrderImg.Node["AliceBg"];
        Timer = AliceContent.Require<Label>("info/Dialog/Timer/Timer");
        AliceADBtn = AliceContent.Require<ADBtnCom>("info/ButtonSet/ADBtn");
        SkipWaitBtn = AliceContent.Require<AdvanceButton>("info/ButtonSet/Accept");
        SkipCost = SkipWaitBtn.Node.Require<Label>("Accept");

        var recurring = content["RecurringOrder"];
        ButtonSetBtn = recurring.Require<Button>("RecurringMain/ButtonSet");
        LockAutoText = recurring["RecurringMain/LockAutoText"];
        DetailBtn = recurring.Require<Button>("Detail");
        MarketOrder = content["MarketOrder"];
        MarketStatusTxt = MarketOrder.Require<Label>("Content/OrderItem/StatusTxt");
        ManagerContent = ManagerTab.Require<UIListAdapter>("ViewPort/Content/Right");
    }
}
