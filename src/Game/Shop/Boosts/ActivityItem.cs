namespace Korvallo.Shop;

// PENDING
public class ActivityItem : BaseItemAdapter
{
    public override void UpdateView(int index, object param) => rowObject.SetActive(false);
}
