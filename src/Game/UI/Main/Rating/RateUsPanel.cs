namespace Korvallo.UI;

// PENDING
public class RateUsPanel : UIObject;
