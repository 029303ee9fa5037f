/*
 * Holds the player's saved progress as public fields, which PlayerModel reads and changes in
 * place. InitDefault fills a fresh record from the game's tables, and UpdateManager can be run
 * again later to bring an older record up to the manager table. Construction points are stored as
 * a string of digits, so they should be reached through their getter and setter, which convert to
 * and from BigInteger.
 */
namespace Korvallo.State;

/// <summary>The saved record of the player's progress.</summary>
public sealed class PlayerInfo : BaseSaveInfo
{
    const int StartingGems = 20;

    public int gem;
    public int star;

    /// <summary>Unused: the points outgrew it, and are in <see cref="CPoints"/>.</summary>
    public int ConstructionPoints;
    public string createDataStr;
    public string CPoints;
    public int keyWord;
    public int marketCashLv;
    public List<ChapterInfo> chapters;
    public List<ManagerInfo> managers;
    public List<BuffInfo> buffs;
    public List<MissionInfo> currentMissions;
    public List<CollectionInfo> collectionInfos;
    public List<int> dailyMissionsLv;
    public bool IsFirstEnter;
    public bool IsFirstShipDialogBubble;
    public bool IsMissionExpand;
    public MergeGemsInfo mergeGemsInfo;
    public DiamondCollectionInfo diamondCollectionInfo;

    /// <summary>Until the tables are loaded this gives no chapters, managers or album, and the next load adds them.</summary>
    public override void InitDefault()
    {
        (gem, star, ConstructionPoints, keyWord, marketCashLv) = (StartingGems, 0, 0, 0, 0);
        (createDataStr, CPoints) = ("", "0");
        chapters =
        [
            .. DicStatic.GetAllChapters().Select((row, index) => ChapterInfo.GetNew(row, unlocked: index == 0)),
        ];
        // The list must exist before UpdateManager runs, because that method searches it and adds
        // to it.
        managers = [];
        UpdateManager();
        buffs = [BuffInfo.GetNew(BuffType.Accel, 0), BuffInfo.GetNew(BuffType.Double, 0)];
        currentMissions = [];
        // Table ids start at 1 and the enum at 0, so the row with Id 1 becomes the seafood with
        // value 0.
        collectionInfos = DicStatic
            .GetAllFishData()
            .ConvertAll(row => CollectionInfo.GetNew((SeafoodType)(row.Id - 1)));
        dailyMissionsLv = [0, 0, 0];
        (IsFirstShipDialogBubble, IsMissionExpand) = (true, false);
        mergeGemsInfo = New<MergeGemsInfo>();
        diamondCollectionInfo = New<DiamondCollectionInfo>();
    }

    public List<ChapterInfo> GetAllChapters() => chapters;

    public void SetChapters(List<ChapterInfo> value) => chapters = value;

    public List<ManagerInfo> GetAllManagers() => managers;

    public void SetManagers(List<ManagerInfo> value) => managers = value;

    public int GetGem() => gem;

    /// <summary>
    /// Overspending stops at zero: 5 gems less a cost of 8 arrives here as -3 and is stored as 0.
    /// </summary>
    public void SetGem(int g) => gem = Math.Max(0, g);

    public BigInteger GetConstructionPoints()
    {
        // A blank amount is replaced in the record itself, so the parse below and later saves see
        // "0".
        if (string.IsNullOrWhiteSpace(CPoints))
            CPoints = "0";
        return CPoints.ToMoney();
    }

    public void SetConstructionPoints(BigInteger points) => CPoints = points.ToDigits();

    /// <summary>Adds the managers that the table has gained since this was saved.</summary>
    public void UpdateManager()
    {
        foreach (var row in DicStatic.GetAllManagers())
        {
            // Matching by id keeps the progress of managers already saved and makes repeated calls
            // harmless. Saved managers that the table no longer lists stay in place.
            if (!managers.Exists(manager => manager.id == row.ManagerId))
                managers.Add(ManagerInfo.GetNewManagerInfo(row.ManagerId, 0));
        }
    }

    /// <summary>
    /// Blank points pass because the getter reads them as zero, and a null list passes as an empty
    /// one. Other text in CPoints must be a proper amount.
    /// </summary>
    protected override bool HasSoundValues() =>
        (string.IsNullOrWhiteSpace(CPoints) || IsAmount(CPoints))
        && IsWhole(chapters ?? [])
        && IsWhole(managers ?? [])
        && IsWhole(buffs ?? [])
        && IsWhole(collectionInfos ?? []);
}
