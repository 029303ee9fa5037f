namespace Korvallo.Sales;

public sealed partial class TruckCom
{
    const float ArrivalSeconds = 2.2f;
    const float LeavingDelay = 0.5f;
    const float LeavingSeconds = 6;
    const float DoorSeconds = 0.4f;
    const float DoorsOpen = 153;

    public const float ShipStopX = -29;
    public const float TruckStopX = -4;

    public static readonly Vector3 ParkedAngles = new(0, -90, 0);

    /// <summary>
    /// The ways out of the first three chapters. The stop takes the place of the first point. The ship first pulls
    /// away from the quay bow first, and comes about only in open water.
    /// </summary>
    public static readonly Vector3[][] EndPaths =
    [
        [new(-29, -5.8f, -39.1f), new(-37, -5.8f, -47), new(44, -5.8f, -57), new(44, -5.8f, -158)],
        [
            new(1, 3.97f, -58.5f),
            new(21.5f, 3.97f, -58.5f),
            new(23.3f, 3.97f, -70.76f),
            new(23.3f, 5.2f, -83),
            new(23.3f, 5.4f, -95),
            new(23.3f, 5.4f, -107),
            new(23.3f, 5.4f, -119),
        ],
        [new(7, 3.67f, -65.04f), new(20.5f, 3.67f, -74), new(20.5f, 3.67f, -110), new(20.5f, 3.67f, -145)],
    ];

    [Authored]
    public Node leftBackDoor;

    [Authored]
    public Node rightBackDoor;

    /// <summary>The way out of a chapter that has none of the <see cref="EndPaths"/>.</summary>
    [Authored(Optional = true)]
    public Vector3[] moveEndPoint = [];

    /// <summary>Where it waits between orders.</summary>
    public Vector3 DefaultPos { get; private set; }

    /// <summary>Where it is loaded.</summary>
    public Vector3 WaitPos => DefaultPos with { X = IsShip ? ShipStopX : TruckStopX };

    /// <summary>Shuts its doors and drives off, and is then back at its start, empty.</summary>
    public void TruckReset()
    {
        Tweens.Complete(Node);
        SwingDoors(0);
        Node.TweenPath(moveEndPoint, LeavingSeconds, facing: true).Ease(Ease.Linear).After(LeavingDelay).Then(Unload);
    }

    void PlanRoute()
    {
        DefaultPos = Node.Position;
        var path = EndPaths.ElementAtOrDefault(DataStatic.player.GetCurrentChapterUseIndex()) ?? moveEndPoint;
        moveEndPoint = [WaitPos, .. path.Skip(1)];
    }

    void DriveIn()
    {
        Tweens.Complete(Node);
        Park();
        Node.TweenPath([WaitPos], ArrivalSeconds, smooth: false, facing: true).Then(Arrive);
    }

    void Arrive()
    {
        Mgr.audioMgr.PlaySound(IsShip ? "order_ship_come" : "order_car_come", autoDestroy: true, factor: 1);
        WareHouseCom.TryAddCaseToTruck();
        SwingDoors(DoorsOpen);
    }

    void Unload()
    {
        SwingDoors(0, seconds: 0);
        Park();
        m_caseHeap?.ReleaseCases();
    }

    void Park() => (Node.Position, Node.EulerAngles) = (DefaultPos, ParkedAngles);

    void SwingDoors(float degrees, float seconds = DoorSeconds)
    {
        foreach (var (door, yaw) in new[] { (leftBackDoor, degrees), (rightBackDoor, -degrees) })
        {
            Tweens.Kill(door);
            door.TweenLocalRotation(new(0, yaw, 0), seconds);
        }
    }
}
