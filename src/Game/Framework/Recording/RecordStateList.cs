/*
 * Samples a node's local pose on late updates from Start to Stop, then replays the samples on
 * fixed updates after Play. Recorder drives one such track for each node and shares its event list
 * among them. Samples are only appended, in order of time, and playback relies on that.
 */
namespace Korvallo.Framework;

/// <summary>The track of one node. It is recorded in real time and played in game time.</summary>
public sealed class RecordStateList(Node go)
{
    readonly List<RecordFrame> frames = [];
    RecordFrame lastFrame;
    double startRecordTime;
    bool stoped;
    bool isDispose;

    Action? endCb;
    float playSpd = 1;
    float currentTime;
    int currentFrame;

    public void Start()
    {
        (startRecordTime, stoped) = (Time.RealElapsed, false);
        SupportBehavior.AddLateUpdateAction(Record);
        Reset();
        Record();
    }

    public void Stop()
    {
        Reset();
        stoped = true;
        SupportBehavior.RemoveLateUpdateAction(Record);
    }

    public void Play(Action? ended, float speed)
    {
        if (!stoped)
            Stop();

        (endCb, playSpd, currentTime, currentFrame) = (ended, speed, 0, 0);
        // Subscribed before the first step, since that step may already end the replay and
        // unsubscribe.
        SupportBehavior.AddFixedUpdateAction(PlayPreframe);
        PlayPreframe();
    }

    public void SetSpeed(float speed) => playSpd = Scalar.Clamp01(speed);

    /// <summary>Takes the node's present pose as the one in which a replay leaves it.</summary>
    public void Reset()
    {
        if (go.IsAlive())
            lastFrame = RecordFrame.Of(go, 0);
    }

    public void Dispose()
    {
        SupportBehavior.RemoveLateUpdateAction(Record);
        SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
        frames.Clear();
        isDispose = true;
    }

    void Record()
    {
        if (go.IsDestroyed)
        {
            Stop();
            return;
        }

        var sec = (float)(Time.RealElapsed - startRecordTime);
        // Neighbouring samples never share a time, so no interval to blend over has zero length.
        if (frames is [.., var last] && last.sec == sec)
            return;

        frames.Add(RecordFrame.Of(go, sec));
        Recorder.StoreEvent(sec);
    }

    void PlayPreframe()
    {
        try
        {
            currentTime += playSpd * Time.Delta;
            // A node destroyed midway ends its track too, and the callback still runs, so
            // Recorder's count of unfinished tracks can reach zero.
            if (!isDispose && go.IsAlive() && RefreshFrame())
                return;

            // Unsubscribed before the callback, so that a replay started from there keeps its own
            // subscription.
            SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
            endCb?.Invoke();
        }
        catch (Exception exception)
        {
            SupportBehavior.RemoveFixedUpdateAction(PlayPreframe);
            Log.Error("!Error!" + exception.Message, exception);
        }
    }

    // False once the end is reached.
    bool RefreshFrame()
    {
        // With samples at 0, 0.02, 0.04 and 0.06 and a time of 0.05, this stops at index 2, and
        // the pose is blended halfway towards index 3.
        while (currentFrame + 1 < frames.Count && frames[currentFrame + 1].sec <= currentTime)
            currentFrame++;

        var goesOn = currentFrame + 1 < frames.Count;
        (goesOn ? frames[currentFrame].Towards(frames[currentFrame + 1], currentTime) : lastFrame).ShowOn(go);
        Recorder.PlayEventsUntil(currentTime);
        return goesOn;
    }
}
