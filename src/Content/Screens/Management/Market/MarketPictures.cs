using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What the town's dialogs offer to build.</summary>
static class MarketPictures
{
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        Add("Common/preview_supermarket", () => MarketHall.Picture);
        Add("Common/preview_dining", () => Hall(Coral, Street.Parasol, Street.Parasol));
        Add("Common/seafood_workbench", Bench);
        foreach (var number in Enumerable.Range(1, Homes.Designs))
            Add($"MarketRoom/{number}", () => Homes.Of(number - 1, isFine: false));

        void Add(string name, Func<Model> model) =>
            catalogue.Add(
                $"Texture/{name}",
                () =>
                    new ModelSprite(Path.GetFileName(name), new(400, 288), () => model().ToNode(name))
                    {
                        Outline = Navy,
                    }
            );
    }

    static Model Hall(Color roof, Model left, Model right) =>
        new Model()
            .Box((12, 0.3f, 12), Sand, y: -0.3f, z: 2)
            .Add(Buildings.House(Cream, roof, width: 8, depth: 6))
            .Add(left, 3, z: 5.6f)
            .Add(right, -3, z: 5.6f);

    static Model Bench() =>
        new Model()
            .Box((3, 1, 1.4f), Coral)
            .Box((3.3f, 0.16f, 1.7f), Wood, y: 1)
            .Box((1.5f, 0.08f, 1.1f), White, 0.6f, 1.16f)
            .Add(Seafood.Fish, 0.6f, 1.24f, turn: 80, scale: 1.4f)
            .Add(Cases.Sliced, -0.95f, 1.16f);
}
