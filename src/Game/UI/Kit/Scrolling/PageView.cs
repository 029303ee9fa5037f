namespace Korvallo.UI;

/// <summary>
/// Beside a scroll view, tells a screen which page a drag has come to. There is a page as wide as its node for each child
/// of the content. After a drag it is for the screen to put the content straight.
/// </summary>
public sealed class PageView : Component, IHandlesDragStart, IHandlesDragEnd
{
    [Authored]
    public WidgetRect content;

    /// <summary>How many times its own length a drag is taken to go on after the release.</summary>
    [Authored]
    public float sensitivity;

    public Action<int>? OnPageChanged;

    readonly List<float> posList = [];
    IPageListener? pnl;
    int currentPageIndex = -1;
    float startDragHorizontal;

    public int curIndex { get; private set; }

    float Horizontal
    {
        get => Node.Require<ScrollView>().NormalizedPosition.X;
        set => Node.Require<ScrollView>().NormalizedPosition = new(value, 0);
    }

    public void Init(IPageListener screen, int index)
    {
        OnInit();
        (pnl, curIndex, Horizontal) = (screen, index, posList[index]);
        GetIndex(index, force: true);
    }

    public void OnInit()
    {
        var pages = content.Node.ChildCount;
        content.Size = Node.Rect.Size * new Vector2(pages, 1);
        posList.Clear();
        for (var i = 0; i < pages; i++)
            posList.Add(i / MathF.Max(1, pages - 1));
    }

    /// <summary>Reports a page. Forced, the index is one of the map's positions, which are two pages each.</summary>
    public void GetIndex(int index, bool force)
    {
        if (!force)
            curIndex = index;
        pnl?.ChangePage(force ? 2 * index + 1 : index + 1);
    }

    public void SetPageIndex(int index)
    {
        if (currentPageIndex == index)
            return;

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
            return;

        Horizontal = posList[index];
        TurnTo(index);
    }

    public void MoveCurrent() => pageTo(DataStatic.player.GetChapterLevel() - 1);

    public void MoveLeft() => pageTo(curIndex - 1);

    public void MoveRight() => pageTo(curIndex + 1);

    public void OnDragStart(PointerEvent e)
    {
        startDragHorizontal = Horizontal;
        pnl?.ChangeCloseth(true);
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (posList is [])
            return;

        var projected = Scalar.Clamp01(Horizontal + (Horizontal - startDragHorizontal) * sensitivity);
        pnl?.ChangeCloseth(false);
        TurnTo(posList.Index().MinBy(page => MathF.Abs(page.Item - projected)).Index);
    }

    void TurnTo(int index)
    {
        SetPageIndex(index);
        GetIndex(index, force: false);
    }
}
