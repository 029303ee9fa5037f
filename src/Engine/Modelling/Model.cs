using System.Collections.Immutable;

namespace Korvallo.Engine;

/// <summary>
/// A thing made of a few coloured shapes. A model never changes: each call returns a new one with more in it, so any
/// model can be the start or a piece of another. It is only a description until its mesh is first drawn, and all the
/// nodes made from it share that mesh: hold on to a model that is used often, in a <see cref="KeptAttribute"/> class.
/// </summary>
[Kept]
public sealed partial class Model
{
    readonly ImmutableList<Shapes> shapes;
    readonly ImmutableList<NamedPart> parts;
    readonly ImmutableList<Plot> plots;

    public Model()
        : this([], [], []) { }

    Model(ImmutableList<Shapes> shapes, ImmutableList<NamedPart> parts, ImmutableList<Plot> plots) =>
        (this.shapes, this.parts, this.plots) = (shapes, parts, plots);

    /// <summary>Makes the faces of one shape or of many, each moved by the matrix.</summary>
    delegate IEnumerable<Face[]> Shapes(Matrix4x4 place);

    /// <summary>Its mirror image, left for right.</summary>
    public Model Flipped => new Model().Add(this, scale: (-1, 1, 1));

    /// <summary>Merges another model in. Its named parts become parts of this one.</summary>
    public Model Add(Model other, float x = 0, float y = 0, float z = 0, Turn turn = default, Triple? scale = null)
    {
        var place = Place(x, y, z, turn, scale);
        return new(
            other.shapes.IsEmpty ? shapes : shapes.Add(outer => other.Faces(place * outer)),
            parts.AddRange(other.parts.Select(part => part with { Place = part.Place * place })),
            plots.AddRange(other.plots.Select(plot => plot with { Place = plot.Place * place }))
        );
    }

    /// <summary>Adds the mirror image of all that it holds so far, left for right.</summary>
    public Model MirrorX() => Add(Flipped);

    /// <summary>Adds the mirror image of all that it holds so far, front for back.</summary>
    public Model MirrorZ() => Add(this, scale: (1, 1, -1));

    /// <summary>A row of copies of all that it holds so far, a step apart and centred on where it stood.</summary>
    public Model Repeat(int count, float x = 0, float y = 0, float z = 0) =>
        new Model().Each(
            Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f),
            (row, steps) => row.Add(this, x * steps, y * steps, z * steps)
        );

    /// <summary>Copies of all that it holds so far, evenly round the y axis.</summary>
    public Model Around(int count) => new Model().Each(count, (ring, i) => ring.Add(this, turn: 360f * i / count));

    /// <summary>A loop that does not break the chain.</summary>
    public Model Each<T>(IEnumerable<T> items, Func<Model, T, Model> add) => items.Aggregate(this, add);

    public Model Each(int count, Func<Model, int, Model> add) => Each(Enumerable.Range(0, count), add);

    /// <summary>
    /// Adds a model as a named child node, which can move and hide by itself. The part's own origin is its pivot, and
    /// goes to the given place. A part that names a surface gets a view and a material of its own.
    /// </summary>
    public Model Part(
        string name,
        Model model,
        float x = 0,
        float y = 0,
        float z = 0,
        Turn turn = default,
        bool hidden = false,
        Surface? surface = null
    ) => new(shapes, parts.Add(new(name, model, Place(x, y, z, turn), hidden, surface)), plots);

    /// <summary>An empty, named child node: where a worker stands, or smoke comes out.</summary>
    public Model Marker(string name, float x = 0, float y = 0, float z = 0, Turn turn = default) =>
        Part(name, new(), x, y, z, turn);

    static Matrix4x4 Place(float x, float y, float z, Turn turn, Triple? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(turn.Rotation)
        * Matrix4x4.CreateTranslation(x, y, z);

    IEnumerable<Face[]> Faces(Matrix4x4 place) => shapes.SelectMany(make => make(place));

    Model Shape(Func<IEnumerable<Face>> faces, Matrix4x4 place) =>
        new(
            shapes.Add(outer =>
                [
                    [.. faces().Select(face => face.Transformed(place * outer))],
                ]
            ),
            parts,
            plots
        );

    sealed record NamedPart(string Name, Model Model, Matrix4x4 Place, bool IsHidden, Surface? Surface);
}
