namespace Korvallo.Shop;

/// <summary>
/// The VIP boat, which dolphins escort in from the sea while the VIP guest's offer lasts. In the cove the guest stays
/// aboard; in the towns he walks to the lounge and back. It hides whenever no offer is on.
/// </summary>
public sealed class DolphinCom : Component, IOnClick
{
    const float SailInTime = 10;
    const float TutorialSailInTime = 0.1f;
    const float SailOutTime = 10;
    const float BobDepth = -0.3f;
    const float BobTime = 1;

    static readonly Vector3 DeckPlace = new(0, 1.45f, -2.21f);
    static readonly Vector3 DeckTurn = new(-6, 180, 0);

    public Node VipShip;
    public VipManCom? vipManCom;
    public Node vipManTemplate;
    public Vector3[] enterPos = [];
    public Vector3[] exitPos = [];
    public List<Emitter> shipParticleSystems = [];
    public bool hasClicked;

    readonly Subscriptions listening = new();

    /// <summary>
    /// The chapter of the boat's own scene. A boat still at sea when the player sails on berths behind the clouds,
    /// after the current chapter has already changed.
    /// </summary>
    int chapter;

    /// <summary>The factory of the boat's own scene, which knows the way to its lounge.</summary>
    SplineInitCom factory;

    public void OnClick()
    {
        if (!hasClicked)
            VIPPanel.OpenVipPannel(EVipType.VipShip);
    }

    public VipManCom? GetVipMan() => vipManCom;

    /// <summary>Sails in from the sea in so many seconds.</summary>
    public void OnShowDolphin(float seconds)
    {
        // A voyage under way is finished first, so that this one starts out at sea again.
        Tweens.Complete(Node);
        Node.Position = enterPos[0];
        Node.EulerAngles = Node.EulerAngles with { Z = 0 };
        Node.SetActive(true);
        Node.TweenPath(enterPos, seconds, smooth: false, facing: true).Ease(Ease.Linear).Then(Arrive);
    }

    protected override void OnCreate()
    {
        (chapter, factory) = (DataStatic.player.GetCurrentChapterUseIndex(), Node.GetInParents<SplineInitCom>()!);
        VipShip = Node["VIP_Boat"];
        vipManTemplate = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, "VipMan")!;
        shipParticleSystems = Node["ShipEffect"].GetAllInChildren<Emitter>(includeInactive: true);
        InitPath();
        listening.Add(Events.OnShowAdRewardSceneObject, OnShowAdRewardProp);
        listening.Add(Events.OnADFinish, OnADFinish);
        listening.Add(Events.OnTutorialShowVipGo, OnTutorialShowVipGo);

        if (chapter == 0)
            StandGuestOnDeck();
        StopEffects();
        Node.SetActive(false);
    }

    protected override void OnDestroy() => listening.Clear();

    /// <summary>In the cove the guest never goes ashore.</summary>
    void StandGuestOnDeck()
    {
        var guest = vipManTemplate.Clone(VipShip);
        (guest.LocalScale, guest.LocalEulerAngles, guest.LocalPosition) = (Vector3.One, DeckTurn, DeckPlace);
        guest.SetActive(true);

        // Taps on him are taps on the boat, which knows whether the offer is still on.
        guest.Layer = Layers.Default;
    }

    /// <summary>Each chapter has a way of its own, at the boat's own height.</summary>
    void InitPath()
    {
        var height = Node.Position.Y;
        Vector3[] points = [.. Node["path"][chapter].Children.Select(point => point.Position with { Y = height })];
        enterPos = [points[0], points[1]];
        exitPos = [points[1], points[2], points[3], points[0]];
    }

    void OnShowAdRewardProp(object[] args)
    {
        if (args is not [EVipType.VipShip, ..])
            return;

        hasClicked = false;
        OnShowDolphin(SailInTime);
    }

    void OnTutorialShowVipGo()
    {
        hasClicked = false;
        OnShowDolphin(TutorialSailInTime);
    }

    void Arrive()
    {
        // Cut short by the end of the offer, the voyage in only brings the boat to where it sets out again.
        if (hasClicked)
            return;

        foreach (var effect in shipParticleSystems)
            effect.Play();
        VipShip.TweenLocalY(BobDepth, BobTime).Ease(Ease.InOutSine).Yoyo();

        if (!DataStatic.tutorial.HasFinishVipAdTutorial() || chapter == 0 || vipManCom is not null)
            return;

        vipManCom = vipManTemplate.Clone().Require<VipManCom>();
        vipManCom.Node.SetActive(true);
        vipManCom.SetPoint(factory.vipManMovePoint);
    }

    void OnADFinish(object[] args)
    {
        if (args is not [EVipType.VipShip, ..])
            return;

        Node.EulerAngles = Node.EulerAngles with { Z = 0 };
        hasClicked = true;
        Tweens.Kill(VipShip);
        VipShip.TweenLocalY(0, BobTime / 2).Ease(Ease.OutSine);
        StopEffects();

        if (vipManCom is not { } guest)
        {
            SailOut();
            return;
        }

        guest.OnVipLeave();
        guest.ReturnShip(() =>
        {
            guest.Node.Destroy();
            vipManCom = null;
            SailOut();
        });
    }

    void SailOut()
    {
        Tweens.Complete(Node);
        Node.TweenPath(exitPos, SailOutTime, smooth: true, facing: true)
            .Ease(Ease.InCirc)
            .Then(() =>
            {
                VipShip.LocalPosition = Vector3.Zero;
                Node.SetActive(false);
            });
    }

    void StopEffects()
    {
        foreach (var effect in shipParticleSystems)
            effect.Stop();
    }
}
