namespace Korvallo.Desktop;

/// <summary>A way to take the steps out of edges: the world is drawn to a stand-in, which is then resolved to the target.</summary>
interface IEdgeSmoother : IDisposable
{
    RenderTarget StandIn(RenderTarget target);

    void Resolve(RenderTarget target);
}
