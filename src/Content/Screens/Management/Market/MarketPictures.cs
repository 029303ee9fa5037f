/*
 * Registers the pictures of buildings and houses as sprites of 400 by 288, the size at which
 * MarketDialogs shows them. The models are passed as functions, so entering a name builds none of
 * them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What the town's dialogs offer to build.</summary>
static class MarketPictures
{
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        Add("Common/preview_supermarket", () => MarketHall.Picture);
        Add("Common/preview_dining", () => SushiHouse.Picture);
        Add("Common/seafood_workbench", () => SushiKitchen.Picture);
        // Names count from 1 but designs from 0, so "MarketRoom/1" shows Homes.Of(0). Each lambda
        // keeps its own number.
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
}
