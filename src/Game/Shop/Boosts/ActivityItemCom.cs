/*
 * Finds the parts that ActivityItem draws into. The button, its picture and the row share one
 * node, while the badge's label lies under BuffTimeImg and so disappears with it.
 */
namespace Korvallo.Shop;

public sealed class ActivityItemCom : Component
{
    public Button ActivityItemBtn;
    public Image ButtonImg;
    public AnimateImage ProgressImg;
    public Image LightImg;
    public Image IconImg;
    public Node BuffTimeImg;
    public Label BuffTimeTxt;

    protected override void OnCreate()
    {
        ActivityItemBtn = Node.Require<Button>();
        ButtonImg = Node.Require<Image>();
        ProgressImg = Node.Require<AnimateImage>("Progress");
        LightImg = Node.Require<Image>("Light");
        IconImg = Node.Require<Image>("Icon");
        BuffTimeImg = Node["BuffTimeBg"];
        BuffTimeTxt = Node.Require<Label>("BuffTimeBg/Txt");
    }
}
