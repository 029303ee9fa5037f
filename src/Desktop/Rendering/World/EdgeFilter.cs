namespace Korvallo.Desktop;

/// <summary>Blurs the finished picture along its edges. In software that costs a fraction of what multisampling does.</summary>
sealed class EdgeFilter(RenderStats stats) : IEdgeSmoother
{
    readonly FilterLayer layer = new(WorldShaders.Source("Edges.frag"), stats);

    public RenderTarget StandIn(RenderTarget target) => layer.StandIn(target);

    public void Resolve(RenderTarget target)
    {
        Rlgl.DisableColorBlend();
        layer.LayOver(target);
    }

    public void Dispose() => layer.Dispose();
}
