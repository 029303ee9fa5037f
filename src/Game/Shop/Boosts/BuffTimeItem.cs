namespace Korvallo.Shop;

// PENDING
public class BuffTimeItem : BaseItemAdapter
{
    public override void UpdateView(int index, object param) => rowObject.SetActive(false);
}
