/*
 * Moves a node along a thrown arc, one flight at a time. PlayPath sets up the arc and the start
 * time, OnFrame places the node by the time elapsed, and EndCallback ends the flight.
 */
namespace TarvikGames;

/// <summary>Throws a node from one place to another.</summary>
public sealed class RadarPathCom : Component
{
    [Authored(Optional = true)]
    public Node? startPos;

    [Authored(Optional = true)]
    public Node? endPos;

    /// <summary>Holds if there is no <see cref="startPos"/>.</summary>
    [Authored]
    public Vector3 startPosition;

    /// <summary>Holds if there is no <see cref="endPos"/>.</summary>
    [Authored]
    public Vector3 endPosition;

    Node? targetGo;
    Radar? radar;
    Action? endCb;
    double startSec;

    public void PlayPath(Node go, float seconds, Action? landed)
    {
        (targetGo, startSec, endCb) = (go, Time.Elapsed, landed);
        // The nodes' positions are read once per throw, so moving them later does not change a
        // flight under way.
        startPosition = startPos?.Position ?? startPosition;
        endPosition = endPos?.Position ?? endPosition;
        radar = new(startPosition, endPosition, seconds, Radar.GRAVITY);
    }

    public void SetG(float g) => radar?.G = g;

    public void EndCallback()
    {
        // Cleared before the callback, which may itself call PlayPath: clearing afterwards would
        // drop the new throw.
        targetGo = null;
        endCb?.Invoke();
    }

    protected override void OnFrame()
    {
        // If the node is destroyed in flight, the flight just ceases and the landing callback is
        // not called.
        if (!targetGo.IsAlive() || radar is null)
            return;

        var flown = (float)(Time.Elapsed - startSec);
        targetGo.Position = radar.GetPointAt(flown);
        if (flown >= radar.GetFullTime())
            EndCallback();
    }
}
