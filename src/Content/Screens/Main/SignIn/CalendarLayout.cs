/*
 * Builds the sign-in calendar as a dialog with a leaf for each day and a reward row with its claim
 * button. Build makes the leaves from day numbers that start at 0, and Leaf works out each one's
 * place, size and decoration from its number. The leaves are placed by hand in a box of fixed
 * size, so the constants here must agree with each other.
 */
namespace Korvallo.Content;

/// <summary>Six leaves in two rows, and the seventh across the foot.</summary>
static class CalendarLayout
{
    /// <summary>
    /// The box in Build has room for three rows, so fewer columns would push leaves out of it.
    /// </summary>
    const int Columns = 3;
    const float Spacing = 2 * Unit;
    const float LeafWidth = 192;
    const float LeafHeight = 216;
    /// <summary>
    /// Three leaves and the two gaps between them, which is also the width of the last leaf.
    /// </summary>
    const float WeekWidth = Columns * LeafWidth + (Columns - 1) * Spacing;
    /// <summary>
    /// The last leaf spans the whole row, so this number must divide evenly by Columns. Day 6 does:
    /// 6 % 3 = 0 puts it at the left edge of row 2.
    /// </summary>
    const int LastDay = LoginActivityPanelCom.Days - 1;

    [Resource("UI/LoginActivityPanel")]
    static Node Build() =>
        Screen<LoginActivityPanelCom>(
            TapArea("Mask").Filling(),
            Dialog(
                    "Sheet",
                    "LoginActivityPanel_Title",
                    CloseButton("Top/CloseBtn"),
                    Body("Desc", "LoginActivityPanel_Desc"),
                    Box("Center/Content", [.. Enumerable.Range(0, LoginActivityPanelCom.Days).Select(Leaf)])
                        .Size(WeekWidth, 3 * LeafHeight + 2 * Spacing),
                    Well(
                        "Bottom",
                        Row("Reward", Icon("RewardIcon", null, 72), Title("RewardNum")).Wide(),
                        TextButton("CloseBtn", Tone.Orange, "Common_Claim", label: "Area").Size(280, 88)
                    )
                )
                .Gap(Spacing)
                .Width(WeekWidth + 64)
                .At(Anchor.Center, y: -64)
        );

    /// <summary>
    /// Day 4 falls in column 4 % 3 = 1 and row 4 / 3 = 1, so it is one step right and one step
    /// down. The row is negated because y grows upwards.
    /// </summary>
    static Node Leaf(int day)
    {
        var isLast = day == LastDay;
        var leaf = Plate(LoginActivityPanelCom.NodeName(day), Plates.Card);
        // Goes in before the other parts, so the stage stays behind the icon and the title.
        if (isLast)
            leaf.Holding(Showcase("Stage").Filling(new(Unit, 56, Unit, Unit + Plates.Lip)));

        // "Get" comes last so that its pale sheet and check cover the reward. Its top inset of 48
        // equals the height of "TopBg", which leaves the day's title clear.
        return leaf.Holding(
                Plate("Select", Art("SignIn/today"), Rays("Rays", LeafWidth)).Filling(-5).Hidden(),
                Plate("TopBg", Art("SignIn/binding"), Caption("Title").Outlined().Filling(new(36, 0, 36, 4)))
                    .Tinted(isLast ? Palette.Gem : Palette.Coral)
                    .Height(48)
                    .Along(Anchor.Top),
                Icon("Icon", null, isLast ? 144 : 116).At(Anchor.Center, y: isLast ? -20 : -2),
                Row("Bottom", Icon("BotIcon", null, 36), Heading("BotText"))
                    .Gap(Unit / 2)
                    .Height(44)
                    .At(isLast ? Anchor.Center : Anchor.Bottom, isLast ? 160 : 0, isLast ? -20 : 10),
                Icon("IsGet", Icons.Lock, 36).At(Anchor.TopRight, -6, -54),
                Plate("Get", Plates.Rounded, Icon("Check", Icons.Check, 104).At(Anchor.Center, y: 16))
                    .Tinted(Color.White with { A = 0.6f })
                    .Filling(new(4, 48, 4, 10))
            )
            .With(new LoginActNodeCom())
            .Size(isLast ? WeekWidth : LeafWidth, LeafHeight)
            .At(Anchor.TopLeft, day % Columns * (LeafWidth + Spacing), -(day / Columns) * (LeafHeight + Spacing));
    }
}
