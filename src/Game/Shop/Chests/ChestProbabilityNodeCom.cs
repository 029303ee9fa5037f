/*
 * Finds by child path the widgets that ChestProbabilityNode fills: its Draw sets Desc and iconImg
 * and hands content the weights, one row for each rarity.
 */
namespace Korvallo.Shop;

public sealed class ChestProbabilityNodeCom : Component
{
    public UIListAdapter content;
    public Node titleImg;
    public RectMask viewportRMsk;
    public Image iconImg;
    public Label Desc;

    protected override void OnCreate()
    {
        content = Node.Require<UIListAdapter>("content/viewport/content");
        titleImg = Node["title"];
        viewportRMsk = Node.Require<RectMask>("content/viewport");
        iconImg = titleImg.Require<Image>("Chest/icon");
        Desc = titleImg.Require<Label>("Desc");
    }
}
