/*
 * Lays out small trees of kit widgets in a headless host and checks where they land on the screen.
 * Each test builds its nodes, puts them in the scene under a box with a Canvas and steps the host,
 * because positions are read only after that step.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public sealed class PlacementTests
{
    [Fact]
    public void The_nodes_that_a_path_makes_do_not_change_where_its_piece_goes()
    {
        using var host = new HeadlessHost(new() { Catalogue = GameContent.Catalogue });
        static Node Built(string deep) =>
            Sheet(
                "Sheet",
                title: null,
                CloseButton($"{deep}Close"),
                Body($"{deep}Text").Showing("1 2 3"),
                Row($"{deep}Buttons", AdButton($"{deep}Ad"), PriceButton($"{deep}Pay", Icons.Gem)),
                QuietButton("Later")
            );
        // Centres are rounded and compared as a sequence, so both sheets must give their graphics
        // in the same order as well as at the same places.
        static IEnumerable<Vector2> Places(Node sheet) =>
            sheet.GetAllInChildren<Graphic>().Select(graphic => Vector2.Round(graphic.Node.ScreenCenter));

        var (flat, nested) = (Built(""), Built("top/bg/"));
        Scene.Add(Box("Screen", flat, nested).With(new Canvas()));
        host.Step();

        // The prefix occurs twice because the row and the button inside it each bring their own
        // top/bg nodes. This proves that the extra nodes exist before the places are compared.
        Assert.NotNull(nested.Find("top/bg/Buttons/top/bg/Pay/Price/Text"));
        Assert.Equal(Places(flat), Places(nested));

        flat["Text"].SetActive(false);
        nested["top/bg/Text"].SetActive(false);
        host.Step();
        Assert.Equal(Places(flat), Places(nested));
        Assert.True(HitTest.Reaches(nested["top/bg/Close"]));
    }

    [Fact]
    public void A_text_pinned_to_a_corner_stays_inside_it()
    {
        using var host = new HeadlessHost(new() { Catalogue = GameContent.Catalogue });
        var text = Heading("Text").Showing("1,250").At(Anchor.BottomLeft);
        Scene.Add(Box("Screen", text).With(new Canvas()));
        host.Step();

        // A centre at half the preferred width puts the left edge of the text at x = 0.
        Assert.Equal(text.Require<Label>().PreferredWidth / 2, text.ScreenCenter.X, tolerance: 0.01f);
    }
}
