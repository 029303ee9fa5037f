namespace Korvallo.Tutorial;

// PENDING
public class TutorialInfo : BaseSaveInfo
{
    public override void InitDefault() { }
}
