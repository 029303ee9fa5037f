/*
 * Runs one wharf's crane as a chain of tweens started by an event. Init finds the moving parts in
 * the crane's model, hangs a net on the hook and starts listening for ships that stop. A stop at
 * this wharf queues the whole swing, and two callbacks in it tell the rest of the game when the
 * ship may leave and when the catch has landed. Meanwhile OnLateStep keeps the hook at the wire's
 * end.
 */
namespace Korvallo.Production;

/// <summary>Lifts the catch out of a moored ship, lets the ship go, and empties the net over the pile.</summary>
public sealed class CraneCom : Component
{
    /// <summary>The wire's length over the ship, in lengths at rest.</summary>
    public const float wire_work_Length = 11;
    const float wire_idle_Length = 1;
    const float WireOverPile = 2;
    const float TutorialDelay = 0.5f;

    public static readonly Vector3 hookFishOffset = new(0, -0.5453423f, 0);

    WharfModel m_model;
    Node RotateTrans;
    Node Wire;
    Node? Hook;
    Node WireBottom;
    Node FishingNet;
    Vector3 _hookOffset;

    /// <summary>Its wharf's index, from 0.</summary>
    public int MachineId { get; private set; }
    public int MachineAddTime => m_model.GetFishAmount();

    /// <summary>How far the arm is turned over the ship and over the pile. It rests at 0.</summary>
    public static (float Ship, float Pile) Bearings(int chapterUseIndex) =>
        chapterUseIndex == 0 ? (0, -180) : (-90, -155);

    public void Init(WharfModel model, Node? crane)
    {
        // Leaving here adds no listener, so ship stops pass this crane by, and Hook stays null,
        // which OnLateStep tolerates.
        if (crane is null)
        {
            Log.Error("Not set carne object");
            return;
        }

        (m_model, MachineId) = (model, model.GetWharfId() - 1);
        RotateTrans = crane.Children.FirstStartingWith("polySurface12460", "polySurface26912")!;
        Wire = RotateTrans.Children.FirstStartingWith("polySurface12461", "polySurface26922")!;
        Hook = RotateTrans.Children.FirstStartingWith("polySurface12462", "polySurface26921")!;
        // A child of the wire, so stretching the wire carries this marker down. The hook is the
        // wire's sibling and follows the marker without being stretched itself.
        WireBottom = Wire.AddChild("bottom");
        WireBottom.Position = Hook.Position;
        _hookOffset = Hook.Position - WireBottom.Position;

        FishingNet = Mgr.resourcesMgr.RequireTemplate(eAssetType.Template, "NetFishes").Clone(Hook);
        FishingNet.LocalPosition = hookFishOffset;
        FishingNet.Require<FishObj>().Init(model.GetGenerateSeafoodType(), needMax: false);
        FishingNet.SetActive(false);
        EvtDispatcher.AddListener(Events.OnShipStop, OnShipStop);
    }

    // After the tweens, or the hook would hang a frame behind its wire.
    protected override void OnLateStep() => Hook?.Position = WireBottom.Position + _hookOffset;

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnShipStop, OnShipStop);

    void OnShipStop(object[] args)
    {
        // Every crane hears every stop, so the ship's index must match this wharf's.
        if (args is not [int ship, int caught, int onDeck] || ship != MachineId)
            return;

        var (overShip, overPile) = Bearings(DataStatic.player.GetCurrentChapterUseIndex());
        // The steps run one after another: the net fills after 1 + 2 = 3 seconds, empties after
        // 7.3, and the arm is back at rest after 9.6.
        Tweens
            .Sequence(this)
            .Append(Swing(overShip, 1))
            .Append(Wire.TweenScaleY(wire_work_Length, 2).Then(() => FillNet(onDeck)))
            .Append(Wire.TweenScaleY(wire_idle_Length, 2))
            .Append(Swing(overPile, 2))
            .Append(Wire.TweenScaleY(WireOverPile, 0.3f).Then(() => EmptyNet(caught)))
            .Append(Wire.TweenScaleY(wire_idle_Length, 0.3f))
            .Append(Swing(0, 2));
    }

    ValueTween<Quaternion> Swing(float bearing, float seconds) =>
        RotateTrans.TweenLocalRotation(new(0, bearing, 0), seconds);

    void FillNet(int count)
    {
        FishingNet.SetActive(true);
        // A count above the number of fish in the net shows them all.
        foreach (var fish in FishingNet[0][(int)m_model.GetGenerateSeafoodType()][0].Children.Take(count))
            fish.SetActive(true);
        EvtDispatcher.Trigger(Events.OnShipMove, MachineId);
    }

    void EmptyNet(int caught)
    {
        FishingNet.SetActive(false);
        // Never less than the wharf's own amount: 3 caught where that is 5 are announced as 5.
        EvtDispatcher.Trigger(Events.AddGenerateTime, MachineId, Math.Max(caught, MachineAddTime));
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            this.CallAfter(TutorialDelay, nameof(AnnounceFirstFish));
    }

    void AnnounceFirstFish() => EvtDispatcher.Trigger(Events.OnTutorialFishStart);
}
