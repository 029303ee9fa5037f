namespace Korvallo.UI;

/// <summary>A widget of the HUD that hangs over an object of the world, and stays there when the object is gone.</summary>
public abstract class Overlay : Component
{
    /// <summary>The camera size at which an overlay that follows the zoom is as large as it was laid out.</summary>
    const float maxCameraZoom = 30;

    public Node? TargetTrans;
    public Vector3 Offset;

    /// <summary>Whether it grows and shrinks with the zoom.</summary>
    public bool ChangeScale;

    /// <summary>Once set, it keeps its size.</summary>
    public bool IsFinish;

    Vector3 realPos;

    public float Scale { get; set; } = 1;

    /// <summary>They end with the overlay.</summary>
    protected Subscriptions Listening { get; } = new();

    protected float ZoomedScale => MainCam is { } camera ? maxCameraZoom / camera.Size * Scale : Scale;

    protected virtual bool FollowsZoom => ChangeScale && !IsFinish;

    Camera? MainCam => field.IsAlive() ? field : field = Camera.Main;

    public virtual void UpdatePosition(Node? target, Vector3 offset)
    {
        (TargetTrans, Offset) = (target, offset);
        Node.SetActive(true);
        if (FollowsZoom)
            ResetScale();
        ResetPos();
    }

    public void ResetPos()
    {
        if (TargetTrans.IsAlive())
            realPos = TargetTrans.Position + Offset;
        if (MainCam is { } camera)
            Place(Node.Parent!.ScreenToLocal(camera.WorldToScreen(realPos).XY));
    }

    public void ResetScale() => Node.LocalScale = new(ZoomedScale);

    /// <param name="anchor">Where its subject shows, in the space of its parent.</param>
    protected virtual void Place(Vector2 anchor) => Node.LocalPosition = new(anchor, 0);

    // After the tweens that move the camera, or it would trail a frame behind the world.
    protected override void OnLateStep()
    {
        if (FollowsZoom)
            ResetScale();
        if (realPos != Vector3.Zero)
            ResetPos();
    }

    protected override void OnDestroy() => Listening.Clear();

    protected void Finish()
    {
        IsFinish = true;
        Node.Destroy();
    }

    /// <summary>Runs an action whenever the bubble with this overlay's id is told to go.</summary>
    protected void WhenDismissed(Func<int> id, Action leave) =>
        Listening.Add(
            Events.OnDestroyBubble,
            args =>
            {
                if ((int)args[0] == id())
                    leave();
            }
        );
}
