/*
 * Queues deliveries as jobs and works them off one at a time: Receive counts them, StartJob plays
 * the clip and sets endTime, and OnFrame finishes the job after that time and starts a waiting one
 * on a later frame.
 */
namespace TarvikGames;

/// <summary>Plays its clip once for each delivery, and then adds to its pile.</summary>
public class BaseMachineCom : ReceiverCom
{
    /// <summary>
    /// A 3-second clip takes 2 seconds at this speed; without an AnimCom the job's time is 0.
    /// </summary>
    const float WorkSpeed = 1.5f;

    [Authored]
    public BasePileCom outPile;

    [Authored]
    public int caseNumPerAnim = 1;

    [Authored]
    public string workAnim = "work";

    AnimCom? animCom;
    double endTime;

    public bool isWorking { get; private set; }

    /// <summary>The jobs that are waiting.</summary>
    public int readyToMakePotatoNum { get; private set; }

    public override void Receive(int num)
    {
        // One call is one job, whatever num says.
        readyToMakePotatoNum++;
        if (!isWorking)
            StartJob();
    }

    protected override void OnStart()
    {
        base.OnStart();
        animCom = Node.GetInChildren<AnimCom>();
        animCom?.onAnimEvtCb = OnAnimEvt;
    }

    protected override void OnFrame()
    {
        if (!isWorking && readyToMakePotatoNum > 0)
            StartJob();
        else if (isWorking && Time.Elapsed > endTime)
            FinishJob();
    }

    void StartJob()
    {
        readyToMakePotatoNum--;
        (isWorking, endTime) = (true, Time.Elapsed + (animCom?.GetTime(workAnim) ?? 0) / WorkSpeed);
        animCom?.Play(workAnim, WorkSpeed);
    }

    void FinishJob()
    {
        isWorking = false;
        for (var i = 0; i < caseNumPerAnim; i++)
            outPile.Receive(1);
    }

    void OnAnimEvt(string text)
    {
        // Comes on top of FinishJob: one such event with caseNumPerAnim at 2 makes three.
        if (text.Contains("case", StringComparison.Ordinal))
            outPile.Receive(1);
    }
}
