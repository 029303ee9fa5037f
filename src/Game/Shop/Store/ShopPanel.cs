namespace Korvallo.Shop;

// PENDING
public class ShopPanel : UIObject
{
    public static void OpenUI(string shopId) { }

    public override void Close()
    {
        base.Close();

        // The offline earnings may have made way for the shop.
        EvtDispatcher.Trigger(Events.CloseUIPanel);
    }
}
