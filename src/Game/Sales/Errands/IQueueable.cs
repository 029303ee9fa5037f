namespace TarvikGames;

/// <summary>Somebody who can stand in a <see cref="QueueCom"/>.</summary>
public interface IQueueable
{
    QueueCom? currentQueue { get; set; }

    void MoveTo(Vector3 point, Action? arriveCb);

    void Idle();

    Vector3 GetPos();

    void SetPos(Vector3 point);

    void SetRot(Vector3 angles);

    void SetAgentEnable(bool enabled);

    void OnExitQueue(QueueCom queue);
}
