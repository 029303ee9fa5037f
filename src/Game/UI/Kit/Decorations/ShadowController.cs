/*
 * Collects the materials below its node whose name marks them as flat shadows. Each frame it
 * writes the node's position, the light's direction, the plane and the fade into them. The list is
 * a snapshot, so it is taken on creation and again at every mesh change event, and UpdateShader
 * only walks it.
 */
namespace Korvallo.UI;

/// <summary>Tells the materials below it that throw a <see cref="FlatShadow"/> where their node and the light are.</summary>
public sealed class ShadowController : Component
{
    static readonly Vector4 FadeParams = new(1, 0.9f, 0.8f, 0.7f);

    [Authored(Optional = true)]
    public Node? m_Light;

    [Authored]
    public Vector4 m_ShadowPlane = new(0, 0.4f, 0, 0);

    List<Material> m_LstMat = [];

    public void RefreshRender() =>
        m_LstMat = [.. Node.GetAllInChildren<MeshView>().Select(view => view.Material).Where(IsShadow)];

    public void UpdateShader()
    {
        // Without a living light the materials keep the values that were last written.
        if (!m_Light.IsAlive())
            return;

        foreach (var material in m_LstMat)
        {
            material[FlatShadow.Origin] = new(Node.Position, 0);
            material[FlatShadow.Direction] = new(m_Light.Forward, 0);
            material[FlatShadow.Plane] = m_ShadowPlane;
            material[FlatShadow.Fade] = FadeParams;
        }
    }

    protected override void OnCreate()
    {
        RefreshRender();
        EvtDispatcher.AddListener(Events.OnMeshChange, OnMeshChange);
    }

    protected override void OnFrame() => UpdateShader();

    protected override void OnDestroy() => EvtDispatcher.RemoveListener(Events.OnMeshChange, OnMeshChange);

    static bool IsShadow(Material material) => material.Name == FlatShadow.MaterialName;

    void OnMeshChange(object[] args) => RefreshRender();
}
