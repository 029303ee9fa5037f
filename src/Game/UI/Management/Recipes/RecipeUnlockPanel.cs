/*
 * Shows one product in a dialog and reports it when the dialog closes. OpenPanel adds the panel
 * and then passes the product to InitData, which needs the widgets that Init has looked up. The
 * confirm button just closes the panel, and Close sends the event from the two fields kept for it.
 */
namespace Korvallo.UI;

/// <summary>Announces a new product, whose picture then flies to the recipe book.</summary>
public sealed class RecipeUnlockPanel : UIObject
{
    SeafoodType seafoodType;
    int seafoodIndex;

    public RecipeUnlockPanelCom m_panel { get; private set; }

    public static void OpenPanel(SeafoodType seafood, int stage) =>
        Mgr.uiMgr.Add<RecipeUnlockPanel>().InitData(seafood, stage);

    public override void Init()
    {
        m_panel = m_go.Require<RecipeUnlockPanelCom>();
        m_panel.ConfirmBtn.OnTap(() => Mgr.uiMgr.Close<RecipeUnlockPanel>());
    }

    public override void Close()
    {
        // Sent before the base class closes the panel, with the seafood as its enum number.
        EvtDispatcher.Trigger(Events.OnUnlockProductBubble, (int)seafoodType, seafoodIndex);
        base.Close();
    }

    void InitData(SeafoodType seafood, int stage)
    {
        (seafoodType, seafoodIndex) = (seafood, stage);
        m_panel.RecipeIcon.Sprite = UpgradeScreen.ProductIcon(seafood, stage);
    }
}

public sealed class RecipeUnlockPanelCom : Component
{
    public Button ConfirmBtn;
    public Image RecipeIcon;

    protected override void OnCreate()
    {
        ConfirmBtn = Node.Require<Button>("Center/ConfirmBtn");
        RecipeIcon = Node.Require<Image>("Center/RewardNode/Item/RecipeIcon");
    }
}
