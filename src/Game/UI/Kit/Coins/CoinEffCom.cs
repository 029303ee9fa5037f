namespace Korvallo.UI;

/// <summary>A coin that is flung aside and then fades, in real time.</summary>
public sealed class CoinEffCom : Component
{
    const float MoveSeconds = 0.3f;
    const float LongestRest = 0.5f;
    const float FadeSeconds = 0.2f;
    const float FadedAlpha = 0.1f;

    Tween? running;

    /// <summary>Scatters coins within a radius. The action runs when the last of them has faded.</summary>
    public static void BoomAndFlyTo(IReadOnlyList<Node> coins, float r, Action? onComplete)
    {
        var left = coins.Count;
        foreach (var coin in coins)
        {
            var effect = coin.GetOrAdd<CoinEffCom>();
            effect.Reset();
            effect.CoinMove(coin.LocalPosition + new Vector3(r * Scattering.InUnitCircle, 0), Count);
        }

        void Count()
        {
            if (--left == 0)
                onComplete?.Invoke();
        }
    }

    public void CoinMove(Vector3 target, Action? then)
    {
        running = Node.TweenLocalPosition(target, MoveSeconds).InRealTime().Then(Fade);

        void Fade() =>
            running = Node.GetInChildren<Image>()!
                .TweenAlpha(FadedAlpha, FadeSeconds)
                .After(Dice.Range(0, LongestRest))
                .InRealTime()
                .Then(then);
    }

    public void Reset() => running?.Kill();
}
