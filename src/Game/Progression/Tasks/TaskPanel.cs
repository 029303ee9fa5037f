namespace Korvallo.Progression;

// PENDING
public class TaskPanel : UIObject;
