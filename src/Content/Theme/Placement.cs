namespace Korvallo.Content;

/// <summary>
/// How a piece sits in its parent. In a row or a column it flows, at the size that it asks for. A piece that is placed
/// with <c>At</c>, <c>Along</c> or <c>Filling</c> floats instead, and takes no room.
/// </summary>
public static class Placement
{
    extension(Node piece)
    {
        /// <summary>
        /// Appends pieces. A name with slashes goes into the nodes in between, and makes those that are missing. What it
        /// makes has no say in the layout: the piece sits as if it were a direct child, next to those that share its path.
        /// </summary>
        public Node Holding(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
            {
                var (parent, names) = (piece, child.Name.Split('/'));
                foreach (var name in names[..^1])
                {
                    if (parent.Find(name) is null)
                        parent.Add(PassThrough.Named(name));
                    parent = parent[name];
                }

                child.Name = names[^1];
                parent.Add(child);
            }
            return piece;
        }

        public Node Size(float width, float height) => piece.Width(width).Height(height);

        public Node Size(float side) => piece.Size(side, side);

        public Node Width(float width)
        {
            var item = piece.GetOrAdd<LayoutItem>();
            (item.MinWidth, item.PreferredWidth, item.FlexWidth) = (width, width, 0);
            piece.Get<FitToContent>()?.Width = false;
            piece.Rect.SizeDelta = piece.Rect.SizeDelta with { X = width };
            return piece;
        }

        public Node Height(float height)
        {
            var item = piece.GetOrAdd<LayoutItem>();
            (item.MinHeight, item.PreferredHeight, item.FlexHeight) = (height, height, 0);
            piece.Get<FitToContent>()?.Height = false;
            piece.Rect.SizeDelta = piece.Rect.SizeDelta with { Y = height };
            return piece;
        }

        /// <summary>Takes the whole width of a column, or its share of what a row has left.</summary>
        public Node Wide(float share = 1) => piece.Set<LayoutItem>(item => item.FlexWidth = share);

        /// <summary>Takes the whole height of a row, or its share of what a column has left.</summary>
        public Node Tall(float share = 1) => piece.Set<LayoutItem>(item => item.FlexHeight = share);

        /// <summary>Pins the same place of the piece there, moved right and up. A group or a text without a size hugs its content.</summary>
        public Node At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = piece.Floating().Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Fraction;
            rect.AnchoredPosition = new(x, y);
            return piece.Hugging(width: rect.SizeDelta.X == 0, height: rect.SizeDelta.Y == 0);
        }

        /// <summary>Spans its parent from side to side, less a margin, at the top, the middle or the bottom.</summary>
        public Node Along(Anchor edge, float y = 0, float margin = 0)
        {
            var rect = piece.Floating().Rect;
            var level = edge.Fraction.Y;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(0, level), new(1, level), new(0.5f, level));
            (rect.SizeDelta, rect.AnchoredPosition) = (rect.SizeDelta with { X = -2 * margin }, new(0, y));
            return piece.Hugging(width: false, height: rect.SizeDelta.Y == 0);
        }

        /// <summary>Covers its parent, less a margin.</summary>
        public Node Filling(Edges margin = default)
        {
            var rect = piece.Floating().Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.SetOffsets(new(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return piece.Hugging(width: false, height: false);
        }

        public Node Padded(Edges padding) => piece.Change<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Sets the gap between the children of a row or a column.</summary>
        public Node Gap(float gap) => piece.Change<LineLayout>(line => line.Spacing = gap);

        /// <summary>Says where the children of a group gather.</summary>
        public Node Gathered(Anchor anchor) => piece.Change<LayoutGroup>(group => group.Alignment = anchor);

        public Node Hidden()
        {
            piece.ActiveSelf = false;
            return piece;
        }

        /// <summary>Scales it as drawn; the room that it takes stays the same.</summary>
        public Node Scaled(float scale)
        {
            piece.LocalScale = new(scale, scale, 1);
            return piece;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public Node Tilted(float degrees)
        {
            piece.LocalEulerAngles = new(0, 0, degrees);
            return piece;
        }

        /// <summary>Hands the piece out on the way, for a component's field to refer to.</summary>
        public Node Called(out Node same) => same = piece;

        /// <summary>Adjusts a component that the piece has.</summary>
        public Node Change<T>(Action<T> change)
            where T : Component
        {
            change(piece.Require<T>());
            return piece;
        }

        Node Set<T>(Action<T> change)
            where T : Component, new()
        {
            change(piece.GetOrAdd<T>());
            return piece;
        }

        Node Floating() => piece.Set<LayoutItem>(item => item.IsIgnored = true);

        Node Hugging(bool width, bool height) =>
            piece.Get<FitToContent>() is not null || piece.CanHug && (width || height)
                ? piece.Set<FitToContent>(fit => (fit.Width, fit.Height) = (width, height))
                : piece;

        bool CanHug => piece.Get<LayoutGroup>() is not null || piece.Get<Label>() is not null;
    }
}
