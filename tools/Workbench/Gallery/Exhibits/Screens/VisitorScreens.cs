/*
 * Shows the one visitor panel in its different guises, chosen by the EVipType passed to
 * OpenVipPannel, with an amount of money for some of them.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class VisitorScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<VIPPanel>(_ => VIPPanel.OpenVipPannel(EVipType.VipShip), Earning),
            Of<VIPPanel>(_ => VIPPanel.OpenVipPannel(EVipType.Helicopter, 4_820_000), Earning, "helicopter"),
            Of<VIPPanel>(_ => VIPPanel.OpenVipPannel(EVipType.Chest), Earning, "chest"),
            Of<VIPPanel>(_ => VIPPanel.OpenVipPannel(EVipType.MarketCash, 61_500), Earning, "register"),
            Of<VIPPanel>(_ => VIPPanel.OpenVipPannel(EVipType.VipShip), () => Saves.FactoryBuilt(0), "no-ads"),
        ];

    /// <summary>A factory in full swing, whose guests need no more adverts.</summary>
    static void Earning()
    {
        Saves.FactoryBuilt(0, level: 40);
        // Set after the factory is built; the last exhibit uses a save without this call.
        DataStatic.shop.SetNoad(true);
    }
}
