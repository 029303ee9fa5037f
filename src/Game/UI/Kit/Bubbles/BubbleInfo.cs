namespace Korvallo.UI;

// PENDING
public class BubbleInfo
{
    public int Id;

    public int SId;

    public Node target;
}
