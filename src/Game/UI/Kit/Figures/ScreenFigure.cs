namespace Korvallo.UI;

/// <summary>A figure on a screen, put together from a few pictures.</summary>
public abstract class ScreenFigure : Component
{
    protected abstract Graphic[] Parts { get; }

    /// <summary>In real time.</summary>
    public void AnimAlpha(float from, float to, float sec)
    {
        foreach (var part in Parts)
        {
            Tweens.Kill(part);
            part.TweenAlpha(to, sec).From(from).InRealTime();
        }
    }

    /// <summary>Lifts it out of its screen's draw order, into this one and the next.</summary>
    public abstract void SetOrderLayer(int order);

    protected static void PutAt(int order, params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts)
        {
            var canvas = part.Node.GetOrAdd<Canvas>();
            (canvas.HasOwnOrder, canvas.SortOrder) = (true, order);
        }
    }
}
