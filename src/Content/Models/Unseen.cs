namespace Korvallo.Content;

/// <summary>
/// Takes out of a model's meshes the triangles that nobody sees: what its shapes bury, and whatever faces down, since
/// the camera only ever looks down on the world. Things that move many to a screen can then afford their details.
/// </summary>
[Kept]
public static class Unseen
{
    /// <summary>About a pixel at the closest zoom.</summary>
    const float Grain = 0.025f;

    static readonly float[] FromAbove = [10, 35, 65];
    static readonly float[] AllRound = [-50, 0, 50];
    static readonly Dictionary<Mesh, Mesh> Trimmed = new(ReferenceEqualityComparer.Instance);

    /// <param name="turnsOver">Whether a part of this name turns far enough to show its underside.</param>
    public static Node WithoutUnseen(this Node node, Func<string, bool>? turnsOver = null)
    {
        foreach (var view in node.GetAllInChildren<MeshView>(includeInactive: true))
            view.Mesh = TrimmedOf(view, turnsOver ?? (_ => false));
        return node;
    }

    static Mesh TrimmedOf(MeshView view, Func<string, bool> turnsOver)
    {
        if (Trimmed.TryGetValue(view.Mesh, out var trimmed))
            return trimmed;

        var (whole, parts, own) = (view.Mesh, view.Parts, view.Node.Name);
        float[] PitchesOf(int part) => turnsOver(parts.Length == 0 ? own : parts[part].Name) ? AllRound : FromAbove;
        return Trimmed[whole] = new(() => whole.Trimmed(Grain, PitchesOf));
    }
}
