namespace Korvallo.UI;

// PENDING
public class RecipeDetailsPanel : UIObject;
