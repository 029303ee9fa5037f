namespace Korvallo.Progression;

/// <summary>
/// Lays the chapter's gem boxes about the scene once the board has been shown to the player, and every minute after the
/// last drifting box was taken, sends up another out of the sea.
/// </summary>
public sealed class GemBoxControlCom : Component
{
    const string Template = "FixedBox";
    const string Points = "FixedBoxPoint";
    const int FixedBoxes = 3;

    /// <summary>How far below its floating height a drifting box starts, unseen.</summary>
    const float Depth = 10;

    /// <summary>One range of world x for each zone of sea over which a box may drift: a minimum and a maximum.</summary>
    [Authored]
    public List<Vector2> m_Random_x = [];

    /// <summary>The ranges of world z of the same zones.</summary>
    [Authored]
    public List<Vector2> m_Random_z = [];

    /// <summary>The height at which a drifting box floats.</summary>
    [Authored]
    public float driftBoxHeight = -4.4f;

    [Authored]
    public float driftTimerSchedule = 60;

    readonly List<Vector3> fixedBoxPoint = [];
    Node? template;
    bool isCreatFixedBox;
    bool canDrift;
    bool openDrift = true;
    double driftTimer;

    static bool IsBoardShown => DataStatic.tutorial.HasFinishVipAdTutorial();

    protected override void OnStart()
    {
        template = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, Template);
        fixedBoxPoint.AddRange(Node[Points].Children.Select(point => point.Position));
        if (IsBoardShown)
            Allow();

        EvtDispatcher.AddListener(Events.OnTutorialFinish, OnTutorialFinish);
        EvtDispatcher.AddListener(Events.OnClickGemBox, OnClickGemBox);
    }

    protected override void OnDestroy()
    {
        EvtDispatcher.RemoveListener(Events.OnTutorialFinish, OnTutorialFinish);
        EvtDispatcher.RemoveListener(Events.OnClickGemBox, OnClickGemBox);
    }

    protected override void OnFrame()
    {
        if (!canDrift || !openDrift || Time.Elapsed - driftTimer <= driftTimerSchedule)
            return;

        openDrift = false;
        CreateDriftBox();
    }

    void Allow()
    {
        canDrift = true;
        driftTimer = Time.Elapsed;
        CreateFixedBoxes();
    }

    void CreateFixedBoxes()
    {
        isCreatFixedBox = true;
        var count = DataStatic.player.GetCurrentNormalChapter().GetFixedBoxNum();
        var points =
            fixedBoxPoint.Count < FixedBoxes + 1
                ? fixedBoxPoint
                : [.. fixedBoxPoint.OrderBy(_ => Dice.Value).Take(FixedBoxes)];
        foreach (var point in points.Take(count))
            MakeBox(point);
    }

    void CreateDriftBox()
    {
        var zone = Dice.Range(0, Math.Min(m_Random_x.Count, m_Random_z.Count));
        var (x, z) = (m_Random_x[zone], m_Random_z[zone]);
        MakeBox(new(Dice.Range(x.X, x.Y), driftBoxHeight - Depth, Dice.Range(z.X, z.Y)))?.SetDrift(Depth);
    }

    FixedSceneBoxCom? MakeBox(Vector3 at)
    {
        if (template is null)
            return null;

        var box = template.Clone(Node);
        (box.Position, box.LocalRotation, box.LocalScale) = (at, Quaternion.Identity, Vector3.One);
        box.SetActive(true);
        return box.Require<FixedSceneBoxCom>();
    }

    void OnTutorialFinish(object[] args)
    {
        if (!isCreatFixedBox && IsBoardShown)
            Allow();
    }

    void OnClickGemBox(object[] args)
    {
        driftTimer = Time.Elapsed;
        openDrift = true;
    }
}

/// <summary>A gem box in the scene. A tap puts a box on the gem board, if there is room, and takes this one away.</summary>
public sealed class FixedSceneBoxCom : Component, IOnClick
{
    const float Rise = 2;
    const float Bob = 0.2f;
    const float BobTime = 2;
    const float Vanish = 0.5f;

    public bool isDrift;
    public bool isClick;

    Tween? bobbing;

    /// <summary>Comes up the given height out of the water, and floats there.</summary>
    public void SetDrift(float height)
    {
        isDrift = true;
        var top = Node.Position.Y + height;
        bobbing = Node.TweenY(top, Rise)
            .Ease(Ease.OutSine)
            .Then(() => bobbing = Node.TweenY(top - Bob, BobTime).Ease(Ease.InOutSine).Yoyo());
    }

    public void OnClick()
    {
        if (isClick)
            return;

        isClick = true;
        MergeGemSystem.Inst.AddGem(out _, MergeGemSystem.GemType.Box);
        DataStatic.player.GetCurrentNormalChapter().ReduceFixedBoxNum();
        if (isDrift)
        {
            EvtDispatcher.Trigger(Events.OnClickGemBox);
            bobbing?.Kill();
        }

        Node.TweenScale(0, Vanish).Ease(Ease.InBack).Then(Node.Destroy);
    }
}
