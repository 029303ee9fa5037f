/*
 * Changes the camera's size by pinch, by factor or by tween, and works the zoom factor out from
 * that size instead of storing it. A pinch turns the movement component off, resizes the view and
 * has the ground under the pointer pinned in place; its end turns the component on again.
 * DisableZoom runs the same ending itself, because the removed handler can no longer hear it.
 */
namespace Korvallo.Production;

/// <summary>Sizes the camera's view by a factor, from 0 for the nearest to 1 for the farthest.</summary>
public sealed class CameraZoomController : Component
{
    /// <summary>
    /// A spread of 75 changes the factor by 0.1.
    /// </summary>
    const float ZOOM_INVERSE_SPEED = 750;
    const float GroundShareOfDepth = 0.3f;

    /// <summary>The player may break into an animation that is longer than this.</summary>
    const float LongZoomSeconds = 2;

    [Authored]
    public Camera Camera;

    /// <summary>The camera's sizes at the factors 0 and 1.</summary>
    [Authored]
    public Vector2 _zoom;

    [Authored]
    public CameraMovementController cameraMovement;

    public bool CanControl = true;

    /// <summary>
    /// Set when a pinch has turned panning off, so that its end turns on only what a pinch turned
    /// off.
    /// </summary>
    bool wasCameraMovementEnabled;
    bool isInZoom;

    public bool ListeningEvents { get; private set; }

    /// <summary>The smaller size.</summary>
    public float MaxZoom => _zoom.X;
    public float MinZoom => _zoom.Y;

    /// <summary>Read off the camera, whoever has sized it, so that a pinch never jumps.</summary>
    public float CurrentZoomFactor => Scalar.InverseLerp(MaxZoom, MinZoom, Camera.Size);
    public float DistanceToGround => (Camera.Far - Camera.Near) * GroundShareOfDepth;

    public void SetControl(bool canControl) => CanControl = canControl;

    public bool GetCanControl() => CanControl;

    public void SetZoom(float factor)
    {
        Camera.Size = SizeAt(factor);
        StopZoomAnimated();
    }

    public void ZoomIn(float delta) => SetZoom(CurrentZoomFactor + delta);

    public void ZoomOut(float delta) => SetZoom(CurrentZoomFactor - delta);

    public void SetZoomAnimated(float zoomFactor, float duration, Action? callback = null)
    {
        // A short animation begun during a long one must not clear the mark here, or
        // StopZoomAnimated would no longer kill anything.
        isInZoom |= duration > LongZoomSeconds;
        TweenSize(SizeAt(zoomFactor), duration).Then(() => isInZoom = false).Then(callback);
    }

    public void StopZoomAnimated()
    {
        if (isInZoom)
            Tweens.Kill(Camera);
        isInZoom = false;
    }

    public void EnableZoom()
    {
        if (ListeningEvents)
            return;

        ListeningEvents = true;
        Gestures.Pinched.Add(OnPinch);
        Gestures.PinchEnded.Add(OnPinchEnd);
    }

    public void DisableZoom()
    {
        if (!ListeningEvents)
            return;

        ListeningEvents = false;
        Gestures.Pinched.Remove(OnPinch);
        Gestures.PinchEnded.Remove(OnPinchEnd);
        OnPinchEnd();
    }

    public void EnableZoomFromTutorial() => EnableZoom();

    public void DisableZoomFromTutorial() => DisableZoom();

    /// <summary>
    /// Started directly, this does not set isInZoom, so StopZoomAnimated does not stop it unless a
    /// long zoom is also marked.
    /// </summary>
    internal Tween TweenSize(float size, float seconds) =>
        Tweens.Value(Camera, () => Camera.Size, value => Camera.Size = value, size, seconds);

    protected override void OnEnable()
    {
        EnableZoom();
        SetZoom(CurrentZoomFactor);
    }

    protected override void OnDisable() => DisableZoom();

    float SizeAt(float factor) => Scalar.Lerp(MaxZoom, MinZoom, factor);

    void OnPinch(float spread)
    {
        if (!CanControl)
            return;

        // When the tutorial has stopped the swipes, ListeningEvents is false, so the component is
        // left as it is.
        if (cameraMovement.ListeningEvents)
            (wasCameraMovementEnabled, cameraMovement.Enabled) = (true, false);

        // This must be read before the size changes: Pin compares it with the ground under the
        // pointer afterwards and shifts the camera by the difference.
        var ground = cameraMovement.GroundAt(Pointer.Position);
        SetZoom(CurrentZoomFactor - spread / ZOOM_INVERSE_SPEED);
        cameraMovement.Pin(ground, Pointer.Position);
    }

    void OnPinchEnd()
    {
        if (CanControl && wasCameraMovementEnabled)
            (wasCameraMovementEnabled, cameraMovement.Enabled) = (false, true);
    }
}
