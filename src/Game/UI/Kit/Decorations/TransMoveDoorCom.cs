/*
 * Counts the bodies inside the volume, opening the doors at each entry and closing them when the
 * last body leaves.
 */
namespace Korvallo.UI;

/// <summary>Doors that slide apart along z while anybody is in the <see cref="TriggerVolume"/> on its node.</summary>
public sealed class TransMoveDoorCom : Component
{
    const float SlideSeconds = 0.5f;

    static readonly Vector3 Opening = new(0, 0, 2);

    [Authored(Optional = true)]
    public Node? LeftDoor;

    [Authored(Optional = true)]
    public Node? RightDoor;

    Vector3 originLeftPos;
    Vector3 originRightPos;
    int enterTriggetIndex;

    /// <summary>
    /// The doors must stand closed when this runs, as later slides are measured from these
    /// positions.
    /// </summary>
    protected override void OnStart()
    {
        (originLeftPos, originRightPos) = (LeftDoor?.LocalPosition ?? default, RightDoor?.LocalPosition ?? default);
        var doorway = Node.Require<TriggerVolume>();
        doorway.Entered += OnEntered;
        doorway.Left += OnLeft;
    }

    static void Slide(Node? door, Vector3 to)
    {
        if (door is null)
            return;

        // Ends a slide in progress, so that a door reversed halfway goes on from where it is.
        Tweens.Kill(door);
        door.TweenLocalPosition(to, SlideSeconds).Ease(Ease.Linear);
    }

    void OnEntered(Collider body)
    {
        enterTriggetIndex++;
        Slide(LeftDoor, originLeftPos - Opening);
        Slide(RightDoor, originRightPos + Opening);
    }

    void OnLeft(Collider body)
    {
        // With two bodies inside, the first exit gives 1 and the doors stay open; the second gives
        // 0 and they close. The count cannot fall below 0.
        enterTriggetIndex = Math.Max(0, enterTriggetIndex - 1);
        if (enterTriggetIndex > 0)
            return;

        Slide(LeftDoor, originLeftPos);
        Slide(RightDoor, originRightPos);
    }
}
