namespace Korvallo.Engine;

/// <summary>
/// Pictures of one kind on the shared <see cref="Sheets"/>, each painted when it is first asked for, and again after the
/// sheets were cleared. Keep it in a static that is marked <see cref="KeptAttribute"/>.
/// </summary>
public sealed class SheetCache<TKey>
    where TKey : IEquatable<TKey>
{
    readonly Dictionary<TKey, TextureRegion> places = [];
    readonly Func<TKey, Texture> paint;

    public SheetCache(Func<TKey, Texture> paint)
    {
        this.paint = paint;
        Sheets.Shared.Cleared += places.Clear;
    }

    /// <summary>Good for this frame only.</summary>
    public TextureRegion this[TKey key]
    {
        get
        {
            Sheets.Shared.Tidy(Time.Frame);
            if (!places.TryGetValue(key, out var place))
                places[key] = place = Sheets.Shared.Add(paint(key));
            return place;
        }
    }
}
