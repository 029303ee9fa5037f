/*
 * Builds the rating panel with one prompt for each platform, of which the "Ios" one starts hidden
 * and has no stars.
 */
namespace Korvallo.Content;

static class RatingLayout
{
    [Resource("UI/RateUsPanel")]
    static Node Build()
    {
        // The stars must be made once and kept in an array. The dialog and the holder below need
        // the same nodes, and a lazy query would make new ones each time it is read.
        Node[] stars = [.. Enumerable.Range(0, RateUsPanel.TopRating).Select(Star)];
        return Screen<RateUsPanelCom>(
                Backdrop("Mask"),
                Prompt("Android", Well("Stars", stars).Gap(Unit)),
                Prompt("Ios").Hidden()
            )
            .Change<RateUsPanelCom>(holder =>
            {
                // Both arrays keep the order of the stars, so one index finds a star's image and
                // its button.
                holder.StarImgGroupAndroid = [.. stars.Select(star => star.Require<Image>())];
                holder.StarBtnGroupAndroid = [.. stars.Select(star => star.Require<Button>())];
            });
    }

    static Node Prompt(string path, params ReadOnlySpan<Node> pieces) =>
        Dialog(
                path,
                "RateUsPanel_Title",
                CloseButton(),
                Icon("Smile", Art(string.Format(ImgNameConst.RateUsSmile, 4)), 208),
                Body("MessageText", "RateUsPanel_Ask").Height(72)
            )
            .Holding(pieces)
            .Holding(TextButton("RateBtn", Tone.Blue, "RateUsPanel_RateText").Size(360, 88));

    static Node Star(int index) => Icon($"Star{index}", Art(ImgNameConst.StarGray), 92).Solid().With(new Button());
}
