namespace Korvallo.Shop;

public sealed class AddBuffPanelCom : Component
{
    public Label TitleTxt;
    public Image MainBgImg;
    public Button CloseBtn;
    public Label DesTxt;
    public Button CancelBtn;

    /// <summary>A picture for each boost, in the order of <see cref="BuffType"/> from the first after the default.</summary>
    public Node BuffRootTrans;
    public ADBtnCom RewardButton;

    protected override void OnCreate()
    {
        TitleTxt = Node.Require<Label>("Bg/Title");
        MainBgImg = Node.Require<Image>("Bg/MainBg");
        CloseBtn = Node.Require<Button>("Bg/CloseBtn");
        DesTxt = Node.Require<Label>("Bg/MainBg/Des");
        CancelBtn = Node.Require<Button>("Bg/MainBg/CancelBtn");
        BuffRootTrans = Node["Bg/MainBg/Buff"];
        RewardButton = Node.Require<ADBtnCom>("Bg/MainBg/RewardBtn");
    }
}
