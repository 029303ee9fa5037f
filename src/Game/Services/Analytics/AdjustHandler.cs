/*
 * Takes a revenue figure with its token and currency, and sends nothing.
 */
namespace Korvallo.Services;

// PENDING
public class AdjustHandler
{
    public void TrackRevenue(string token, double revenue, string currency) { }
}
