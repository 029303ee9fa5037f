namespace Korvallo.Production;

// PENDING
public class SplineInitCom : Component
{
    public void Init() { }
}
