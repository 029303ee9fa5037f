/*
 * Builds the synthetic load that EngineBenchmark steps. Build makes one root with ten rooms, and
 * each room gets its share of movers, steppers and tweens before plain nodes bring it up to its
 * full count. The totals are the constants times Rooms, so changing one of them shifts what the
 * benchmark's limits are held against.
 */
namespace Korvallo.Workbench;

/// <summary>More than a full factory asks of the engine: 5,000 nodes, 1,000 stepping components, 300 tweens, 200 movers.</summary>
static class BusyScene
{
    const int Rooms = 10;
    const int NodesInRoom = 500;
    const int SteppersInRoom = 100;
    const int TweensInRoom = 30;
    const int MoversInRoom = 20;

    /// <summary>
    /// Functions rather than tweens, because a tween is made for one node: the same entry serves
    /// several props, each passing itself.
    /// </summary>
    static readonly Func<Node, Tween>[] Motions =
    [
        node => node.TweenPosition(Vector3.One, 0.7f).Ease(Ease.InOutSine).Yoyo(),
        node => node.TweenLocalY(0.3f, 1).Yoyo(),
        node => node.TweenScale(1.2f, 0.4f).Ease(Ease.OutBack).Repeat(),
        node => node.TweenLocalRotation(new(0, 90, 0), 2).Yoyo(),
        node => node.TweenPath([new(1, 1, 0), new(2, 0, 3), new(5, 0, 1)], 3, facing: true).Repeat(),
        node => Tweens.Sequence().Append(node.TweenLocalX(1, 0.2f)).Append(node.PunchScale(Vector3.Up, 0.3f)).Repeat(),
    ];

    public static Node Build() => new Node("Factory").Add([.. Enumerable.Range(0, Rooms).Select(Room)]);

    static Node Room(int number)
    {
        var room = new Node("Room") { LocalPosition = new(30 * number, 0, 0), LocalEulerAngles = new(0, 90, 0) };
        var loop = Spline.Rounded([new(0, 0, 0), new(20, 0, 0), new(20, 0, 8), new(0, 0, 8)], radius: 2, closed: true);
        var belt = room.AddChild("Belt").Add(new SplineTrack { Spline = loop });

        for (var i = 0; i < MoversInRoom; i++)
        {
            var slot = belt.Node.AddChild("Slot");
            slot.AddChild("Holder").AddChild("Case");
            var mover = slot.Add(
                new SplineMover
                {
                    Track = belt,
                    Speed = 2,
                    Loops = true,
                    Facing = MoverFacing.TowardsEnd,
                }
            );
            // Spreads the movers evenly round the loop, at 0, 0.05 and so on to 0.95.
            mover.Progress = (float)i / MoversInRoom;
        }
        for (var i = 0; i < SteppersInRoom; i++)
            room.AddChild("Machine").Add<Stepper>();
        // The 30 props take the six motions in turn, so each motion runs five times in a room.
        for (var i = 0; i < TweensInRoom; i++)
            room.AddChild("Prop").Add(new TweenPlayer { Make = Motions[i % Motions.Length] });
        // Details go under the room's children in turn, never under the room itself, so ChildCount
        // stays the same while the loop runs. This must come last, as it counts what the steps
        // above have added.
        for (var count = room.Subtree().Count(); count < NodesInRoom; count++)
            room[count % room.ChildCount].AddChild("Detail");
        return room;
    }

    sealed class Stepper : Component
    {
        float timer;

        /// <summary>
        /// The remainder keeps the timer below 1. The work is this small so that the engine's own
        /// cost of calling a component dominates.
        /// </summary>
        protected override void OnFrame() => timer = (timer + Time.Delta) % 1;
    }
}
