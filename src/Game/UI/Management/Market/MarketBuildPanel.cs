namespace Korvallo.UI;

// PENDING
public class MarketBuildPanel : UIObject
{
    public static void OpenMarket(IBuildPanelModel model) { }
}
