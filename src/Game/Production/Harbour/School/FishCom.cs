namespace Korvallo.Production;

/// <summary>The bools with which a fish's animator goes faster.</summary>
public enum EFishAnim
{
    lv2,
    lv3,
}

/// <summary>One fish of a school.</summary>
public sealed class FishCom : BaseFSMCom
{
    const float RisesFrom = -4;

    /// <summary>How far it strays from where it came up before it turns back.</summary>
    public float MaxDistance { get; set; } = 10;

    Animator? _anim => Node.GetInChildren<Animator>(includeInactive: true);

    /// <summary>Keeps one of its looks, by chance, and comes up.</summary>
    public void Init()
    {
        _anim?.Enabled = false;
        var meshes = Node["Fish_Mesh"].GetAllInChildren<MeshView>(includeInactive: true);
        var kept = RandomUtils.GetRand(meshes);
        foreach (var mesh in meshes)
        {
            mesh.Node.SetActive(mesh == kept);
            if (mesh != kept)
                mesh.Node.Destroy();
        }
        SwimUp();
    }

    public void SwimUp()
    {
        StopCurrentState();
        Tweens.Kill(Node);
        Node.TweenPosition(Node.Position, Dice.Range(0.4f, 1.2f))
            .From(Node.Position with { Y = RisesFrom })
            .Then(ChangeIdleState);
    }

    public void ChangeIdleState() => ChangeState(new SeafoodIdleState(this));

    public void ChangeCatchedState(FishingNetCom net) => ChangeState(new SeafoodCatchedState(this, net));

    public void SpeedLv1() => SetPace(null);

    public void SpeedLv2() => SetPace(EFishAnim.lv2);

    public void SpeedLv3() => SetPace(EFishAnim.lv3);

    /// <summary>Asks its school to take it back.</summary>
    public void OnClearCatchedFish() => EvtDispatcher.Trigger(Events.OnClearCatchedFish, this);

    void SetPace(EFishAnim? pace)
    {
        foreach (var flag in Enum.GetValues<EFishAnim>())
            _anim?.SetBool(flag.ToString(), flag == pace);
    }
}

/// <summary>The fish flies into the net in an arc, and is gone.</summary>
public sealed class SeafoodCatchedState(FishCom fish, FishingNetCom net) : BaseState
{
    const float Scatter = 0.025f;
    const float HeapHeight = 2;
    const float ArcHeight = 2;
    const float FlightSeconds = 0.6f;

    public override void Enter()
    {
        var node = fish.Node;
        node.SetParent(net.catchedFish);
        Tweens.Kill(node);

        var target =
            net.ColliderCenter
            + new Vector3(Dice.Range(-Scatter, Scatter), Dice.Range(0, HeapHeight), Dice.Range(-Scatter, Scatter));
        var top = (node.LocalPosition + target) / 2 + Vector3.Up * ArcHeight;
        node.TweenLocalPath([top, target], FlightSeconds, facing: true).Then(node.Destroy);
    }
}
