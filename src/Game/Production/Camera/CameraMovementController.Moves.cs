namespace Korvallo.Production;

public sealed partial class CameraMovementController
{
    const float MoveSeconds = 0.2f;
    const float RestingZoom = 0.3f;
    const float SizeBetweenChapters = 40;
    const float SizeOnArrival = 30;
    const float SizeChangeSeconds = 1;

    static readonly Vector3 MoveOffset = new(5, 0, 5);

    public void MoveTo(Vector3 point) => MoveTween(point + MoveOffset, MoveSeconds);

    public void MoveTween(Vector3 target, float timeTransition)
    {
        targetPosition = GetCorrectedCameraPosition(Node.Position + target - ViewCentre);
        if (timeTransition == 0)
            Place(targetPosition);
        else
            Tweens.Value(Node, () => Node.Position, Place, targetPosition, timeTransition);
    }

    /// <summary>Unlike the other moves, this one may leave the box.</summary>
    public void FocusOnWorldPointAnimated(Vector3 worldPoint, float duration, Action? onFinished = null) =>
        Node.TweenPosition(Centring(worldPoint), duration).Then(onFinished);

    /// <summary>Zooming in for a panel takes the camera from the player; zooming out ignores the size and gives it back.</summary>
    public void ZoomCtr(bool isZoomIn, float size, float duration)
    {
        cameraZoom.SetZoomAnimated(isZoomIn ? size : RestingZoom, duration);
        SetControl(!isZoomIn);
    }

    /// <summary>Draws back as the clouds close over a chapter, and comes down again on the next.</summary>
    public void ChangeSize(bool change)
    {
        if (!change)
            CurrentCamera.Size = SizeBetweenChapters;
        cameraZoom.TweenSize(change ? SizeBetweenChapters : SizeOnArrival, SizeChangeSeconds).Ease(Ease.OutSine);
    }

    public void ApplyMovement(Vector2 delta)
    {
        targetPosition = GetCorrectedCameraPosition(Node.Position - Node.Right * delta.X - Node.Up * delta.Y);
        status = enumStatus.AUTOMOVE;
    }

    /// <summary>Brings a point of the ground back under a point of the screen, as after a turn of the wheel.</summary>
    internal void Pin(Vector3 ground, Vector2 screenPoint)
    {
        if (IsLocked)
            return;

        var shift = ground - GroundAt(screenPoint);
        targetPosition += shift;
        Place(Node.Position + shift);
    }
}
