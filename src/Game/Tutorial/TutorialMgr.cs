namespace Korvallo.Tutorial;

// PENDING
public static class TutorialMgr
{
    public static void AddNewerTutorial() { }

    public static void AddCollectTutorial() { }
}
