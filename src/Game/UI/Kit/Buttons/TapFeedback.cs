namespace Korvallo.UI;

/// <summary>The light vibration and the sound with which most buttons answer.</summary>
public static class TapFeedback
{
    public static void Give()
    {
        VibationUtils.VibrateLight();
        Mgr.audioMgr.PlayTap();
    }

    /// <summary>Adds a handler that follows the feedback.</summary>
    public static void OnTap(this Button button, Action handler) =>
        button.Clicked.Add(() =>
        {
            Give();
            handler();
        });
}
