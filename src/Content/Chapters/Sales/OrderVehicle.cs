namespace Korvallo.Content;

/// <summary>The node "Truck". Its own height is that of its way out, so its body hangs above or below it.</summary>
static class OrderVehicle
{
    const float SignHeight = 7.2f;
    const float SignScale = 1.4f;

    /// <summary>
    /// From the ship's lane to her berth alongside the quay, with her hold at the gangway. The lane runs along her keel,
    /// so that she turns about her own middle and not about a point off her side, which swept her stern over the quay.
    /// </summary>
    static readonly Vector3 Berth = new(5, 0, -1.6f);

    public static Node Build(Site site)
    {
        var start = ((Vector2)site.OrderRoute[0]).AddY(TruckCom.EndPaths[site.Index][0].Y);
        if (site.Town is null)
            start += Quaternion.Euler(TruckCom.ParkedAngles) * (Berth with { Z = 0 });
        var body = site.Town is null ? Ship() : Truck(site.Index == 1 ? OrderVehicles.Van : OrderVehicles.Juggernaut);
        body.LocalPosition -= Vector3.Up * start.Y;
        body.Layer = Layers.Event;
        body.With(new ClickObjCom()).Add(Sign(Tallies.Figures(), Vector3.Zero));

        return new Node("Truck") { LocalPosition = start, LocalEulerAngles = TruckCom.ParkedAngles }
            .With(
                new TruckCom
                {
                    leftBackDoor = body.FindRecursive("LeftDoor")!,
                    rightBackDoor = body.FindRecursive("RightDoor")!,
                    m_caseHeap = body.GetInChildren<GridLayoutGroup3DCom>(),
                }
            )
            .Add(body, Sign(Tallies.Tick("Complete"), body.LocalPosition).With(new Hovering()));
    }

    static Node Sign(Node content, Vector3 over)
    {
        (content.LocalPosition, content.LocalScale) = (over + Vector3.Up * SignHeight, new(SignScale));
        var balloon = Tallies.Balloon();
        balloon.LocalPosition = Vector3.Down * WarehouseHeapInfoCom.TextLift;
        return content.Add(balloon).Hidden();
    }

    static Node Truck(Model model) =>
        model
            .ToNode("Body", y: Terrain.Level)
            .With(new VehicleBody(), new Collider { Center = new(0, 2.2f, 0.5f), Size = new(3, 4.4f, 9.5f) });

    static Node Ship()
    {
        const float Cell = WarehousePlan.Cell;
        var ship = OrderVehicles.Coaster.ToNode("Body", 0, Berth.Y, Berth.Z).Playing(OrderVehicles.Swell);
        ship["Bow"].Add(new Wake { Width = OrderVehicles.ShipBeam });
        ship["Hull/Chimney"].Add(Puffs.Steam());
        ship["Hull/Hold"]
            .Add(
                new GridLayoutGroup3DCom
                {
                    IsWorldSpace = false,
                    NeedRotate = true,
                    Size = new(6, 3, 3),
                    Gap = new(Cell, CasesCom.StackStep, Cell),
                    StartPosition = new(-2.5f * Cell, CasesCom.Sink, -Cell),
                }
            );
        return ship.With(
            new VehicleBody { TurnSpeed = 200 },
            new Collider { Center = Vector3.Up * 2, Size = new(OrderVehicles.ShipBeam, 4, 13) }
        );
    }
}
