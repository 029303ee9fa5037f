/*
 * Shows the details of one product in a masked popup. AddRecipeDetailPanel adds the panel, whose
 * Init finds the component and wires the close button, and then InitView fills it from the recipe.
 * The view is filled only there, with no subscription to events, so a later change to the recipe
 * shows after another InitView.
 */
namespace Korvallo.UI;

/// <summary>A product's name, price and story, and what it takes to make it.</summary>
public sealed class RecipeDetailsPanel : UIObject
{
    public RecipeDetailsPanelCom m_panel { get; private set; }

    public static void AddRecipeDetailPanel(CollectionModel recipe) =>
        Mgr.uiMgr.Add<RecipeDetailsPanel>().InitView(recipe);

    public override void Init()
    {
        m_panel = m_go.Require<RecipeDetailsPanelCom>();
        // Paired with CloseMask in Close, so each way of closing has to go through that method.
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<RecipeDetailsPanel>());
    }

    public void InitView(CollectionModel recipe)
    {
        m_panel.RecipeIcon.Sprite = recipe.PictureIn(colour: recipe.IsKnown);
        m_panel.LockTxt.Text = recipe.UnlockCondition;
        // The condition's text is written in either case, but its node shows only while the recipe
        // is unknown.
        m_panel.LockItem.SetActive(!recipe.IsKnown);
        // The background follows the claim, whereas the picture's colour and the lock follow
        // IsKnown.
        m_panel.RecipeActiveBg.SetActive(recipe.IsClaimed);
        m_panel.PriceTxt.Text = $"{Mgr.localizationMgr.GetStr("RecipeDetailsPanel_Price")}:";
        m_panel.MoneyTxt.Text = recipe.Price;
        m_panel.TitleTxt.Text = recipe.GetCurName();
        m_panel.DesTxt.Text = recipe.GetCurDes();
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }
}

public sealed class RecipeDetailsPanelCom : Component
{
    public Label TitleTxt;
    public Button CloseBtn;
    public Label DesTxt;
    public Node RecipeActiveBg;
    public Image RecipeIcon;
    public Node LockItem;
    public Label LockTxt;
    public Label PriceTxt;
    public Label MoneyTxt;

    protected override void OnCreate()
    {
        TitleTxt = Node.Require<Label>("Bg/Title/TitleTxt");
        CloseBtn = Node.Require<Button>("Bg/Title/CloseBtn");

        // The paths below start from this node, so "DesTxt" stands for Bg/Bg2/DesTxt.
        var page = Node["Bg/Bg2"];
        DesTxt = page.Require<Label>("DesTxt");
        RecipeActiveBg = page["IconItem/RecipeActiveBg"];
        RecipeIcon = page.Require<Image>("IconItem/RecipeIcon");
        LockItem = page["LockItem"];
        LockTxt = page.Require<Label>("LockItem/LockTxt");
        PriceTxt = page.Require<Label>("PriceItem/PriceTxt");
        MoneyTxt = page.Require<Label>("PriceItem/MoneyTxt");
    }
}
