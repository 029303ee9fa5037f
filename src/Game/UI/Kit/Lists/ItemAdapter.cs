namespace Korvallo.UI;

/// <summary>The usual row: its template has a widget holder on its root, and all its elements are of one type.</summary>
public abstract class ItemAdapter<THolder, TModel> : BaseItemAdapter
    where THolder : Component
{
    public THolder m_panel { get; private set; }

    /// <summary>The element that it last drew.</summary>
    public TModel Model { get; private set; }

    public override void Init(Node node)
    {
        base.Init(node);
        m_panel = node.Require<THolder>();
    }

    public sealed override void UpdateView(int index, object param)
    {
        base.UpdateView(index, param);
        Draw(Model = (TModel)param);
    }

    protected abstract void Draw(TModel model);
}
