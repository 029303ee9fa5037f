/*
 * Turns control points into the samples that a spline looks places up in, with running distances
 * and directions. A shape method takes a tracer, calls Corner or Span once for each index in
 * ascending order, and ends with Finish, which builds the spline. Both tracing methods go through
 * Add, which measures from the last sample, and MarkPoint, which notes the last sample's distance
 * for the control point just reached. Order therefore matters throughout, and distances are sums
 * of chords, not true arc lengths.
 */
namespace Korvallo.Engine;

public sealed partial class Spline
{
    const int StepsPerSpan = 24;
    /// <summary>
    /// The widest turn between two samples of a bend, in radians.
    /// </summary>
    const float BendStep = 7.5f * Scalar.ToRadians;

    /// <summary>
    /// Radius 0 leaves each corner sharp, with a sample for either direction.
    /// </summary>
    public static Spline Straight(ReadOnlySpan<Vector3> points, bool closed = false) => Rounded(points, 0, closed);

    /// <summary>Straight, with each corner cut by an arc. The radius shrinks where the points leave no room for it.</summary>
    public static Spline Rounded(ReadOnlySpan<Vector3> points, float radius, bool closed = false)
    {
        var tracer = Tracer.Take(points.ToArray(), closed);
        for (var i = 0; i < points.Length; i++)
            tracer.Corner(i, radius);
        return tracer.Finish();
    }

    /// <summary>A Catmull-Rom curve through every point.</summary>
    public static Spline Smooth(ReadOnlySpan<Vector3> points, bool closed = false)
    {
        var tracer = Tracer.Take(points.ToArray(), closed);
        for (var i = 0; i < points.Length; i++)
            tracer.Span(i);
        return tracer.Finish();
    }

    /// <summary>Walks along the control points and leaves samples behind.</summary>
    sealed class Tracer
    {
        // Cases and workers get a path of their own many times a second: their samples are traced in the same lists.
        [ThreadStatic, Kept]
        static Tracer? spare;

        Vector3[] points = [];
        bool closed;

        public List<Sample> Samples { get; } = [];
        public List<float> PointDistances { get; } = [];

        public static Tracer Take(Vector3[] points, bool closed)
        {
            var tracer = spare ?? new();
            // Taken out while in use, so a second trace begun on this thread before Finish gets
            // lists of its own.
            spare = null;
            (tracer.points, tracer.closed) = (points, closed);
            tracer.Samples.Clear();
            tracer.PointDistances.Clear();
            return tracer;
        }

        public void Corner(int index, float radius)
        {
            var corner = Point(index);
            var (before, after) = (corner - Point(index - 1), Point(index + 1) - corner);
            var (entry, exit) = (before.Normalized, after.Normalized);
            // Rounding can push the dot product just past 1, where Acos gives NaN.
            var turn = MathF.Acos(Math.Clamp(Vector3.Dot(entry, exit), -1, 1));
            var axis = Vector3.Cross(entry, exit).Normalized;
            // Without an axis there is no bend to sweep: the path runs straight on, doubles back,
            // or has no second side at an open end.
            if (radius <= 0 || axis == Vector3.Zero)
            {
                Add(corner, entry);
                MarkPoint();
                Add(corner, exit);
                return;
            }

            // A straight is shared with the next bend, unless the spline ends there.
            var room = MathF.Min(before.Length() * Share(index - 1), after.Length() * Share(index + 1));
            // For a right angle between inner corners 10 apart, radius 8 asks for a cut of 8 but
            // gets 5, and the arc's radius becomes 5.
            var cut = MathF.Min(radius * MathF.Tan(turn / 2), room);
            // From the arc's centre to its start, so start - spoke is the centre.
            var spoke = Vector3.Cross(entry, axis) * cut / MathF.Tan(turn / 2);
            var start = corner - entry * cut;
            // Halved before rounding up, so that a sample falls on the middle of the bend: 80
            // degrees gives 6, hence 12 steps of 6.7 degrees.
            var half = (int)MathF.Ceiling(turn / BendStep / 2);
            for (var step = 0; step <= 2 * half; step++)
            {
                var turned = Quaternion.CreateFromAxisAngle(axis, turn * step / (2 * half));
                Add(start - spoke + turned * spoke, turned * entry);
                if (step == half)
                    MarkPoint();
            }
        }

        public void Span(int index)
        {
            var (from, to) = (Point(index), Point(index + 1));
            var (leave, arrive) = (Tangent(index), Tangent(index + 1));
            Add(from, leave.Normalized);
            MarkPoint();
            if (!closed && index == points.Length - 1)
                return;

            // Coefficients of the cubic that leaves one point with its tangent and meets the next
            // with that one's. The loop stops short of t = 1, since the next span or CloseLoop
            // adds that place.
            var square = 3 * (to - from) - 2 * leave - arrive;
            var cube = 2 * (from - to) + leave + arrive;
            for (var step = 1; step < StepsPerSpan; step++)
            {
                var t = (float)step / StepsPerSpan;
                Add(from + t * (leave + t * (square + t * cube)), (leave + t * (2 * square + 3 * t * cube)).Normalized);
            }
        }

        public Spline Finish()
        {
            // No points means no marks either, and CloseLoop reads the first one.
            ArgumentOutOfRangeException.ThrowIfZero(points.Length);
            if (closed)
                CloseLoop();
            if (Samples.Count == 0)
                Samples.Add(new(0, points[0], Vector3.Zero));
            var spline = new Spline(points, closed, this);
            // The spline keeps this array and has copied the samples, so the tracer can let go of
            // it and be reused.
            points = [];
            spare = this;
            return spline;
        }

        /// <summary>Moves whatever was traced before the first control point to the end.</summary>
        void CloseLoop()
        {
            var lead = PointDistances[0];
            // A rounded first corner starts before its control point. With a lead of 1.5, that
            // stretch is repeated at the end and cut from the front, and a mark at 11.5 becomes
            // 10. It is -1 if there are no samples.
            var first = Samples.FindIndex(sample => sample.Distance >= lead);
            foreach (var sample in Samples[..(first + 1)])
                Add(sample.Position, sample.Direction);

            Samples.RemoveRange(0, Math.Max(first, 0));
            for (var i = 0; i < Samples.Count; i++)
                Samples[i] = Samples[i] with { Distance = Samples[i].Distance - lead };
            for (var i = 0; i < PointDistances.Count; i++)
                PointDistances[i] -= lead;
        }

        Vector3 Point(int index) =>
            points[closed ? (index + points.Length) % points.Length : Math.Clamp(index, 0, points.Length - 1)];

        bool IsEnd(int index) => !closed && (index <= 0 || index >= points.Length - 1);

        float Share(int neighbour) => IsEnd(neighbour) ? 1 : 0.5f;

        /// <summary>
        /// Half the way between both neighbours. At an open end one neighbour is the point itself,
        /// so the single chord counts in full.
        /// </summary>
        Vector3 Tangent(int index) => (Point(index + 1) - Point(index - 1)) * Share(index);

        void MarkPoint() => PointDistances.Add(Samples is [.., var last] ? last.Distance : 0);

        void Add(Vector3 position, Vector3 direction)
        {
            Sample sample = Samples is [.., var last]
                ? new(
                    last.Distance + Vector3.Distance(last.Position, position),
                    position,
                    direction == Vector3.Zero ? last.Direction : direction
                )
                : new(0, position, direction);

            // At an open end, or between two points in one place, there is no direction to take.
            if (sample.Direction != Vector3.Zero && sample != Samples.LastOrDefault())
                Samples.Add(sample);
        }
    }
}
