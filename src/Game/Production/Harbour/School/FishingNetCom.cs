/*
 * Trails behind TargetTrans each frame and, while its trigger is on, sends fish that touch it into
 * SeafoodCatchedState and adds to a heap in the net. OnCreate leaves the trigger off; ShowNet
 * switches it on only when the opening turn has ended, and off at once on closing. OnAddFish fills
 * the net without any touch.
 */
namespace Korvallo.Production;

/// <summary>A net that is towed behind something, and takes the fish that touch it while it is open.</summary>
public sealed class FishingNetCom : Component
{
    const float Steering = 0.03f;
    const float OpeningSeconds = 0.4f;

    /// <summary>Without one the net stays where it is.</summary>
    [Authored(Optional = true)]
    public Node? TargetTrans;

    [Authored]
    public float distance = 1;

    public Vector3 Offset;
    public Vector3 TargetPos;

    ObjectHeap<Node> heap;

    /// <summary>Where caught fish fly to, within <see cref="catchedFish"/>.</summary>
    public Vector3 ColliderCenter { get; set; } = new(0.291f, -3.107f, -4.553f);

    public Node catchedFish => field ??= Node.Add(new Node("CatchFish") { ActiveSelf = false })["CatchFish"];

    TriggerVolume BoxCollider => Node.Require<TriggerVolume>();
    Node Net => Node["FishingNet"];
    Node fishPos => Node["FishPos"][0];

    public void ShowNet(bool state)
    {
        // Stops an opening that is still going, or its end would turn catching on in a net that is
        // hidden by then.
        Tweens.Kill(Net);
        Net.SetActive(state);
        if (!state)
        {
            SetCatching(false);
            return;
        }

        Net.EulerAngles = new(31, 180, 0);
        Net.TweenLocalRotation(new(-13.441f, 180, 0), OpeningSeconds).Then(() => SetCatching(true));
    }

    /// <summary>Conjures up a fish near by, and catches it.</summary>
    public void OnAddFish()
    {
        heap.AddObject();
        var fish = fishPos[0].Clone(GetRandomPos(), Quaternion.Identity);
        fish.LocalScale = new(Dice.Range(1.5f, 1.8f));
        fish.LookAt(fishPos.Position);
        fish.SetActive(true);
        // FishCom.Init is not called, so the fish goes straight into the net without swimming up.
        fish.Add<FishCom>().ChangeCatchedState(this);
    }

    public Vector3 GetRandomPos() => fishPos.Position + new Vector3(Dice.Range(-1, 3), 0, Dice.Range(-1, 3));

    protected override void OnCreate()
    {
        BoxCollider.Enabled = false;
        BoxCollider.Entered += Catch;
        heap = new(fishPos);
        fishPos.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!TargetTrans.IsAlive())
            return;

        var point = TargetTrans.Position + Offset;
        var towards = point - Node.Position;
        // Right above or below the target there is no level heading to look along, so the net
        // keeps its rotation.
        if ((towards with { Y = 0 }).Normalized is var heading && heading != Vector3.Zero)
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Looking(heading), Steering);
        // Holds the net at the set distance: with 1, a net left 3 behind is pulled up to 1 behind.
        Node.Position = TargetPos = point - towards.Normalized * distance;
    }

    void SetCatching(bool on) => (BoxCollider.Enabled, catchedFish.ActiveSelf) = (on, on);

    void Catch(Collider body)
    {
        if (body.Node.Get<FishCom>() is not { } fish)
            return;

        // Keeps the same fish from being caught twice while it flies.
        body.Enabled = false;
        fish.ChangeCatchedState(this);
        heap.AddObject();
        heap.AddObject();
    }
}
