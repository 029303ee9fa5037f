/*
 * Tests the factory's errands in an empty scene, without the real levels: a worker carries cases
 * from a pile to a machine, and a queue seats and moves its people. The worker, machine and piles
 * are put together in code and driven by stepping the host, with animation events marking the
 * moments of work. The queue needs no steps, because its people arrive at once.
 */
using TarvikGames;

namespace Korvallo.Game.Tests;

public sealed class ErrandTests : EmptySceneTest
{
    /// <summary>
    /// Walking and idling loop, while the other clips play once and send their own name as an event
    /// on the way.
    /// </summary>
    static readonly Repertoire Clips = new([
        .. new[] { "idle", "move", "carry_move" }.Select(name => new Clip(name, 1, Loops: true)),
        .. new[] { "pickup", "drop", "work" }.Select(name => new Clip(name, 1.5f).Send(0.5f, "OnAnimEvt", name)),
    ]);

    [Fact]
    public void A_worker_brings_a_case_to_a_machine_which_adds_to_its_pile()
    {
        // The walker needs ground to find a path between the pile and the machine.
        Scene.Add(new Model().Walkable(20, 20).ToNode("Floor"));
        var (source, pile) = (Pile(stock: 3, x: 5), Pile(stock: 0, x: 0));
        var machine = new BaseMachineCom { outPile = pile, caseNumPerAnim = 2 };
        Spawn(machine, new AnimCom(), new Animator { Repertoire = Clips }).Position = new(-5, 0, 0);
        var worker = new WorkerCom
        {
            caseObj = new() { ActiveSelf = false },
            providers = [source],
            receivers = [machine],
        };
        Spawn(worker, new Walker(), new AnimCom(), new Animator { Repertoire = Clips });
        Host.Step();

        worker.ChangeState(new WorkerIdleState(worker));
        Host.RunUntil(() => worker.caseObj.ActiveSelf);
        // One of the three cases is now in the worker's hands.
        Assert.Equal((2, 2), (source.currentCaseNum, source.CanTakeNum()));
        Host.Run(10);
        // The single case delivered became two in the pile, as caseNumPerAnim sets.
        Assert.Equal((2, true), (pile.currentCaseNum, worker.IsIdle()));

        // Each delivery is one job, and the last of five markers stays hidden.
        machine.Receive(7);
        machine.Receive(7);
        // The first delivery is already being worked on, so only the second is waiting, whatever
        // number was passed in.
        Assert.Equal(1, machine.readyToMakePotatoNum);
        Host.Run(3);
        Assert.Equal(4, pile.cases.Count(marker => marker.ActiveSelf));
    }

    [Fact]
    public void A_queue_takes_as_many_as_it_has_places_and_closes_up()
    {
        var queue = new QueueCom
        {
            enterPos = new(),
            queuePos = [new() { LocalPosition = new(1, 0, 0) }, new() { LocalPosition = new(2, 0, 0) }],
        };
        Customer[] people = [new(), new(), new()];
        Array.ForEach(people, queue.AddPeople);
        // The third person finds no place and stays at 0.
        Assert.Equal([1, 2, 0], people.Select(person => person.GetPos().X));

        Assert.Same(people[0], queue.QueueMoveForward());

        // The first has left, the second has moved up from 2 to 1, and the third never joined.
        Assert.Equal([null, queue, null], people.Select(person => person.currentQueue));
        Assert.Equal(1, people[1].GetPos().X);
    }

    static BasePileCom Pile(int stock, float x)
    {
        var pile = new BasePileCom { currentCaseNum = stock, cases = [new(), new(), new(), new(), new()] };
        Spawn(pile).Position = new(x, 0, 0);
        return pile;
    }

    /// <summary>Is there at once.</summary>
    sealed class Customer : IQueueable
    {
        Vector3 position;

        public QueueCom? currentQueue { get; set; }

        /// <summary>
        /// Only reports the arrival; the position changes through SetPos alone.
        /// </summary>
        public void MoveTo(Vector3 point, Action? arriveCb) => arriveCb?.Invoke();

        public Vector3 GetPos() => position;

        public void SetPos(Vector3 point) => position = point;

        public void Idle() { }

        public void SetRot(Vector3 angles) { }

        public void SetAgentEnable(bool enabled) { }

        public void OnExitQueue(QueueCom queue) { }
    }
}
