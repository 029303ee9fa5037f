/*
 * Lists the recipe pages of the seafoods open in the present chapter. Init sets up the list and
 * fills it through RefreshView, which also keeps the pages in collectionModels. JumpTo looks a
 * seafood up in those pages, so ChangeSeafoodType refreshes them first.
 */
namespace Korvallo.UI;

/// <summary>The recipe book: the three products of each seafood that this chapter lands.</summary>
public sealed class RecipePanel : UIObject
{
    const int CoveSeafoods = 2;

    /// <summary>Time for the rows to be laid out.</summary>
    const float JumpDelay = 0.05f;

    List<CollectionModel> collectionModels = [];

    public RecipePanelCom m_panel { get; private set; }

    public override void Init()
    {
        m_panel = m_go.GetInChildren<RecipePanelCom>()!;
        // Set before RefreshView hands over the data, since the list makes its rows with it.
        m_panel.Content.itemAdpterType = () => new RecipeItem();
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<RecipePanel>());
        RefreshView();
    }

    public void RefreshView()
    {
        // Chapter 0 would multiply to no pages, so it takes CoveSeafoods, that is 2; chapter 3
        // takes three times SeafoodsPerRoom, or fewer if the player has fewer pages.
        var chapter = DataStatic.player.GetCurrentChapterUseIndex();
        collectionModels =
        [
            .. DataStatic.player.collectionModels.Take(
                chapter == 0 ? CoveSeafoods : PlayerModel.SeafoodsPerRoom * chapter
            ),
        ];
        m_panel.Content.Data = [.. collectionModels];
    }

    public void ChangeSeafoodType(SeafoodType seafood)
    {
        RefreshView();
        JumpTo(seafood);
    }

    public void JumpTo(SeafoodType seafood)
    {
        // The row is worked out now, from the pages as last refreshed, and only the scrolling
        // waits.
        var row = collectionModels.FindIndex(page => page.GetSeafoodType() == seafood);
        MainThread.After(JumpDelay, () => m_panel.Content.MoveIndex(row, needTween: true, needCenter: true));
    }

    public override void Close()
    {
        RedPointManager.Inst.InspectCollection();
        base.Close();
    }
}

public sealed class RecipePanelCom : Component
{
    public Button CloseBtn;
    public UIListAdapter Content;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Top/CloseBtn");
        Content = Node.Require<UIListAdapter>("ScrollView/Viewprot/Left");
    }
}
