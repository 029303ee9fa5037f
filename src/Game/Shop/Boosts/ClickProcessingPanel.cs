namespace Korvallo.Shop;

// PENDING
public class ClickProcessingPanel : UIObject;
