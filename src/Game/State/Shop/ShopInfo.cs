namespace Korvallo.State;

// PENDING
public class ShopInfo : BaseSaveInfo
{
    public override void InitDefault() { }
}
