namespace Korvallo.UI;

// PENDING
public class CollectionPanel : UIObject;
