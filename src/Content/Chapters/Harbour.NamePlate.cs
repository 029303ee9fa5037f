using static Korvallo.Content.Kit;

namespace Korvallo.Content;

static partial class Harbour
{
    /// <summary>A button in the lower right corner, which shows and hides the harbour's name.</summary>
    static Node NamePlate() =>
        Box(
                "Canvas",
                Plate("Plate", Plates.Rounded, Heading("Name").Showing("Korvallo").Filling())
                    .Tinted(Palette.Cream)
                    .Size(584, 72)
                    .At(Anchor.BottomLeft, 24, 24)
                    .Called(out var plate),
                Icon("Button", Icons.Info, 72).Solid().With(new Toggle { Mark = plate }).At(Anchor.BottomRight, -24, 24)
            )
            .With(new Canvas());
}
