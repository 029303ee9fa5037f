/*
 * Passes the showing and closing of one banner straight to its handler, and counts as ready
 * without asking it.
 */
namespace Korvallo.Services;

public enum eBannerADPosition
{
    Top,
    Bottom,
}

public sealed class BannerADUnit(BaseADHandler adapter, string id) : ADUnit(adapter, id)
{
    public override bool IsReady() => true;

    public void Show(eBannerADPosition position) => handler.ShowBannerAD(position, unitId);

    public void Close() => handler.CloseBannerAD(unitId);
}
