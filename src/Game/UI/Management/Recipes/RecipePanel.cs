namespace Korvallo.UI;

// PENDING
public class RecipePanel : UIObject;
