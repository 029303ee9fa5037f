/*
 * Builds the bar at the top of the main screen, registered as the resource UI/TopPanel. Build puts
 * a strip two rows high along the top edge, filled by Currencies and MissionButton, and beside it
 * a full-size pool of hidden icons. The purses all come from Counter, which names their parts by a
 * prefix, while Rank lays out the mission stars twice, as grey sockets and as lit stars.
 */
namespace Korvallo.Content;

/// <summary>Two rows of three places: the currencies, and in the upper right one the mission button.</summary>
static class TopBarLayout
{
    const float Margin = 17;
    const float PurseWidth = 216;
    const float PurseGap = 19;
    const float RowHeight = 80;
    const float StarSize = 36;
    /// <summary>
    /// Rank centres the stars with (rank - 2) * 37, so offsets run -74, -37, 0, 37, 74. The 2 is
    /// the middle of five and must change along with this count.
    /// </summary>
    const int Ranks = 5;

    [Resource("UI/TopPanel")]
    static Node Build() =>
        Screen<TopPanelCom>(
            Box("Top", Currencies(), MissionButton(), Plate("Mask", Plates.Nothing).Solid().Filling().Hidden())
                .Height(2 * RowHeight)
                .Along(Anchor.Top),
            Box(
                    "MovePool",
                    Flying("MoneyIcon", Icons.Cash),
                    Flying("GemIcon", Icons.Gem),
                    Flying("StarIcon", Icons.Star),
                    Flying("CPointIcon", Icons.Hammer)
                )
                .Filling()
        );

    /// <summary>
    /// The lower row is as wide as the two purses above it: 2 * 216 + 19 = 451. That fits exactly
    /// two counters and one gap, so showing CPoint as well needs more room or another one hidden.
    /// </summary>
    static Node Currencies() =>
        Box(
                "Currency",
                Counter("Money", "Money", Icons.Cash, plus: false).At(Anchor.TopLeft, Margin, -20),
                Counter("Other", "Gem", Icons.Gem).At(Anchor.TopLeft, Margin + PurseWidth + PurseGap, -20),
                Row(
                        "Other_1",
                        Counter("Star", "Star", Icons.Star),
                        Counter("Coupon", "Coupon", Icons.Coupon),
                        Counter("CPoint", "", Icons.Hammer).Hidden()
                    )
                    .Gap(PurseGap)
                    .Size(2 * PurseWidth + PurseGap, RowHeight)
                    .At(Anchor.TopLeft, Margin, -RowHeight)
            )
            .Filling()
            .With(new CanvasGroup());

    /// <summary>
    /// The prefix names the number and the icon, as in GemNum and GemIcon under the path Other. An
    /// empty prefix leaves them as plain Num and Icon.
    /// </summary>
    static Node Counter(string path, string prefix, Sprite icon, bool plus = true)
    {
        var purse = Purse(path, icon, $"{prefix}Num").Width(PurseWidth);
        // Rename first: the lookup below already uses the new name.
        purse["Icon"].Name = $"{prefix}Icon";

        // Coins fly to its pivot.
        var picture = purse[$"{prefix}Icon"].Rect;
        (picture.Pivot, picture.AnchoredPosition) = (new(0.5f), new(22, 0));
        // The negative filling makes Reach larger than the button by one Unit on every side, which
        // widens the area that takes taps. Without a button the number gets that space instead,
        // starting 54 in to clear the icon.
        if (plus)
            purse.Holding(
                IconButton("AddBtn", Icons.Plus, Tone.Green, 52)
                    .Holding(Plate("Reach", Plates.Nothing).Solid().Filling(-Unit))
                    .At(Anchor.Right, 2)
            );
        else
            purse[$"{prefix}Num"].Filling(new(54, 0, 2 * Unit, 0));
        return purse;
    }

    /// <summary>
    /// Sockets and Stars use the same offsets, so a star that is shown covers its grey socket
    /// exactly.
    /// </summary>
    static Node MissionButton() =>
        PushButton(
                "Star",
                Tone.Cream,
                Plate("RewardBg", Tone.Orange.Button, Glow("Effect")).Filling().Hidden(),
                Rank("Sockets", _ => Icon("Socket", Art(ImgNameConst.StarGray), StarSize)),
                Rank("Stars", rank => Icon($"Star{rank}", Icons.Star, StarSize).Hidden()),
                ProgressBar("Progress/MissionBar", Tone.Green).Height(28).Along(Anchor.Bottom, y: 12, margin: 12),
                // On the right end of the bar, inside the box.
                Icon("ClaimBg", Icons.Check, 44).At(Anchor.BottomRight, -4, 4).Hidden(),
                Icon("Hand", Icons.Hand, 88).At(Anchor.Bottom, 0, -72).With(Pointing()).Hidden()
            )
            .Size(PurseWidth + 4, 84)
            .At(Anchor.TopRight, 2 - Margin, -5)
            .With(new CanvasGroup());

    /// <summary>Placed by hand, so that a star keeps its place while those after it are hidden.</summary>
    static Node Rank(string path, Func<int, Node> star) =>
        Box(path, [.. Enumerable.Range(0, Ranks).Select(rank => star(rank).At(Anchor.Center, (rank - 2) * 37))])
            .Height(StarSize)
            .Along(Anchor.Top, y: -6);

    /// <summary>
    /// The hand swings between its place in the layout, (0, -72), and (6, -88), so moving it there
    /// means moving this target too.
    /// </summary>
    static TweenPlayer Pointing() =>
        new() { Make = hand => hand.Rect.TweenAnchoredPosition(new(6, -88), 0.45f).Ease(Ease.InOutSine).Yoyo() };

    static Node Flying(string name, Sprite icon) => Icon(name, icon, 64).At(Anchor.Center).Hidden();
}
