namespace Korvallo.Content;

/// <summary>For the pieces of a screen whose sizes are given for a sheet wider than the screen, which is drawn shrunk to fit.</summary>
static class SheetScale
{
    /// <summary>The sheet is half as wide again as the screen.</summary>
    public const float Wide = 1.5f;

    /// <summary>Grows every size of a piece drawn at the canvas's scale to the sheet's, outlines and lettering too.</summary>
    public static Node Enlarged(this Node piece, float factor = Wide)
    {
        foreach (var node in piece.Subtree())
        {
            var rect = node.Rect;
            (rect.SizeDelta, rect.AnchoredPosition) = (rect.SizeDelta * factor, rect.AnchoredPosition * factor);
            if (node.Get<LayoutItem>() is { } item)
            {
                (item.MinWidth, item.MinHeight) = (item.MinWidth * factor, item.MinHeight * factor);
                (item.PreferredWidth, item.PreferredHeight) = (
                    item.PreferredWidth * factor,
                    item.PreferredHeight * factor
                );
            }
            if (node.Get<LayoutGroup>() is { } group)
                group.Padding *= factor;
            if (node.Get<LineLayout>() is { } line)
                line.Spacing *= factor;
            if (node.Get<GridLayout>() is { } grid)
                (grid.CellSize, grid.Spacing) = (grid.CellSize * factor, grid.Spacing * factor);
            if (node.Get<Image>() is { } image)
                image.BorderScale *= factor;
            if (node.Get<Control>() is { } button)
                button.Sink *= factor;
            if (node.Get<Label>() is { } label)
            {
                (label.FontSize, label.MinFontSize) = (label.FontSize * factor, label.MinFontSize * factor);
                (label.OutlineWidth, label.OutlineDrop) = (label.OutlineWidth * factor, label.OutlineDrop * factor);
            }
        }
        return piece;
    }

    /// <summary>A column scrolled as the sheet: shrunk, and as wide as its viewport on the screen.</summary>
    public static Node Shrunk(this Node column) => column.Scaled(1 / Wide).With(new WideSheet());
}
