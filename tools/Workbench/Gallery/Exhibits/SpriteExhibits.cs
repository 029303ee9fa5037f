/*
 * Makes one exhibit for each sprite in the catalogue and one for each atlas, which shoots the
 * atlas's sprites in turn under their names. Both go through Show, which boots the studio, lays
 * out the two backgrounds and frames the sprite.
 */
namespace Korvallo.Workbench;

/// <summary>Every sprite, half on cream and half on blue, as it will be seen on both.</summary>
static class SpriteExhibits
{
    const float SmallestSide = 128;
    const float Margin = 16;

    [ExhibitFamily]
    static IEnumerable<Exhibit> Loose() =>
        from path in GameContent.Catalogue.PathsOf<Sprite>()
        select new Exhibit(path, studio => Show(studio, () => Resources.Require<Sprite>(path)));

    // The SVG files of an atlas are in the catalogue by themselves too, and have been shown.
    [ExhibitFamily]
    static IEnumerable<Exhibit> InAtlases() =>
        from path in GameContent.Catalogue.PathsOf<Atlas>()
        select new Exhibit(
            path,
            studio =>
            {
                studio.Boot();
                foreach (var sprite in Resources.Require<Atlas>(path).Sprites.Where(each => each is not SvgSprite))
                    Show(studio, () => sprite, sprite.Name);
            }
        );

    /// <summary>
    /// Takes a function and not a sprite, so that loading waits until the studio has booted.
    /// </summary>
    public static void Show(Studio studio, Func<Sprite> load, string? label = null)
    {
        studio.Boot();
        var sprite = load();
        var fitting = (Display.Size - new Vector2(2 * Margin)) / sprite.Size;
        var enlarging = MathF.Max(1, SmallestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        // Small sprites grow until their longer side is 128, but nothing outgrows the display less
        // its margins. A 64 by 32 sprite is doubled; one 2000 wide on a display 1080 wide shrinks
        // to 1048 / 2000, about 0.52.
        var scale = MathF.Min(enlarging, MathF.Min(fitting.X, fitting.Y));

        var canvas = Scene.Add(new Node().With(new Canvas()));
        Put(new() { Color = Palette.Cream }, Display.Size);
        // As wide as the display but moved right by half of it, so it covers only the right half
        // of the cream.
        Put(new() { Color = Palette.Blue }, Display.Size).Rect.AnchoredPosition = new(Display.Width / 2, 0);
        Put(new() { Sprite = sprite }, sprite.Size).LocalScale = new(scale);
        studio.Shoot(label, Rect.Around(Display.Area.Center, sprite.Size * scale).Inset(-Margin));

        Node Put(Image image, Vector2 size)
        {
            var node = canvas.AddChild("Picture").With(image);
            node.Rect.Size = size;
            return node;
        }
    }
}
