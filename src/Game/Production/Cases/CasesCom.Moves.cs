namespace Korvallo.Production;

// Places and Euler angles are in its parent's space. Angles of zero mean that it does not turn.
public partial class CasesCom
{
    /// <summary>The usual seconds for sliding into a slot.</summary>
    public const float EntryTime = 0.5f;

    const float ShortMoveTime = 0.2f;
    const float RetryTime = 0.4f;

    Tween? move;
    Routine? entry;

    bool IsUnderWay => move is { IsActive: true } || entry is { IsRunning: true };

    public virtual void MoveTo(Vector3 pos, Action? afterCB) => MoveTo(pos, Vector3.Zero, afterCB);

    public virtual void MoveTo(Vector3 pos, float time, Action? afterCB) => MoveTo(pos, Vector3.Zero, time, afterCB);

    public virtual void MoveTo(Vector3 pos, Vector3 qua, Action? afterCB) => MoveTo(pos, qua, ShortMoveTime, afterCB);

    public virtual void MoveTo(Vector3 pos, Vector3 qua, float moveTime, Action? afterCB) =>
        MoveTo(pos, qua, moveTime, moveTime, afterCB);

    /// <summary>It moves first, and then turns.</summary>
    public virtual void MoveTo(Vector3 pos, Vector3 qua, float moveTime, float quaTime, Action? afterCB)
    {
        move = Node.TweenLocalPosition(pos, moveTime).Then(qua == Vector3.Zero ? afterCB : Turn);

        void Turn() => move = Node.TweenLocalRotation(qua, quaTime).Then(afterCB);
    }

    public void MoveToImmediate(Vector3 pos, Vector3 qua, Action? afterCB)
    {
        Node.LocalPosition = pos;
        if (qua != Vector3.Zero)
            Node.LocalEulerAngles = qua;
        afterCB?.Invoke();
    }

    /// <summary>Shows the case where it is, until an empty slot passes that distance along the belt and takes it.</summary>
    public void WaitEnterBelt(
        IBelt belt,
        float enterPos,
        bool isEndBelt,
        float moveTime,
        bool randomPos,
        Action? finishCB = null
    )
    {
        Node.SetParent(SplineInitCom.inst.Node);
        Node.SetActive(true);
        entry = StartRoutine(Enter());

        IEnumerable<Wait> Enter()
        {
            while (belt.GetEmptyByPos(enterPos).GetCases() is not null)
                yield return Wait.Seconds(RetryTime);

            IsEndBelt = isEndBelt;
            SettleInto(belt.GetEmptyByPos(enterPos), randomPos, moveTime);
            finishCB?.Invoke();
        }
    }

    /// <summary>Unless it has taps to give, it then lets them through to the belt.</summary>
    public void SettleInto(EmptyCasesCom slot, bool randomPos, float moveTime)
    {
        slot.AddCase(this, randomPos, moveTime);
        SetClickTimes(m_leftClickTimes, IsFloor);
    }
}
