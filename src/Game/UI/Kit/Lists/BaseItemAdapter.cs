namespace Korvallo.UI;

/// <summary>A row of a <see cref="UIListAdapter"/>: it owns one copy of the template, and draws one element into it.</summary>
public class BaseItemAdapter
{
    public Node rowObject;

    /// <summary>A row may clear it to ignore taps while it is busy.</summary>
    public bool canTouch = true;

    /// <summary>The button on the root of its node. It is not known until <see cref="Init"/> has returned.</summary>
    public Button? SelfBtn;

    public int currentSortLayer = UIObject.NoLayer;

    /// <summary>It has been the last to appear in a staggered rebuild.</summary>
    public bool lastItem;

    public int index = UIListAdapter.NoRow;

    public virtual void SetSelect(bool isSelect) { }

    /// <summary>Tells it which row of the list is selected.</summary>
    public virtual void SetSelect(int index) { }

    /// <summary>Once, when the row is made.</summary>
    public virtual void Init(Node node) => rowObject = node;

    public virtual void UpdateView(int index, object param) => this.index = index;

    public virtual void OnClickItem() { }

    public virtual void Dispose() => SelfBtn?.Clicked.Clear();
}
