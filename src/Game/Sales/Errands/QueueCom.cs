/*
 * Holds people in order of arrival, so that the person at index i of peoples belongs at
 * queuePos[i], with 0 at the front. AddPeople sends a newcomer to the entrance first and then to a
 * place, where MoveToAndStandAt sets him down exactly. QueueMoveForward lets the head go and walks
 * the others one place up. The list changes at once while the walks take time, so the two
 * InPosition checks compare real distances.
 */
namespace TarvikGames;

/// <summary>A row of standing places, which people join by way of its entrance.</summary>
public class QueueCom : Component
{
    const float FirstInPlace = 0.55f;
    const float InPlace = 0.7f;

    [Authored]
    public Node enterPos;

    /// <summary>From the front back.</summary>
    [Authored]
    public List<Node> queuePos = [];

    public Action<IQueueable>? onPeopleLeaveQueueCb;

    readonly List<IQueueable> peoples = [];

    public virtual bool IsFull() => !IsEmpty() && GetOpenQueuePosNum() <= 0;

    public bool IsEmpty() => peoples.Count == 0;

    public int GetCurrentPeopleNum() => peoples.Count;

    public int GetOpenQueuePosNum() => queuePos.Count - peoples.Count;

    public IQueueable? GetCurrentFirstPeople() => peoples.FirstOrDefault();

    public Node GetEnterPos() => enterPos;

    /// <summary>
    /// The Max turns the index -1 of an empty queue into 0; with three people the result is
    /// queuePos[2].
    /// </summary>
    public Node GetLastPosInTheQueue() => queuePos[Math.Max(peoples.Count - 1, 0)];

    public bool IsFirstPeopleInPosition() => !IsEmpty() && DistanceFromPlace(0) < FirstInPlace;

    public bool AllPeopleInPosition() => Enumerable.Range(0, peoples.Count).All(i => DistanceFromPlace(i) < InPlace);

    public virtual void AddPeople(IQueueable person)
    {
        if (IsFull() || peoples.Contains(person))
            return;

        peoples.Add(person);
        person.currentQueue = this;
        // The lambda looks up the place when he reaches the entrance, so people who left during
        // his walk are already out of the count.
        person.MoveTo(enterPos.Position, () => MoveToAndStandAt(person, GetLastPosInTheQueue()));
    }

    public virtual void RemovePeople(IQueueable person)
    {
        if (peoples.Remove(person))
            person.currentQueue = null;
    }

    public void CleanPeoples() => peoples.Clear();

    public virtual void MoveToAndStandAt(IQueueable person, Node place) =>
        person.MoveTo(
            place.Position,
            () =>
            {
                if (!place.IsAlive() || person is SceneObject { IsDestroyed: true })
                    return;

                person.SetAgentEnable(false);
                Stand(person, place);
                person.Idle();
            }
        );

    /// <summary>Lets the first one go, and returns him.</summary>
    public virtual IQueueable? QueueMoveForward()
    {
        if (peoples is not [var first, .. var others])
            return null;

        // The slice is a list of its own, and its index 0 is the second person, who thus gets
        // queuePos[0].
        foreach (var (person, place) in others.Zip(queuePos))
            MoveToAndStandAt(person, place);
        // Done before the two calls below, so both find a queue that no longer holds him.
        RemovePeople(first);
        first.OnExitQueue(this);
        onPeopleLeaveQueueCb?.Invoke(first);
        return first;
    }

    /// <summary>Spares him the walk to his place.</summary>
    public void MakePeopleInPos(IQueueable person)
    {
        if (peoples.IndexOf(person) is >= 0 and var index)
            Stand(person, queuePos[index]);
    }

    static void Stand(IQueueable person, Node place)
    {
        person.SetPos(place.Position);
        person.SetRot(place.EulerAngles);
    }

    float DistanceFromPlace(int index) => peoples[index].GetPos().DistanceXZ(queuePos[index].Position);
}
