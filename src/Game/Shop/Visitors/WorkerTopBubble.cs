namespace Korvallo.Shop;

// PENDING
public class WorkerTopBubble : BubbleCom
{
    public void Active(bool active) => Node.SetActive(active);
}
