namespace Korvallo.Tutorial;

// PENDING
public class TutorialPanel : UIObject
{
    public TutorialType CurrentType;
}
