using System.Globalization;

namespace Korvallo.Services;

/// <summary>A greeting from the harbour in place of an advert. It is no panel: it lies over all of them, and takes all input.</summary>
public sealed class Postcard : Component
{
    public const string Layout = "UI/Postcard";
    public const int Seconds = 3;

    [Authored]
    public Button closeButton;

    [Authored]
    public Label countdown;

    [Authored]
    public Slider progress;

    Action<bool>? onEnded;
    double shownAt;
    int secondsShown;

    /// <summary>The callback hears, once, whether the card was watched to the end.</summary>
    public static void Show(Action<bool> onEnded)
    {
        var card = Resources.Require<Node>(Layout).Clone();
        Scene.Persist(card);
        card.Require<Postcard>().onEnded = onEnded;
    }

    protected override void OnCreate()
    {
        shownAt = Time.RealElapsed;
        closeButton.Clicked.Add(() => End(watched: false));
        ShowTime(0);
    }

    protected override void OnEnable() => InputQueue.IsForWidgetsOnly = true;

    protected override void OnDisable() => InputQueue.IsForWidgetsOnly = false;

    protected override void OnFrame()
    {
        var elapsed = (float)(Time.RealElapsed - shownAt);
        if (elapsed < Seconds)
            ShowTime(elapsed);
        else
            End(watched: true);
    }

    void ShowTime(float elapsed)
    {
        progress.Value = elapsed / Seconds;
        var left = Seconds - (int)elapsed;
        if (left != secondsShown)
            countdown.Text = (secondsShown = left).ToString(CultureInfo.InvariantCulture);
    }

    void End(bool watched)
    {
        Node.ActiveSelf = false;
        Node.Destroy();
        Once.Take(ref onEnded)?.Invoke(watched);
    }
}
