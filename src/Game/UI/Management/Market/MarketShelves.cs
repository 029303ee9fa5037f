namespace Korvallo.UI;

/// <summary>What the market's screens show of its goods.</summary>
static class MarketShelves
{
    static PlayerModel Player => DataStatic.player;

    /// <summary>The line that knows what the shelves hold.</summary>
    public static MarketModel Stock => Player.GetMarketModelByType(MarketUpgrade.Capacity)!;

    /// <summary>A copy of the template for each seafood that is sold here, beside it, with the best that is made of it.</summary>
    public static List<T> MakeTiles<T>(Node template, Action<T, CollectionModel> fill)
        where T : Component
    {
        var sellers = Player
            .GetManagersByType(eManagerType.Selling)
            .Where(seller =>
                seller.GetPositionId() <= PlayerModel.SeafoodsPerRoom * Player.GetCurrentChapterUseIndex()
            );
        List<T> tiles = [];
        foreach (var (seller, page) in sellers.Zip(Player.collectionModels))
        {
            var isLanded = Player.GetWharfByManager(seller)?.IsUnlock() == true;
            var stage = isLanded ? Player.GetMachineMaxClickLevel(page.GetSeafoodType()) : 0;
            var tile = template.Clone(template.Parent);
            tile.SetActive(true);
            tiles.Add(tile.Require<T>());
            fill(tiles[^1], new(page.GetInfo()) { index = stage });
        }
        return tiles;
    }
}
