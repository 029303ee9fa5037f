/*
 * Assembles a chapter's warehouse as a node tree: shell, heaps of cases, stands, crew places,
 * order vehicle and forklifts. Build asks a WarehousePlan for the places in x and z, and OnFloor
 * turns them into world positions on the terrain. Forklifts and their routes both follow the
 * plan's tracks in order, so the nth route suits the nth forklift. The cove has no tracks, so it
 * gets neither. The worker and the heap's balloon are separate resources that Build does not
 * place.
 */
namespace Korvallo.Content;

/// <summary>A warehouse with all that works in it.</summary>
static class Warehouse
{
    const float IntakeHeight = 3;
    /// <summary>
    /// Enlarges the whole look, so a part that should keep its own size has to be scaled by the
    /// inverse, 1 / 1.2, or about 0.83.
    /// </summary>
    const float ForkliftScale = 1.2f;

    /// <summary>The workers wait facing the camera.</summary>
    const float CrewYaw = 45;

    public static Node Build(Site site)
    {
        var plan = new WarehousePlan(site);
        // Kept in a variable because the same node is both the component's root and a child in the
        // tree.
        var stands = Places("Stands", plan.Stands);
        return new Node("Warehouse") { Layer = Layers.Event }
            .With(
                new WareHouseCom { m_warehousePosRoot = stands },
                new Collider { Center = OnFloor(plan.Floor.Center), Size = plan.Floor.Size.AddY(1) }
            )
            .Add(
                WarehouseShell.Build(plan),
                new Node("CasesHeap").Add([.. plan.Heaps.Select(at => Heap(plan, at))]),
                stands,
                OrderVehicle.Build(site),
                new Node("TruckPos") { LocalPosition = OnFloor(plan.Dock) },
                Places("Worker", plan.Crew, yaw: CrewYaw),
                Places("EffectPos", plan.Intakes, IntakeHeight),
                new Node("Forklift")
                    .Add(new Node("Line").Add([.. plan.ForkliftTracks.Select(z => Routes(plan, z))]))
                    .Add([.. plan.ForkliftTracks.Select(z => Forklift(new(plan.Floor.Min.X + 4, z)))])
            );
    }

    [Resource("Template/WarehouseWorker")]
    static Node Worker() =>
        People.Person<WareHouseWorkerCom>("WarehouseWorker", Skins.Workwoman).KeepingRight().Add(Halos.Blue());

    [Resource("Template/WarehouseHeapInfo")]
    static Node HeapInfo()
    {
        // The label is added as a child and also handed to the component, so both refer to the
        // same text.
        var text = Tallies.Figures();
        return new Node("WarehouseHeapInfo")
            .With(new WarehouseHeapInfoCom { m_text = text.Require<Label>() })
            .Add(Tallies.Balloon(), text);
    }

    static Vector3 OnFloor(Vector2 place, float height = 0) => place.AddY(Terrain.Level + height);

    static Node Places(string name, IEnumerable<Vector2> places, float height = 0, float yaw = 0) =>
        new Node(name).Add([
            .. places.Select(at => new Node("Place")
            {
                LocalPosition = OnFloor(at, height),
                LocalEulerAngles = new(0, yaw, 0),
            }),
        ]);

    /// <summary>Its node stands where its label comes to float over its middle.</summary>
    static Node Heap(WarehousePlan plan, Vector2 middle)
    {
        // In the cove the node is moved back by the label's offset, so that the label ends up over
        // the middle. The cases do not move with it, as their start is worked out from the middle
        // itself.
        var shift = plan.IsCove ? WarehouseHeapInfoCom.childOffset : Vector3.Zero;
        // Leads from the heap's middle to the centre of its first cell. Five cells of 1.04 cover
        // 5.2, so the first lies at (1.04 - 5.2) / 2 = -2.08 and the fifth at +2.08; two cells
        // deep gives -0.52 and +0.52.
        var corner = (new Vector2(WarehousePlan.Cell) - plan.HeapArea) / 2;
        return new Node("Heap") { LocalPosition = OnFloor(middle) - shift }.With(
            new WareHouseHeapCom(),
            new GridLayoutGroup3DCom
            {
                StartPosition = OnFloor(
                    middle + corner,
                    Storehouse.PalletHeight + CasesCom.Sink + WarehouseShell.Marks
                ),
                Size = plan.HeapSize,
                Gap = new(WarehousePlan.Cell, CasesCom.StackStep, WarehousePlan.Cell),
                NeedRotate = true,
            }
        );
    }

    /// <summary>Out to the market, and back. The way back begins a little way off, which it takes to turn round.</summary>
    static Node Routes(WarehousePlan plan, float z)
    {
        // Town is null in the cove, but this runs once per forklift track, and the cove has none.
        // In MarketTown "In" goes from x = -23 to -35.5, and "Out" from -33 to -24.
        var (inside, drop) = (plan.Floor.Min.X + 3, plan.Site.Town!.ForkliftDrop.X);
        return new Node("Routes").Add(Route("In", inside, drop), Route("Out", drop + 2.5f, inside - 1));

        Node Route(string name, float from, float to) =>
            new Node(name).With(
                new SplineTrack { Spline = Spline.Straight([OnFloor(new(from, z)), OnFloor(new(to, z))]) }
            );
    }

    static Node Forklift(Vector2 home)
    {
        var look = Forklifts
            .Working.ToNode("Look", scale: ForkliftScale)
            .With(new Animator { Repertoire = Forklifts.Clips });
        // The driver hangs under the body and so moves and grows with it. His scale of 0.72 is not
        // corrected for the forklift's 1.2, as the load's is.
        var driver = Figure.Wearing(Skins.Workman);
        (driver.LocalPosition, driver.LocalScale) = (new(0, 0.5f, 0), new(0.72f));
        look["Body"].Add(driver);

        // The load keeps its own size.
        look["Body/Forks/Loads/Load"].LocalScale = new(1 / ForkliftScale);
        // Starts beside its track's z, 4 units inside the -x wall and turned to +x. The mover is
        // created stopped, so nothing drives until it is given a way and started.
        return new Node("Forklift") { LocalPosition = OnFloor(home), LocalEulerAngles = new(0, 90, 0) }
            .With(
                new MarketForkliftCom { casePosRoot = look["Body/Forks/Loads"], anim = look.Add<CarAnimCom>() },
                new SplineMover { Facing = MoverFacing.TowardsEnd, IsPlaying = false },
                new TriggerVolume
                {
                    IsBody = true,
                    Center = new(0, 1.4f, 0.6f),
                    Size = new(1.8f, 2.8f, 3.8f),
                }
            )
            .Add(look);
    }
}
