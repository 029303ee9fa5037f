namespace Korvallo.UI;

// PENDING
public class BubbleInfo
{
    public int Id;

    public int SId;

    public Node target;

    public Vector3 offset;
    public bool ChangeScale = true;
}
