namespace Korvallo.Tutorial;

// The belt button on its own. A newcomer learns it in the first tour, so this one only runs if something calls for it.
public static partial class TutorialMgr
{
    public static void AddConveyorTutorial() =>
        Itinerary.Start(TutorialType.Conveyor, WriteConveyor, OnFinishConveyorTutorial);

    static void WriteConveyor(Itinerary tour)
    {
        tour.Say("TutorialConveyor1").Wait(0.1f, LookAtBeltButton);
        WriteBeltTaps(
            tour,
            () =>
            {
                Signal(Tapped);
                Progress.SetFinishConveyorTutorial(true);
            }
        );
    }
}
