namespace Korvallo.Engine;

public enum Surface
{
    Lit,
    Unlit,

    /// <summary>Lit, with slats across it. A vertex's v is its distance along the belt; the texture offset moves them.</summary>
    Belt,

    /// <summary>Water. A vertex's u is its distance from the shore.</summary>
    Sea,

    /// <summary>The foam of a <see cref="Engine.Wake"/>. A vertex's u runs from -1 to 1 across it, and v is its age.</summary>
    Wake,
}

/// <summary>How one object's triangles are painted. Every view has its own, and so has every clone.</summary>
public sealed class Material
{
    [Authored(Optional = true)]
    readonly List<(string Name, Vector4 Value)> values = [];

    /// <summary>For code to tell materials of a kind from the rest.</summary>
    [Authored(Optional = true)]
    public string Name { get; set; } = "";

    [Authored]
    public Surface Surface { get; set; }

    /// <summary>Multiplies the vertex colours. With an alpha below 1 the object is see-through.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Vector2 TextureOffset { get; set; }

    /// <summary>How far the pattern moves over the mesh for an offset of 1.</summary>
    [Authored]
    public float TextureSize { get; set; } = 1;

    /// <summary>Values by name, zero until they are set.</summary>
    public Vector4 this[string name]
    {
        get => IndexOf(name) is >= 0 and var index ? values[index].Value : Vector4.Zero;
        set
        {
            if (IndexOf(name) is >= 0 and var index)
                values[index] = (name, value);
            else
                values.Add((name, value));
        }
    }

    int IndexOf(string name)
    {
        var index = values.Count - 1;
        while (index >= 0 && values[index].Name != name)
            index--;
        return index;
    }
}
