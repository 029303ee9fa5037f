namespace Korvallo.Content;

/// <summary>
/// Who calls at a chapter for an advert: the VIP yacht off the lounge, the cargo helicopter over its pad, the treasure
/// chest that rides a belt, and crates adrift on the sea.
/// </summary>
static class Visitors
{
    /// <summary>The helicopter hovers this far above its pad, so that its light just reaches the ground.</summary>
    const float HoverHeight = 4;

    /// <summary>Over the warehouse's roof, where the cases fly up to.</summary>
    const float LiftHeight = 11;

    const float CrateSpeed = 0.7f;
    const float CrateDrift = 16;

    /// <summary>From the pad, inland and out to sea, beyond what the camera shows.</summary>
    static readonly Vector2 FromInland = new(-80, -50);

    static readonly Vector2 OutToSea = new(90, 70);

    static readonly Vector2[] Way = [new(14, 60), Vector2.Zero, new(5, -18), new(32, -8)];

    public static IEnumerable<Node> Build(Site site) =>
        [VipBoat(site), Helicopter(site), TreasureCase(), .. DriftBoxes(site)];

    static Node VipBoat(Site site)
    {
        var yacht = Yacht.Model.ToNode("VIP_Boat");
        yacht["Bow"].Add(new Wake { Width = Yacht.Beam });
        var effects = new Node("ShipEffect").Add(
            new Node("Churn") { LocalPosition = new(0, 0.1f, -Yacht.Length / 2) }.With(Churn()),
            new Node("Glints") { LocalPosition = new(0, Yacht.Deck + 0.8f, -1.8f) }.With(
                new Emitter { Spray = MachineEffects.Glints }
            )
        );
        var boat = new Node("VipBoat") { Layer = Layers.Event, LocalPosition = ((Vector2)site.VipBerth).AddY(0) }
            .Add(yacht, effects, Paths(), Escort(-2.9f, 2.6f), Escort(3.1f, -0.6f))
            .With(
                new Collider { Center = Vector3.Up * 1.8f, Size = new(Yacht.Beam, 3.6f, Yacht.Length) },
                new DolphinCom()
            );
        return boat;
    }

    /// <summary>
    /// A way for each chapter, from where the yacht waits at its berth: in from the sea, alongside heading inshore, and
    /// a loop back out.
    /// </summary>
    static Node Paths() =>
        new Node("path").Add([
            .. Sites
                .All.OrderBy(site => site.Index)
                .Select(site =>
                    new Node(site.SceneName).Add([
                        .. Way.Select((point, i) => new Node($"w{i}") { LocalPosition = point.AddY(0) }),
                    ])
                ),
        ]);

    static Emitter Churn()
    {
        var churn = HarbourEffects.Churn();
        churn.Rate = 14;
        return churn;
    }

    static Node Escort(float aside, float ahead) =>
        SeaCreatures
            .Dolphin.ToNode("Dolphin", aside, -0.25f, ahead, scale: 0.9f)
            .Playing(SeaCreatures.Porpoising, speed: 1.3f);

    static Node Helicopter(Site site)
    {
        var pad = site.Helipad.Center;
        var body = CargoHelicopter.Model.ToNode("HelicopterBody", pad.X, Terrain.Level + HoverHeight, pad.Y);
        (body.Layer, body.LocalEulerAngles) = (Layers.Event, new(0, 90, 0));
        var light = body.FindRecursive("Helicopter1")!.Require<MeshView>();
        (light.Material.Color, light.CastsShadow) = (Color.White with { A = 0.5f }, false);
        body.With(new Collider { Center = Vector3.Up * 1.6f, Size = new(3, 3.4f, 7.5f) }, new ClickObjCom());

        Node Point(string name, Vector2 at, float height) => new(name) { LocalPosition = at.AddY(height) };

        var (begin, end, warehouse) = (
            Point("Begin", pad + FromInland, HelicopterCom.HEIGHT),
            Point("End", pad + OutToSea, HelicopterCom.HEIGHT),
            Point("OverWarehouse", site.Warehouse.Center, LiftHeight)
        );
        return new Node("Helicopter")
            .Add(body, begin, end, warehouse)
            .With(
                new HelicopterCom
                {
                    m_helicopter = body,
                    m_beginTrans = begin,
                    m_endTrans = end,
                    m_wareHouseTrans = warehouse,
                }
            );
    }

    /// <summary>Hidden until the chest visitor puts it on a belt.</summary>
    static Node TreasureCase()
    {
        var box = Treasure.Chest.ToNode("Box", y: -CasesCom.Sink);
        var opening = box.Add(new Animator { Repertoire = Treasure.Opening });
        return new Node("TreasureCase") { Layer = Layers.Event }
            .Add(box)
            .With(
                new TreasureCasesCom { _processType = ProcessType.TreasureChest, m_anim = opening },
                new Collider
                {
                    Center = Vector3.Up * CasesCom.StackStep,
                    Size = new(1.8f, 1.6f, 1.8f),
                    Enabled = false,
                }
            );
    }

    /// <summary>Two crates that drift inshore across the wharves' lanes, each from a stretch of its own.</summary>
    static IEnumerable<Node> DriftBoxes(Site site)
    {
        var (near, far) = (site.Lines.Min(line => line.Start.Z), site.Lines.Max(line => line.Start.Z));
        yield return DriftBox(new(site.QuayX + 12, site.QuayX + 20), new(near - 20, near - 12));
        yield return DriftBox(new(site.QuayX + 24, site.QuayX + 34), new(far - 6, far + 2));
    }

    static Node DriftBox(Vector2 x, Vector2 z)
    {
        var start = new Vector3((x.X + x.Y) / 2, 0, (z.X + z.Y) / 2);
        return new Node("DriftBox") { Layer = Layers.Event, LocalPosition = start }
            .Add(Treasure.Crate.ToNode("Crate"))
            .Playing(Treasure.Floating)
            .With(
                new Collider { Center = Vector3.Up * 0.5f, Size = new(2.2f, 1.8f, 2.2f) },
                new DriftBoxCom
                {
                    m_dimension_x = [x],
                    m_dimension_y = [Vector2.Zero],
                    m_dimension_z = [z],
                    m_moveDirection = Vector3.UnitZ,
                    m_moveSpeed = CrateSpeed,
                    m_maxDistance = CrateDrift,
                    m_RandomDimension_x = [new(-0.35f, 0.35f)],
                }
            );
    }
}
