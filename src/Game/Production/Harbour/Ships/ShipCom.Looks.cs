namespace Korvallo.Production;

// The three boats that it grows through, and the fisherman on board.
public sealed partial class ShipCom
{
    const int DinghyLv = 1;
    const int CutterLv = 2;
    const int TrawlerLv = 3;

    const int RightHand = 2;
    const float DeckClosingTime = 0.5f;
    const float RollDegrees = 5;
    const float RollSeconds = 3;

    /// <summary>Where the fisherman stands, by look.</summary>
    public static readonly Vector3[] FishermanPlaces =
    [
        new(0, 1.27f, 0.43f),
        new(0, 1.27f, -0.27f),
        new(0, 2.6f, -0.93f),
    ];

    /// <summary>Where the smoke comes out of the trawler's model.</summary>
    public static readonly Vector3 ChimneyTop = new(0, 5.566f, -2.25f);

    /// <summary>From the trawler's bone "SeaFood" to the fish in its net.</summary>
    public static readonly Vector3 TrawlOffset = new(0, 3.5f, 0);

    /// <summary>None until its wharf is unlocked.</summary>
    public WorkerBaseCom worker;

    ManagerModel? managerModel;
    Node shipObj;
    Animator shipAnim;
    Node? seafoodPile;

    /// <summary>The parent of the fish on deck.</summary>
    Node seafoodFishs;
    Node? Lv3SeafoodNet;
    Node? Lv3ChimneyEffect;
    int shipLv = DinghyLv;
    bool isManager;
    bool deckOpen;

    /// <summary>The last number of his clips' names.</summary>
    enum Fisherman
    {
        Casts = 1,
        Hauls,
        Rests,
    }

    SeafoodType Seafood => WharfModel.GetGenerateSeafoodType();
    bool IsTrawler => shipLv == TrawlerLv;

    /// <summary>Takes on a look, counted from 0.</summary>
    public void OnShipEvlo(int index)
    {
        if (!shipObj.IsAlive())
            return;

        shipLv = index + 1;
        var models = shipObj[0][RoomId - 1];
        var model = models[index];
        foreach (var each in models.Children)
            each.SetActive(each == model);
        shipAnim = model.Require<Animator>();
        Repaint(model);
        CheckLv2ManagerChange();

        worker.GetAnim().ChangeShowItem(false);
        (worker.Node.LocalPosition, worker.Node.LocalRotation) = (FishermanPlaces[index], Quaternion.Identity);
        CheckLv1ManagerChange();
        Act(Fisherman.Rests);

        fishingSequence?.Stop();
        seafoodAnim.Node.SetActive(false);
        model.Add(seafoodAnim.Node);
        Mount(Mgr.effectMgr.CreateEffect("UnlockEff", model.Position, true, 2), model, 2 * Vector3.Up, scale: 8);
        RigTrawl(model);
        Stow(model);
        if (deckOpen)
            shipAnim.Fire("QuickOpen");
    }

    static Node Mount(Node thing, Node parent, Vector3 at, float scale = 1, float pitch = 0)
    {
        parent.Add(thing);
        (thing.LocalPosition, thing.LocalEulerAngles, thing.LocalScale) = (at, new(pitch, 0, 0), new(scale));
        return thing;
    }

    void Board(Node template)
    {
        shipObj = template.Clone(Node);
        shipObj.SetActive(true);

        worker = Node.Require<WorkerBaseCom>("Worker");
        worker.Node.SetActive(true);
        worker.Init(0);
        worker.ChangeCurrentCharacter(
            $"R{WharfModel.GetNeedRoomId()}_{(int.IsOddInteger(WharfModel.GetWharfId()) ? "m" : "w")}"
        );
        shipObj.Add(worker.Node);
        CheckUnlockManager();
    }

    /// <summary>The boats of a room share their models, and each wharf has its own colour for the painted parts.</summary>
    void Repaint(Node model)
    {
        var livery = Mgr.assetMgr.LoadFromResource<Material>(
            eAssetType.Material,
            $"Ship{RoomId}_{ShipId % RoomCom.WharvesPerRoom}"
        )!;
        foreach (var painted in model.GetChilds("Livery"))
            painted.Require<MeshView>().Material.Color = livery.Color;
    }

    void RigTrawl(Node model)
    {
        Lv3SeafoodNet?.Destroy();
        Lv3ChimneyEffect?.Destroy();
        (Lv3SeafoodNet, Lv3ChimneyEffect) = (null, null);
        if (!IsTrawler)
            return;

        var fish = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "NetFishes")[0][(int)Seafood].CloneInert();
        fish.SetActive(false);
        Lv3SeafoodNet = Mount(fish, model["Bone/BoatBone/SeaFood"], TrawlOffset);

        var smoke = Mgr.effectMgr.CreateEffect("ShipChimneyEffect", model.Position, false, 0);
        Lv3ChimneyEffect = Mount(smoke, model, ChimneyTop, scale: 2, pitch: -90);
    }

    void Stow(Node model)
    {
        seafoodPile?.Destroy();
        seafoodPile = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, $"BoatSeafoodPile{shipLv}").Clone(model);
        seafoodFishs = seafoodPile[(int)Seafood][0];
        seafoodFishs.ShowFirst(fakeFishCount);
    }

    void Act(Fisherman step) => worker.GetAnim().SetTrigger($"Fish{shipLv}_{(int)step}");

    void CloseDeck()
    {
        if (!deckOpen)
        {
            ShowUnderWay();
            return;
        }

        deckOpen = false;
        shipAnim.Fire("Close");
        seafoodFishs.ShowFirst(0);
        this.CallAfter(DeckClosingTime, nameof(ShowUnderWay));
    }

    void ShowUnderWay()
    {
        if (!deckOpen)
            OnShipMovingChange(true);
    }

    void OnShipMovingChange(bool isMoving)
    {
        if (IsTrawler)
            shipAnim.Fire(isMoving ? "CloseIdle" : "Idle");
    }

    void ShipShake()
    {
        Tweens.Kill(shipObj);
        shipObj
            .TweenLocalRotation(new(0, 0, -RollDegrees), RollSeconds / 2)
            .After(Dice.Value)
            .Then(() => shipObj.TweenSpin(Vector3.Forward, 2 * RollDegrees, RollSeconds).Yoyo());
    }

    void OnUnlockManager(object[] args)
    {
        if (((ManagerModel)args[0]).GetId() == managerModel?.GetId())
            CheckUnlockManager();
    }

    void CheckUnlockManager()
    {
        if (managerModel?.IsUnlocked() != true)
            return;

        isManager = true;
        worker.ChangeCurrentCharacter(managerModel.GetName());
        worker.ShowManagerEffect();
        CheckLv1ManagerChange();
        CheckLv2ManagerChange();
    }

    void CheckLv1ManagerChange()
    {
        worker.HideItem(RightHand, "FishingRodM");
        worker.HideItem(RightHand, "FishingRodW");
        if (shipLv == DinghyLv)
            worker.ShowItem(RightHand, isManager ? "FishingRodM" : "FishingRodW");
    }

    void CheckLv2ManagerChange()
    {
        if (shipLv != CutterLv)
            return;

        shipAnim.Node["Mesh/group1"].SetActive(!isManager);
        shipAnim.Node["Mesh/group2"].SetActive(isManager);
    }
}
