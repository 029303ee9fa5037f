namespace Korvallo.UI;

// PENDING
public class DetailsPanel : UIObject;
