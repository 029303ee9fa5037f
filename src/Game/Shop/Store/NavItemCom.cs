/*
 * Finds the tab's button, icon and red point when created, so that NavItem can draw without
 * searching.
 */
namespace Korvallo.Shop;

/// <summary>A tab of the shop's bar.</summary>
public sealed class NavItemCom : Component
{
    public Button NavItemBtn;
    public Image IconImg;
    public RedPointCom redPoint;

    protected override void OnCreate()
    {
        NavItemBtn = Node.Require<Button>();
        IconImg = Node.Require<Image>("Icon");
        redPoint = Node.Require<RedPointCom>();
    }
}
