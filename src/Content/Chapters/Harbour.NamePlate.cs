namespace Korvallo.Content;

static partial class Harbour
{
    /// <summary>A button in the lower right corner, which shows and hides the harbour's name.</summary>
    static Node NamePlate()
    {
        var name = new Node("Name").With(new Label { Text = "Korvallo", Color = Palette.Navy });
        var plate = Placed("Plate", new(24, 24, 584, 72)).With(new Image { Color = Palette.Cream }).Add(name);
        name.Rect.Size = plate.Rect.Size;

        var icon = new Image { Sprite = Resources.Require<Sprite>("Texture/Icons/info"), CatchesTaps = true };
        var button = Placed("Button", new(624, 24, 72, 72)).With(icon, new Toggle { Mark = plate });
        return new Node("Canvas").With(new Canvas()).Add(plate, button);

        static Node Placed(string name, Rect area)
        {
            var node = new Node(name);
            node.Rect.AnchorMin = node.Rect.AnchorMax = Vector2.Zero;
            node.Rect.SetOffsets(area.Min, area.Max);
            return node;
        }
    }
}
