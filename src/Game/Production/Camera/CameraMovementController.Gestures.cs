/*
 * Turns swipes into a moving target for the camera, and taps into OnClick messages to what they
 * hit. A swipe shifts only targetPosition and status; the frame update then moves the node after
 * the target and lets it glide on at the end. The swipe handlers can be removed alone, while the
 * tap handler stays until the component is disabled.
 */
namespace Korvallo.Production;

public sealed partial class CameraMovementController
{
    const float TapReach = 10000;

    Vector2 lastTouch;
    bool lastSwipeStartOk;

    public bool ListeningEvents { get; private set; }

    public void OnEnableFromTutorial()
    {
        if (ListeningEvents)
            return;

        ListeningEvents = true;
        Gestures.SwipeStarted.Add(OnSwipeStart);
        Gestures.Swiped.Add(OnSwipe);
        Gestures.SwipeEnded.Add(OnSwipeEnd);
    }

    /// <summary>Stops the swipes. Taps still arrive.</summary>
    public void OnDisableFromTutorial()
    {
        ListeningEvents = false;
        Gestures.SwipeStarted.Remove(OnSwipeStart);
        Gestures.Swiped.Remove(OnSwipe);
        Gestures.SwipeEnded.Remove(OnSwipeEnd);
    }

    protected override void OnEnable()
    {
        OnEnableFromTutorial();
        Gestures.Tapped.Add(OnTap);
    }

    protected override void OnDisable()
    {
        OnDisableFromTutorial();
        Gestures.Tapped.Remove(OnTap);
    }

    void OnSwipeStart(Touch touch)
    {
        // Decided once for the whole swipe: one that began over the UI is ignored to its end.
        lastSwipeStartOk = CanControl && !touch.BeganOverUi;
        if (!lastSwipeStartOk)
            return;

        (targetPosition, status, lastTouch) = (Node.Position, enumStatus.SWIPE, touch.Start);
        // The last touch is now the swipe's start, so the travel up to here is applied at once.
        OnSwipe(touch);
    }

    void OnSwipe(Touch touch)
    {
        if (!CanControl || !lastSwipeStartOk)
            return;

        // The ground follows the finger: if the point under it goes from x 10 to 12, the target's
        // x falls by 2.
        targetPosition -= GroundAt(touch.Position) - GroundAt(lastTouch);
        lastTouch = touch.Position;
        cameraZoom.StopZoomAnimated();
    }

    void OnSwipeEnd(Touch touch)
    {
        if (lastSwipeStartOk)
            status = enumStatus.INTERTIA;
    }

    void OnTap(Touch touch)
    {
        // CanControl is not asked, so taps still work while a panel holds the camera.
        if (touch.BeganOverUi || DataStatic.isSceneChange)
            return;

        // Zoomed far out, the ground at the foot of the screen lies behind the camera, so the ray starts further back.
        var sight = CurrentCamera.ScreenRay(touch.Position);
        if (Cast.Ray(sight with { Origin = sight.At(-CurrentCamera.Far) }, TapReach, Layers.Event) is { } hit)
            hit.Node.Send("OnClick", hit.Point);
    }
}
