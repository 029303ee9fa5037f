namespace Korvallo.Tutorial;

// PENDING
public class TutorialPanel : UIObject;
