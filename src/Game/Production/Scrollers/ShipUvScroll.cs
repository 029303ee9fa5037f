namespace Korvallo.Production;

/// <summary>Slides the pattern of a ship's surface while it is switched on.</summary>
public sealed class ShipUvScroll : Component
{
    [Authored]
    public float m_SpeedV = -0.3f;

    Material meshMat;

    public bool Open { get; private set; }

    public void ChangeOpen(bool open) => Open = open;

    protected override void OnStart() => (Open, meshMat) = (false, Node.Require<MeshView>().Material);

    protected override void OnFrame()
    {
        if (Open)
            meshMat.TextureOffset += new Vector2(0, Time.Delta * m_SpeedV);
    }
}
