/*
 * Collects one entry for each copy of a mesh, then turns them into draw calls whose records lie
 * side by side. Add writes a record to unsorted and queues its solid and see-through halves; Sort
 * orders the queue, joins neighbours of one kind and copies their records into drawing order. Call
 * Clear, then Add for each mesh, then Sort once, as Sort appends to its results. The spans look
 * straight into the lists, so read them before the next Clear.
 */
using System.Runtime.InteropServices;

namespace Korvallo.Engine;

/// <summary>Takes the meshes of a picture in any order, and sorts them into as few draw calls as it can.</summary>
public sealed class MeshBatcher
{
    readonly Dictionary<MeshKind, int> numbers = [];
    /// <summary>
    /// Start counts into unsorted here, but into records once Sort has made a batch of it.
    /// </summary>
    readonly List<MeshBatch> copies = [];
    readonly List<Place> places = [];
    readonly List<Vector4> unsorted = [];
    readonly List<Vector4> records = [];
    readonly List<MeshBatch> solid = [];
    readonly List<MeshBatch> seeThrough = [];

    public ReadOnlySpan<Vector4> Records => CollectionsMarshal.AsSpan(records);

    /// <summary>What has many pixels and few triangles goes first: the scenery, then the sea, then all that moves.</summary>
    public ReadOnlySpan<MeshBatch> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>From far to near.</summary>
    public ReadOnlySpan<MeshBatch> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    internal void Clear()
    {
        numbers.Clear();
        copies.Clear();
        places.Clear();
        unsorted.Clear();
        records.Clear();
        solid.Clear();
        seeThrough.Clear();
    }

    /// <summary>A hidden part has a matrix of zeros, which shrinks it to a point.</summary>
    internal void Add(MeshKind kind, ReadOnlySpan<Matrix4x4> parts, Color color, Vector2 offset, float depth)
    {
        var start = unsorted.Count;
        unsorted.Add(color.Channels);
        unsorted.Add(new(offset, 0, 0));

        var (anyPlain, anyMirrored, stretch) = (false, false, Vector4.Zero);
        foreach (ref readonly var part in parts)
        {
            var rows = Matrix4x4.Transpose(part);
            unsorted.AddRange(rows.X, rows.Y, rows.Z);
            // Sums the squared lengths to which the part stretches each axis: a scale of 2, 1, 3
            // gives 4, 1, 9, and so a scale of 3 below. W gathers the translation and is left out
            // there.
            stretch = Vector4.Max(stretch, rows.X * rows.X + rows.Y * rows.Y + rows.Z * rows.Z);
            anyPlain |= part.Handedness > 0;
            anyMirrored |= part.Handedness < 0;
        }

        var winding =
            !anyMirrored ? Winding.Plain
            : anyPlain ? Winding.Mixed
            : Winding.Mirrored;
        kind = kind with { Winding = winding, Parts = parts.Length };
        var scale = MathF.Sqrt(MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z)));

        // A tint with alpha below 1 makes the whole mesh see-through. Otherwise both halves may be
        // queued, and they share the record at start.
        var (body, glass) = color.A < 1 ? (null, kind.Mesh) : kind.Mesh.ByOpacity;
        if (body is not null)
            Queue(
                kind with
                {
                    Mesh = body,
                },
                kind.Surface == Surface.Sea ? Turn.Sea
                    : kind.IsMerged ? Turn.Scenery
                    : Turn.Moving,
                0
            );
        // See-through triangles cast no shadow, so an unseen mesh has no use for them.
        if (glass is not null && kind.IsSeen)
            Queue(kind with { Mesh = glass, CastsShadow = false }, Turn.SeeThrough, depth);

        void Queue(MeshKind kind, Turn turn, float depth)
        {
            if (!numbers.TryGetValue(kind, out var number))
                numbers[kind] = number = numbers.Count;

            places.Add(new(turn, depth, number, copies.Count));
            copies.Add(new(kind, start, Copies: 1, scale));
        }
    }

    internal void Sort()
    {
        places.Sort();
        foreach (var place in places)
        {
            var copy = copies[place.Arrival];
            var batches = place.Turn == Turn.SeeThrough ? seeThrough : solid;
            // Only the last batch can grow. See-through copies A, B, A from far to near stay three
            // calls, while solid ones, all queued at depth 0, sort to A, A, B and make two.
            if (batches is [.., var last] && last.Kind == copy.Kind)
                batches[^1] = last with { Copies = last.Copies + 1, Scale = MathF.Max(last.Scale, copy.Scale) };
            else
                batches.Add(copy with { Start = records.Count });
            records.AddRange(CollectionsMarshal.AsSpan(unsorted).Slice(copy.Start, copy.Stride));
        }
    }

    /// <summary>
    /// The order of these values is the order of drawing, since Place compares them as numbers.
    /// </summary>
    enum Turn
    {
        Scenery,
        Sea,
        Moving,
        SeeThrough,
    }

    /// <summary>
    /// Arrival settles ties, as List.Sort does not keep equal items in order.
    /// </summary>
    readonly record struct Place(Turn Turn, float Depth, int Kind, int Arrival) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Turn != other.Turn ? Turn - other.Turn
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Kind != other.Kind ? Kind - other.Kind
            : Arrival - other.Arrival;
    }
}
