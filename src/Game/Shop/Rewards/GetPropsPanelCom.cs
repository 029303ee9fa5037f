/*
 * Looks up the nodes of a reward panel by their fixed paths, once in OnCreate, and keeps them in
 * public fields, so a node that is moved or renamed needs its path changed here too.
 */
namespace Korvallo.Shop;

public sealed class GetPropsPanelCom : Component
{
    public Button MaskBtn;
    public Node TopImg;
    public Label TitleTxt;
    public Button Btn;
    public Image lightImg;
    public Node ManagerNodeBtn;
    public TweenPlayer NodeTween;
    public Image PropIconImg;
    public Image RewardIconImg;
    public Label numTxt;
    public ManagerNode Manager;

    protected override void OnCreate()
    {
        MaskBtn = Node.Require<Button>("Mask");
        TopImg = Node["Top"];
        // Searched from TopImg rather than from the root, so TopImg has to be assigned first.
        TitleTxt = TopImg.Require<Label>("Title/Text");
        Btn = Node.Require<Button>("Center/Btn/Btn");
        lightImg = Node.Require<Image>("Center/RewardNode/light");
        ManagerNodeBtn = Node["Center/RewardNode/ManagerNode"];
        NodeTween = Node.Require<TweenPlayer>("Center/RewardNode");
        PropIconImg = Node.Require<Image>("Center/RewardNode/PropIcon");
        RewardIconImg = Node.Require<Image>("Center/Btn/RewardCash/RewardIcon");
        numTxt = Node.Require<Label>("Center/Btn/RewardCash/num");
        Manager = new ManagerNode();
        Manager.Init(ManagerNodeBtn);
    }
}
