/*
 * Finds the widgets of one summary row by node path in OnCreate and holds them for
 * ChestRewardNode, which fills them.
 */
namespace Korvallo.Shop;

public sealed class ChestRewardNodeCom : Component
{
    public CanvasGroup canvasGroup;
    public Image iconImg;
    public Node managerBg;
    public Node newImg;
    public Image managerIcon;
    public Node topLight;
    public Node ManagerNode;
    public Node propLygp;
    public Image propIcon;
    public Label propTxt;

    protected override void OnCreate()
    {
        // Taken from the row's own node, so its alpha fades the whole row.
        canvasGroup = Node.Require<CanvasGroup>();
        iconImg = Node.Require<Image>("icon");
        managerBg = Node["managerIcon"];
        // Relative to managerBg, which must be found first.
        newImg = managerBg["new"];
        managerIcon = managerBg.Require<Image>("icon");
        topLight = managerBg["icon/toplight"];
        ManagerNode = managerBg["icon/ManagerNode"];
        propLygp = Node["prop"];
        propIcon = propLygp.Require<Image>("icon");
        propTxt = propLygp.Require<Label>("Text");
    }
}
