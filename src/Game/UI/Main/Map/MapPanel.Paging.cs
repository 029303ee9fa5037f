/*
 * Keeps the strip of pictures, the arrows, the counter, the dots and the shown chapter in step
 * with PosIndex. The arrows go through StepTo and the page view through ChangePage, and both end
 * in MovePosIndex. InitView calls CreatMapItem before the first move, because the dots and
 * pictures must exist by then.
 */
namespace Korvallo.UI;

public sealed partial class MapPanel : IPageListener
{
    const float PagerDelay = 0.05f;
    const float GlideSeconds = 0.3f;
    const float HaloSeconds = 0.5f;

    WidgetRect Strip => m_panel.viewport.Node.Rect;

    public void InspectGuide()
    {
        // A map opened with NoPosition is left where it is.
        if (PosIndex != NoPosition)
            m_panel.StartRoutine(JumpTo());
    }

    public void UpdateIndex(bool _) => InspectGuide();

    public void ChangePage(int page)
    {
        var position = page switch
        {
            <= 2 => 0,
            <= 4 => 1,
            <= 6 => 2,
            7 => 3,
            _ => 4,
        };
        // A position past the end is refused: with two chapters MaxPos is 3, so page 8, which maps
        // to 4, changes nothing. The call below still glides the strip back to its place.
        if (position <= MaxPos)
            PosIndex = position;
        MovePosIndex();
    }

    /// <summary>The halo round the middle is put out while the strip is in the player's hand.</summary>
    public void ChangeCloseth(bool isDragging)
    {
        var halo = m_panel.CurrentMapBg;
        Tweens.Kill(halo);
        // A glide still running would pull the strip against the player's finger.
        Tweens.Kill(Strip);
        if (isDragging)
            halo.Color = Color.White with { A = 0 };
        else
            halo.TweenAlpha(1, HaloSeconds);
    }

    void CreatMapItem()
    {
        var (picture, dot) = (m_panel.MapIconTemplate, m_panel.TotalMapGroup[0]);
        for (var i = 0; i <= MaxPos; i++)
        {
            // With three chapters the five places show map_1 to map_3, then mapadd_1 and mapadd_2.
            var place = picture.Clone(picture.Node.Parent);
            place.ShowSprite(i < realChapterCount ? $"Map/map_{i + 1}" : $"Map/mapadd_{i + 1 - realChapterCount}");
            place.Node.SetActive(true);
            dot.Clone(dot.Parent).SetActive(true);
        }
        // The clones were added to the same row, so the end spacer has to go behind them again.
        m_panel.spaceEnd.MoveToLast();
    }

    // The place is shown at once as well, or the first frames would be of an empty chart.
    IEnumerable<Wait> JumpTo()
    {
        MovePosIndex();
        Tweens.Complete(Strip);
        yield return Wait.RealSeconds(PagerDelay);
        m_panel.pageView.Init(this, PosIndex);
        Tweens.Complete(Strip);
    }

    void OnClickLeftChangeBtn() => StepTo(PosIndex - 1);

    /// <summary>
    /// Until that tutorial is finished, the right arrow leads to position 1 from anywhere.
    /// </summary>
    void OnClickRightChangeBtn() => StepTo(DataStatic.tutorial.HasFinishOpenMapTutorial() ? PosIndex + 1 : 1);

    void StepTo(int position)
    {
        PosIndex = position;
        MovePosIndex();
    }

    void MovePosIndex()
    {
        m_panel.RightChangeBtn.Node.SetActive(PosIndex < MaxPos);
        m_panel.LeftChangeBtn.Node.SetActive(PosIndex > 0);
        Tweens.Kill(Strip);
        // Position 2 lies at -498 - 300 * 2 = -1098.
        Strip.TweenAnchoredPosition(new(MapOriginPos - Pitch * PosIndex, 0), GlideSeconds).InRealTime();

        ShowChapter(ShownChapter);
        m_panel.MapTotalNum.Text = $"{PosIndex + 1}/{MaxPos + 1}";
        // Child 0 is the template, so position 0 lights child 1.
        for (var i = 1; i < m_panel.TotalMapGroup.ChildCount; i++)
            m_panel.TotalMapGroup[i][0].SetActive(i == PosIndex + 1);
    }
}
