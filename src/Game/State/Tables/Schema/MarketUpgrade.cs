/*
 * Numbers the market upgrades; MarketData ids depend on this order.
 */
namespace Korvallo.State;

public enum MarketUpgrade
{
    Profit,
    Capacity,
    Efficiency,
    Queue,
}
