namespace Korvallo.UI;

/// <summary>A ring over something in the world that fills in a given time, and then shrinks away.</summary>
public sealed class CircleClickProgressCom : Component
{
    /// <summary>The camera's size at which it has its own size.</summary>
    const float maxCameraZoom = 30;
    const float ShrinkSeconds = 0.5f;

    [Authored]
    public Image fillImage;

    public float Speed = 1;

    Node? targetTrans;
    Vector3 offset;
    Vector3 realPos;
    float duration;
    float elapsed;
    bool changeScale = true;
    int id;

    public bool isFinish { get; private set; }

    public void SetProgress(Vector3 offset, Node target, float duration, bool changeScale, int id)
    {
        SetID(id);
        this.changeScale = changeScale;
        SetPosAndDuration(offset, target, duration);
    }

    public void SetPosAndDuration(Vector3 offset, Node target, float duration)
    {
        (this.offset, targetTrans, this.duration, elapsed) = (offset, target, duration, 0);
        Node.SetActive(true);
        ResetPos();
        ResetScale();
        fillImage.FillAmount = 0;
    }

    public void SetID(int id) => this.id = id;

    public void OnDown() { }

    public void OnUp() => Speed = 1;

    public void ResetPos()
    {
        if (targetTrans.IsAlive())
            realPos = targetTrans.Position + offset;
        if (targetTrans is not null && Camera.Main is { } camera)
            Node.Position = Node.Parent!.ScreenToWorld(camera.WorldToScreen(realPos).XY);
    }

    public void ResetScale()
    {
        if (Camera.Main is { } camera)
            Node.LocalScale = new(maxCameraZoom / camera.Size);
    }

    protected override void OnCreate() => EvtDispatcher.AddListener(Events.OnDestroyBubble, OnDestroyInfluence);

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnDestroyBubble, OnDestroyInfluence);

    protected override void OnFrame()
    {
        if (targetTrans is null)
            return;

        elapsed += Time.Delta * Speed;
        if (!isFinish)
            Advance();
        ResetPos();
    }

    void Advance()
    {
        isFinish = elapsed >= duration;
        fillImage.FillAmount = isFinish ? 1 : elapsed / duration;
        if (isFinish)
            Node.TweenScale(0, ShrinkSeconds).Then(Node.Destroy);
        else if (changeScale)
            ResetScale();
    }

    void OnDestroyInfluence(object[] args)
    {
        if ((int)args[0] != id)
            return;

        isFinish = true;
        Node.Destroy();
    }
}
