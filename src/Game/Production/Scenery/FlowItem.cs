/*
 * Moves one blob along the path of its PipeFlow, segment by segment, from Shoot until the last
 * point, where it waits DelayDestroy seconds and destroys its node. The flow must have its speeds
 * worked out and at least two points before Shoot.
 */
namespace Korvallo.Production;

/// <summary>A blob of a <see cref="PipeFlow"/>.</summary>
public sealed class FlowItem : Component
{
    /// <summary>The seconds that it stays at the end, for its trail to fade.</summary>
    [Authored]
    public float DelayDestroy = 0.5f;

    PipeFlow _pipeFlow;
    bool _isFlowing;
    int _flowIndex;
    float _flowPosition;
    Routine? _stopRoutine;

    public void Shoot(PipeFlow flow)
    {
        _pipeFlow = flow;
        Reset();
        Node.SetActive(true);
        (_isFlowing, _flowPosition, _flowIndex) = (true, 0, 0);
        _stopRoutine?.Stop();
    }

    public void Reset()
    {
        Node.Position = _pipeFlow.FlowPath[0];
        foreach (var trail in Node.GetAllInChildren<Emitter>().Where(emitter => emitter.IsPlaying))
        {
            trail.Clear();
            trail.Play();
        }
    }

    public void Stop()
    {
        _isFlowing = false;
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (!_isFlowing)
            return;

        var path = _pipeFlow.FlowPath;
        // FlowSpeeds already holds shares per frame, so no frame time is multiplied in.
        _flowPosition += _pipeFlow.FlowSpeeds[_flowIndex];
        Node.Position = Vector3.Lerp(path[_flowIndex], path[_flowIndex + 1], Scalar.Clamp01(_flowPosition));
        if (_flowPosition < 1)
            return;

        _flowPosition = 0;
        // With three points, index 1 still has a segment ahead, and index 2 ends the run.
        _isFlowing = ++_flowIndex < path.Count - 1;
        if (!_isFlowing)
            _stopRoutine = StartRoutine(PipeFlow.DelayExecute(Stop, DelayDestroy));
    }
}
