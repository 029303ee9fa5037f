namespace Korvallo.Production;

// Where a belt ends, raw fish is recycled, a product changes belts, and a finished case is stored or sold.
public partial class CasesCom
{
    /// <summary>A case rises by this as it leaves a main belt for an end belt.</summary>
    public const float HandOverLift = 0.3f;

    /// <summary>In the first chapter the scallop line has a sale chute of its own, at this z.</summary>
    const float ScallopChute = 2.82f;

    const float RecyclingTime = 2;
    const float UntappableTime = 0.1f;
    const float StoringTime = 0.5f;
    const float SaleTimePerUnit = 0.5f;

    /// <summary>The way from the end of a main belt into the recycling hole.</summary>
    public static readonly Vector3[] ToHole = [new(0, 0.5f, 0), new(0, 0.5f, 5), new(0, -1.5f, 6)];

    /// <summary>The way to the station that supplies the restaurant, which takes the hole's place.</summary>
    public static readonly Vector3[] ToStation = [new(0, 0.5f, 0), new(-0.3f, 0.5f, 5), new(-0.3f, 0.2f, 6.2f)];

    static readonly Vector3 RecyclingMoneyVec = new(0, 3, 0);

    /// <summary>Its slot calls this where the belt ends, and releases the case if it is still there afterwards.</summary>
    public Action? reachEnd;

    /// <summary>From a sold case to the coins that it leaves.</summary>
    [Authored]
    public Vector3 endBeltMoneyVec = new(1.5f, 5, 0);

    static int Chapter => DataStatic.player.GetCurrentChapterUseIndex();

    /// <summary>Where the sale chute from the end of a belt tips over, and where it ends.</summary>
    public static (Vector3 Lip, Vector3 Foot) ChuteOf(int chapter, SeafoodType line, Vector3 beltEnd)
    {
        var chute = Const.PATH_END[chapter];
        var (lip, foot) = (chapter, line) is (0, SeafoodType.Scallop)
            ? (ScallopChute, ScallopChute)
            : (chute[0].Z, chute[1].Z);
        return (beltEnd with { Z = lip }, new(beltEnd.X, chute[1].Y, foot));
    }

    protected void LeaveBelt()
    {
        move?.Kill();
        PosTrans?.RemoveCase();
        Node.SetParent(null);
    }

    /// <summary>From the end of an end belt along the sale chute, and down.</summary>
    protected void SlideDownChute(SeafoodType line, Action gone)
    {
        var (lip, foot) = ChuteOf(Chapter, line, Node.Position);
        Follow([lip, foot], Vector3.Distance(Node.Position, lip) * SaleTimePerUnit, gone);
    }

    void OnReachEnd()
    {
        if (IsEndBelt)
            Deliver();
        else if (_processType == ProcessType.Raw)
            Recycle();
        else
            EvtDispatcher.Trigger(
                Events.OnBeforeBoxMoveEnd,
                _seafoodType,
                _processType,
                Node.Position + Vector3.Up * HandOverLift,
                CasesCount,
                m_leftClickTimes
            );
    }

    void Recycle()
    {
        LeaveBelt();
        StartRoutine(OfferLastTap());
        var isRestaurantOpen = DataStatic.player.GetRestaurantModel().GetBuildProgress() == BuildProgress.Unlock;
        var start = Node.Position;
        Node[0].LocalRotation = AlongMainBelt;
        Follow((isRestaurantOpen ? ToStation : ToHole).Select(offset => start + offset), RecyclingTime, Recycled);
    }

    IEnumerable<Wait> OfferLastTap()
    {
        CanClick = true;
        yield return Wait.Seconds(UntappableTime);
        BoxCollider?.Enabled = true;
    }

    void Recycled()
    {
        Node[0].LocalRotation = Quaternion.Identity;
        if (AppStatic.IsRecycleSeafood)
            RecycledMoney.Pay(GetCasePrice() * CasesCount, Node.Position + RecyclingMoneyVec);
        Release();
        EvtDispatcher.Trigger(Events.OnSeafoodRecycle, _seafoodType);
    }

    void Deliver()
    {
        LeaveBelt();
        if (_processType == TopStageOf(_seafoodType))
            move = Node.TweenX(Const.ENDPOINT[Chapter], StoringTime).Then(Stored);
        else
            SlideDownChute(_seafoodType, Sold);
    }

    void Stored()
    {
        EvtDispatcher.Trigger(Events.OnWareHouseCaseAdd, _seafoodType, GetCasePrice(), CasesCount);
        if (DataStatic.tutorial.HasFinishNewerTutorial() && !DataStatic.tutorial.HasFinishOrderTutorial())
            DataStatic.playerRecord.SetProducedSalmonNum(DataStatic.playerRecord.GetProducedSalmonNum() + 1);
        Release();
    }

    void Sold()
    {
        Pay(GetCasePrice() * CasesCount, endBeltMoneyVec);
        Release();
    }

    void Follow(IEnumerable<Vector3> points, float seconds, Action arrived) =>
        move = Node.TweenPath(points, seconds).Ease(Ease.Linear).Then(arrived);

    void Pay(BigInteger amount, Vector3 coinOffset)
    {
        DataStatic.player.SetMoney(DataStatic.player.GetMoney() + amount, needAnim: false);
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, Node.Position + coinOffset, StringUtils.GetNumStr(amount));
    }
}
