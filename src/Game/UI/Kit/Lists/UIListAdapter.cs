namespace Korvallo.UI;

/// <summary>
/// Fills a row, a column or a grid with one copy of a template for each element of its data. Rows are made as they are
/// needed, and hidden when they are not: <c>list.itemAdpterType = () => new PropItem(); list.Data = [.. rewards];</c>
/// </summary>
public sealed partial class UIListAdapter : Component
{
    public const int NoRow = -1;

    const float StaggerSeconds = 0.15f;

    /// <summary>The template of a row. Its owner may load it instead.</summary>
    [Authored(Optional = true)]
    public Node? itemObj;

    /// <summary>The viewport, if the list scrolls.</summary>
    [Authored(Optional = true)]
    public WidgetRect? Mask;

    /// <summary>
    /// Rows taller than the view, with hidden rows among them: a row scrolled to stops with its heading at the top, and
    /// the special placement counts only the rows that show.
    /// </summary>
    [Authored(Optional = true)]
    public bool KeepsHeadsInView;

    public Func<BaseItemAdapter>? itemAdpterType;

    /// <summary>Runs at the end of the next rebuild, and is then forgotten.</summary>
    public Action? OnCompelete;

    /// <summary>Handed to each new row.</summary>
    public int CurrentSortLayer = UIObject.NoLayer;

    readonly List<BaseItemAdapter> itemPool = [];
    object[]? _data;
    int _selectIndex = NoRow;
    Routine? staggering;

    public object[]? Data
    {
        get => _data;
        set
        {
            _data = value;
            UpdateView();
        }
    }

    /// <summary>As <see cref="Data"/>, but the rows appear one after another.</summary>
    public object[]? Data_anim
    {
        get => _data;
        set
        {
            _data = value;
            staggering = StartRoutine(UpdateView_Anim());
        }
    }

    public int SelectIndex
    {
        get => _selectIndex;
        set
        {
            if (_selectIndex == value)
                return;

            _selectIndex = value;
            UpdateView();
        }
    }

    int Count => _data?.Length ?? 0;

    public void Init() => itemObj?.SetActive(false);

    public BaseItemAdapter GetItem(int index) => itemPool[index];

    public void UpdateView()
    {
        if (!Prepare())
            return;

        for (var i = 0; i < Count; i++)
            ShowRow(i);
        Finish();
    }

    public IEnumerable<Wait> UpdateView_Anim()
    {
        if (!Prepare())
            yield break;

        for (var i = 0; i < Count; i++)
        {
            ShowRow(i).lastItem |= i == Count - 1;
            yield return Wait.Seconds(StaggerSeconds);
        }
        Finish();
    }

    public void StopUpdateView_Anim() => staggering?.Stop();

    protected override void OnCreate() => Init();

    protected override void OnDestroy()
    {
        itemPool.ForEach(row => row.Dispose());
        itemPool.Clear();
    }

    bool Prepare()
    {
        Init();
        if (!itemObj.IsAlive())
            Log.Error("Not Set ListAdapter Item!!!");
        else if (itemAdpterType is null)
            Log.Error("Not Set ListAdapter itemAdpterType!!!");
        else
            return true;
        return false;
    }

    BaseItemAdapter ShowRow(int index)
    {
        var row = index < itemPool.Count ? itemPool[index] : MakeRow(index);
        row.rowObject.SetActive(true);
        row.UpdateView(index, _data![index]);
        row.SetSelect(index == _selectIndex);
        row.SetSelect(_selectIndex);
        return row;
    }

    BaseItemAdapter MakeRow(int index)
    {
        // It comes to life at the root of the scene, so that its holder finds its widgets even if the list is hidden.
        var node = itemObj!.Clone();
        node.SetActive(true);

        var row = itemAdpterType!();
        (row.rowObject, row.currentSortLayer) = (node, CurrentSortLayer);
        row.Init(node);
        row.SelfBtn = node.Get<Button>();
        row.SelfBtn?.Clicked.Add(() =>
        {
            _selectIndex = index;
            row.OnClickItem();
        });

        itemPool.Add(row);
        Node.Add(node);
        return row;
    }

    void Finish()
    {
        foreach (var surplus in Count == 0 ? Node.Children : itemPool.Skip(Count).Select(row => row.rowObject))
            surplus.SetActive(false);

        // Taken first: the callback may rebuild the list, or set the next one.
        var completed = OnCompelete;
        OnCompelete = null;
        completed?.Invoke();
    }
}
