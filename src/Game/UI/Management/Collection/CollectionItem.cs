/*
 * Draws one product of the album and lets the player collect its gems. Init wires the collect
 * button, Draw paints the whole row from the model, and a click claims on the model and draws
 * again. The component below holds the widgets; what belongs to a known product and what belongs
 * to the claim sit under nodes that are switched as a whole.
 */
namespace Korvallo.UI;

/// <summary>One product in the album.</summary>
public sealed class CollectionItem : ItemAdapter<CollectionItemCom, CollectionModel>
{
    public override void Init(Node node)
    {
        base.Init(node);
        // Wired once per item, not on each Draw, which would add a handler every time. The handler
        // reads Model when clicked, so it acts on the row shown then.
        m_panel.CollectBtn.Clicked.Add(OnClickCollect);
    }

    protected override void Draw(CollectionModel recipe)
    {
        // The last stage, whose index equals Recipes.Stages, gets the special background.
        var isFinest = recipe.index == Recipes.Stages;
        (m_panel.Bg.ActiveSelf, m_panel.HighBg.ActiveSelf) = (!isFinest, isFinest);
        m_panel.IconBg.ShowSprite(recipe.BackdropName);
        m_panel.Icon.Sprite = recipe.PictureIn(colour: true);
        // An unknown product hides its picture and details and shows the unlock condition in their
        // place.
        m_panel.Unlock.ActiveSelf = m_panel.Icon.Node.ActiveSelf = recipe.IsKnown;
        (m_panel.LockTxt.Text, m_panel.LockTxt.Node.ActiveSelf) = (recipe.UnlockCondition, !recipe.IsKnown);

        m_panel.Title.Text = recipe.GetCurName();
        m_panel.PriceTxt.Text = $"{Mgr.localizationMgr.GetStr("Common_Price")}:";
        m_panel.MoneyTxt.Text = recipe.Price;
        m_panel.GemTxt.Text = $"{recipe.GetGem(recipe.index)}";
        // A claimed product needs no check here, since the whole Collect node is hidden for it.
        m_panel.CollectBtn.Interactable = recipe.IsUnlock();
        (m_panel.Collect.ActiveSelf, m_panel.Complete.ActiveSelf) = (!recipe.IsClaimed, recipe.IsClaimed);
    }

    void OnClickCollect()
    {
        Model.Claim();
        // Repaints from the same model, so the gem button gives way to the completed mark if the
        // claim went through.
        Draw(Model);
    }
}

public sealed class CollectionItemCom : Component
{
    public Node Bg;
    public Node HighBg;
    public Label LockTxt;
    public Node Unlock;
    public Label Title;
    public Label PriceTxt;
    public Label MoneyTxt;
    public Image IconBg;
    public Image Icon;
    public Node Collect;
    public Label GemTxt;
    public Button CollectBtn;
    public Node Complete;

    protected override void OnCreate()
    {
        (Bg, HighBg, Unlock, Collect, Complete) = (
            Node["Bg"],
            Node["HighBg"],
            Node["Unlock"],
            Node["Collect"],
            Node["Complete"]
        );
        // The lock text is outside Unlock, so it can show while the product's details are hidden.
        LockTxt = Node.Require<Label>("LockTxt");
        Title = Unlock.Require<Label>("Title");
        PriceTxt = Unlock.Require<Label>("PriceTxt");
        MoneyTxt = Unlock.Require<Label>("MoneyTxt");
        IconBg = Node.Require<Image>("IconBg");
        Icon = Node.Require<Image>("IconBg/icon");
        // Under Collect, so the gem amount and the button vanish together after a claim.
        GemTxt = Collect.Require<Label>("GemTxt");
        CollectBtn = Collect.Require<Button>("CollectBtn");
    }
}
