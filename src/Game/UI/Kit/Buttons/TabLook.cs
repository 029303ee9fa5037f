namespace Korvallo.UI;

static class TabLook
{
    const float FadedAlpha = 0.3f;

    /// <summary>The chosen tab is blue. Any other is grey, and its icon and title are faded.</summary>
    public static void ShowAsTab(this Button tab, bool isChosen)
    {
        tab.Node.Require<Image>()
            .ShowSprite(isChosen ? ImgNameConst.MenuBtnSelect_manager : ImgNameConst.MenuBtnUnSelect_manager);
        foreach (var face in tab.Node.Children.Select(child => child.Require<Graphic>()))
            face.Color = face.Color with { A = isChosen ? 1 : FadedAlpha };
    }
}
