/*
 * Finds the parts of the advert offer on creation, so that ADPanel can reach them through fields.
 * The paths start at the Root child, and must change together with the panel's node tree.
 */
namespace Korvallo.Shop;

public sealed class ADPanelCom : Component
{
    public Image RootImg;
    public Label TitleTxt;
    public VideoButton RewardBtn;
    public Button NoBtn;
    public Button CloseBtn;
    public Image IconImg;
    public Node NotReadyImg;
    public Label NoBtnTxt;
    public Image FlashImg;
    public Image LightImg;

    protected override void OnCreate()
    {
        var root = Node["Root"];
        RootImg = root.Require<Image>();
        TitleTxt = root.Require<Label>("TitleTxt");
        RewardBtn = root.Require<VideoButton>("RewardBtn");
        NoBtn = root.Require<Button>("NoBtn");
        CloseBtn = root.Require<Button>("CloseRoot/CloseBtn");
        IconImg = root.Require<Image>("Icons/Icon");
        // VideoButton looks up this same node and switches it on while no advert is loaded.
        NotReadyImg = root["RewardBtn/NotReady"];
        NoBtnTxt = root.Require<Label>("NoBtn/NoBtnTxt");
        FlashImg = root.Require<Image>("RewardBtn/Ready/Flash");
        LightImg = root.Require<Image>("RewardBtn/Ready/Flash/Light");
    }
}
