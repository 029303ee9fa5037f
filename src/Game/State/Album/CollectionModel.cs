namespace Korvallo.State;

/// <summary>An entry of the album: a seafood at one stage, which is 0 for the raw fish and 1 to 3 for its products.</summary>
public sealed class CollectionModel(CollectionInfo info)
{
    /// <summary>The stage.</summary>
    public int index;

    // The table may have lost a seafood that the save still has a page for.
    readonly FishData? data = DicStatic.GetFishDataByType(info.seafoodType);

    int ReachedStage => DataStatic.player.GetMachineMaxClickLevel(info.seafoodType);

    public CollectionInfo GetInfo() => info;

    public SeafoodType GetSeafoodType() => info.seafoodType;

    public bool IsUnlock() => DataStatic.player.IsUnlockMachine(info.seafoodType) && ReachedStage >= index;

    /// <summary>Does not ask for a machine, so the first product always counts as reached.</summary>
    public bool IsNextUnlock() => ReachedStage >= index + 1;

    /// <summary>The highest stage that the player has been told of.</summary>
    public int GetReachIndex() => info.reachIndex;

    public void SetReachIndex(int stage) => info.reachIndex = stage;

    /// <param name="product">The stage less one.</param>
    public bool IsGetReward(int product) => info.Collect[product];

    /// <inheritdoc cref="IsGetReward"/>
    public void SetGetReward(int product) => info.Collect[product] = true;

    public string GetCurName() => Text("Product");

    public string GetCurDes() => Text("ProductDes");

    public string GetPrice(int stage) => StringUtils.GetNumStr(GetPriceNum(stage));

    /// <summary>What a case sells for, with its seller's skill.</summary>
    public BigInteger GetPriceNum(int stage) =>
        data?.PriceOf((ProcessType)stage) is { } price
            ? NumberUtils.Mutifloat(price.ToMoney(), DataStatic.player.GetSellPlusByManager((int)info.seafoodType))
            : 0;

    /// <summary>The gems for discovering a stage.</summary>
    public int GetGem(int stage) =>
        stage switch
        {
            1 => data?.FirstProductReward,
            2 => data?.SecondProductReward,
            3 => data?.ThirdProductReward,
            _ => null,
        } ?? 0;

    string Text(string suffix)
    {
        var (texts, seafood) = (Mgr.localizationMgr, info.seafoodType);
        return index switch
        {
            1 => texts.GetStr($"{seafood}First{suffix}"),
            2 => texts.GetStr($"{seafood}Second{suffix}"),
            3 => texts.GetStr($"{seafood}Third{suffix}"),
            _ => texts.GetStr($"{seafood}").ToUpperInvariant(),
        };
    }
}
