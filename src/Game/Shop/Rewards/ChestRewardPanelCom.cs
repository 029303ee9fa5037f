/*
 * Finds the chest summary's widgets by node path in OnCreate and holds them for ChestRewardPanel.
 */
namespace Korvallo.Shop;

public sealed class ChestRewardPanelCom : Component
{
    public Image bgImg;
    public Label TitleTxt;
    public ScrollView RewardSRct;
    public ScrollView scroll;
    public Button ClaimBtn;
    public RectMask viewportRMsk;
    public RectMask rectMask;
    public UIListAdapter content;

    protected override void OnCreate()
    {
        bgImg = Node.Require<Image>("root/bg");
        TitleTxt = Node.Require<Label>("root/Title/Text");
        // One component under two names, so a change through either field shows in both. The
        // viewport's mask below is shared the same way.
        RewardSRct = scroll = Node.Require<ScrollView>("root/Reward");
        ClaimBtn = Node.Require<Button>("root/ClaimBtn");
        viewportRMsk = rectMask = Node.Require<RectMask>("root/Reward/viewport");
        content = Node.Require<UIListAdapter>("root/Reward/viewport/content");
    }
}
