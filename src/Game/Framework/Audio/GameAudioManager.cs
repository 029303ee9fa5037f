namespace Korvallo.Framework;

/// <summary>Adds the sounds that are heard all over the game.</summary>
public sealed class GameAudioManager(IAssetManager assetMgr, SaveManager saveMgr) : AudioManager(assetMgr, saveMgr)
{
    public void PlayTap() => PlaySound("button", soundV, true);

    public void PlayWindowOpen() => PlaySound("brunvale_window_open", soundV, true);

    public void PlayCoinsCollect() => PlaySound("brunvale_coins_collect", soundV, true);

    public void PlayTapBoat() => PlaySound("brunvale_tap_boat", soundV, true);
}
