namespace Korvallo.Production;

// PENDING
public class CasesCom : Component
{
    [Authored]
    public SeafoodType seafoodType;

    [Authored]
    public ProcessType processType;

    [Authored]
    public bool isCovered;
}
