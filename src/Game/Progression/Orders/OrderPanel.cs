namespace Korvallo.Progression;

// PENDING
public class OrderPanel : UIObject;
