namespace Korvallo.Shop;

// PENDING
public class OfflineManagerPanel : UIObject
{
    public override void Close()
    {
        base.Close();

        // The offline earnings may have made way for this screen.
        EvtDispatcher.Trigger(Events.CloseUIPanel);
    }
}
