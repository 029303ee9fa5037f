namespace Korvallo.State;

/// <summary>A seafood's saved page in the album.</summary>
public sealed class CollectionInfo : BaseSaveInfo
{
    /// <summary>The highest product that the player has been told of.</summary>
    public int reachIndex;
    public SeafoodType seafoodType;

    /// <summary>For each product, whether its gems have been taken.</summary>
    public List<bool> Collect;

    public static CollectionInfo GetNew(SeafoodType seafood)
    {
        var page = New<CollectionInfo>();
        page.seafoodType = seafood;
        return page;
    }

    public override void InitDefault() =>
        (reachIndex, seafoodType, Collect) = (0, SeafoodType.Salmon, [false, false, false]);
}
