namespace Korvallo.Production;

/// <summary>A way from one point to another in a given time.</summary>
public class MathPath(Vector3 start, Vector3 end, float time)
{
    protected readonly Vector3 m_start = start;
    protected readonly Vector3 m_end = end;
    protected readonly float m_time = time;

    public virtual Vector3 GetPointAt(float sec) => m_end;

    public Vector3 GetStartPoint() => m_start;

    public Vector3 GetEndPoint() => m_end;

    public float GetFullTime() => m_time;

    /// <summary>The seconds from that z to the end.</summary>
    public float GetCurrentPathLastSec(float z) => MathF.Abs((z - m_end.Z) / (m_end.Z - m_start.Z)) * m_time;

    public virtual Vector3 GetPointAroundZ(float z) =>
        Vector3.Lerp(m_start, m_end, (z - m_start.Z) / (m_end.Z - m_start.Z));
}
