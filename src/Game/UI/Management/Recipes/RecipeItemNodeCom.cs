/*
 * Shows one product with a button to claim its gems and another for its details. Init draws from
 * the model and is run again after a claim, so the tile always follows the same path to its state.
 */
namespace Korvallo.UI;

/// <summary>One product in the recipe book, with the gems for having made it.</summary>
public sealed class RecipeItemNodeCom : Component
{
    CollectionModel model;
    Node RecipeActiveBg;
    Image RecipeIcon;
    public DelayPressButton CollectBtn;
    public DelayPressButton DetailsBtn;
    Image GemIcon;
    Label BtnTitle;

    public void Init(CollectionModel recipe)
    {
        model = recipe;
        RecipeIcon.Sprite = recipe.PictureIn(colour: recipe.IsKnown);
        BtnTitle.Text = $"{Mgr.localizationMgr.GetStr("Common_Claim")} +{recipe.GetGem(recipe.index)}";
        // While the product is locked the button is disabled, and OnCreate sends taps on the
        // disabled button to the details instead.
        CollectBtn.Interactable = recipe.IsUnlock();
        GemIcon.IsGrey = !recipe.IsUnlock();
        // The claim button and the active background take turns: one shows before the claim, the
        // other after it.
        CollectBtn.Node.SetActive(!recipe.IsClaimed);
        RecipeActiveBg.SetActive(recipe.IsClaimed);
    }

    protected override void OnCreate()
    {
        RecipeActiveBg = Node["RecipeActiveBg"];
        RecipeIcon = Node.Require<Image>("RecipeIcon");
        CollectBtn = Node.Require<DelayPressButton>("CollectBtn");
        GemIcon = Node.Require<Image>("CollectBtn/GemIcon");
        BtnTitle = Node.Require<Label>("CollectBtn/BtnTitle");

        DetailsBtn = Node.Require<DelayPressButton>("DetailsBtn");
        DetailsBtn.Clicked.Add(OnClickDetails);
        CollectBtn.Clicked.Add(OnClickCollect);
        CollectBtn.onClickDis.Add(OnClickDetails);
    }

    void OnClickCollect()
    {
        model.Claim();
        Init(model);
    }

    void OnClickDetails() => RecipeDetailsPanel.AddRecipeDetailPanel(model);
}
