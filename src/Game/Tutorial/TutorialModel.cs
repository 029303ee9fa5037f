namespace Korvallo.Tutorial;

// PENDING
public class TutorialModel
{
    public bool HasFinishNewerTutorial() => false;

    public bool HasFinishConveyorTutorial() => false;

    public void SetFinishConveyorTutorial(bool finished) { }
}
