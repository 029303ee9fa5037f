namespace Korvallo.Content;

/// <summary>The balloon over a heap or an order vehicle, and what goes into it, a little above its node.</summary>
static class Tallies
{
    const float UnitLength = 0.026f;

    public static Node Balloon() =>
        new Node("Balloon").With(
            new SpriteView { Sprite = Art("Effects/tally"), Pivot = new(0.5f, 0.52f) },
            new WorldGraphic { UnitLength = UnitLength }
        );

    public static Node Figures() =>
        new Node("Text")
            .With(new Label { FontSize = 24 }, new WorldGraphic { UnitLength = UnitLength, SortOrder = 1 })
            .Tinted(Palette.Navy);

    public static Node Tick(string name) =>
        new Node(name).With(
            new SpriteView { Sprite = Icons.Check },
            new WorldGraphic { UnitLength = UnitLength * 0.75f, SortOrder = 1 }
        );
}
