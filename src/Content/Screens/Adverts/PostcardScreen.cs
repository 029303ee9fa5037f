/*
 * Builds the postcard screen that stands in for an advert and is registered under Postcard.Layout.
 * Build holds Paper, which holds Picture, whose island and boat are sprites drawn from models.
 * Called(out ...) catches the close button, countdown and progress bar while the tree is put
 * together, so the With call that hands them to the Postcard component has to come after the Box.
 */
namespace Korvallo.Content;

/// <summary>What is shown in place of an advert.</summary>
[Kept]
static class PostcardScreen
{
    /// <summary>In front of every panel.</summary>
    const int SortOrder = 20000;

    /// <summary>
    /// The corners follow one another round the island; out of order, the outline would cross
    /// itself.
    /// </summary>
    static Pair[] Shore => ((Pair[])[(-6, -1), (-3.5f, -4.5f), (3, -5), (6.5f, -1), (4.5f, 4), (-3, 4)]).Softened(1);

    /// <summary>
    /// Made on the first read and kept in the property's backing field, so later builds of the card
    /// reuse the same sprite.
    /// </summary>
    static Sprite Island =>
        field ??= new ModelSprite("PostcardIsland", new(340, 320), () => IslandModel().ToNode("Island"))
        {
            Viewpoint = new(Pitch: 20, Turn: 180),
        };

    static Sprite Boat =>
        field ??= new ModelSprite("PostcardBoat", new(250, 200), () => Boats.FishingBoat(Palette.Coral).ToNode("Boat"))
        {
            Viewpoint = Viewpoint.Side,
        };

    [Resource(Postcard.Layout)]
    static Node Build() =>
        Box(
                nameof(Postcard),
                Plate("Backdrop", Art("Postcard/backdrop")).Solid().Filling(),
                Paper().At(Anchor.Center, y: 36),
                Column(
                        "Wait",
                        Heading("Text", "Postcard_Wait").Outlined(),
                        Row(
                            "Timer",
                            Icon("Clock", Icons.Clock, 56),
                            Bar("Progress", Tone.Orange).Called(out var progress).Width(360),
                            Title("Countdown").Called(out var countdown).Width(40)
                        )
                    )
                    .Gap(Unit)
                    .At(Anchor.Center, y: -500),
                CloseButton().Called(out var close)
            )
            .With(
                new Canvas { SortOrder = SortOrder },
                new Postcard
                {
                    closeButton = close.Require<Button>(),
                    countdown = countdown.Require<Label>(),
                    progress = progress.Require<Slider>(),
                }
            );

    /// <summary>
    /// The picture takes 36 to 636 of the card's 852 from the top, and the message reaches 60 + 136
    /// = 196 up from the bottom, which leaves 20 between them.
    /// </summary>
    static Node Paper() =>
        Plate(
                "Paper",
                Art("Postcard/paper"),
                Picture().At(Anchor.Top, y: -36),
                Body("Message", "Postcard_Message").Aligned(Anchor.Left).Size(400, 136).At(Anchor.BottomLeft, 52, 60),
                Plate("Stamp", Art("Postcard/stamp"), Icon("Fish", Art("Launch/fish"), 76).At(Anchor.Center, y: 6))
                    .Size(112, 128)
                    .At(Anchor.BottomRight, -48, 62)
                    .Tilted(-6)
            )
            .Size(640, 852)
            .With(Moving(paper => paper.TweenScale(1, 0.35f).From(0.8f).Ease(Ease.OutBack)));

    /// <summary>
    /// The boat starts at its tilt of -2 and rocks to 2 and back, so the tilt and the tween's
    /// target belong together: without the tilt it would lean to one side only.
    /// </summary>
    static Node Picture() =>
        Plate(
                "Picture",
                Art("Postcard/bay"),
                Icon("Island", Island).Size(340, 320).At(Anchor.BottomRight, -22, 116),
                Icon("Boat", Boat)
                    .Size(250, 200)
                    .At(Anchor.BottomLeft, 20, 8)
                    .Tilted(-2)
                    .With(Moving(boat => boat.TweenLocalRotation(new(0, 0, 2), 0.9f).Ease(Ease.InOutSine).Yoyo())),
                Heading("Greeting", "Postcard_Greeting").Outlined().Height(44).Along(Anchor.Top, y: -16, margin: 24),
                Logo.Build().Scaled(0.55f).At(Anchor.Top, y: -56)
            )
            .Size(568, 600);

    /// <summary>
    /// The places of buildings and plants are plain figures, not derived from Shore, so after
    /// moving a shore point check that they still stand on land.
    /// </summary>
    static Model IslandModel() =>
        Terrain
            .Headland(Shore)
            .Add(Buildings.Lighthouse, 1.6f, z: -0.5f, turn: 195, scale: 0.62f)
            .Add(Buildings.House(Palette.Cream, Palette.Blue), -2.2f, z: 0.2f, turn: 205, scale: 0.45f)
            .Add(Nature.Pine, 4, z: 1, scale: 0.7f)
            .Add(Nature.Oak, 4.4f, z: -2, scale: 0.5f)
            .Add(Nature.Bush, -0.6f, z: -3, scale: 0.6f)
            .Add(Nature.Poppies, -2.8f, z: -2.6f);

    // The game stands still while the card is up.
    static TweenPlayer Moving(Func<Node, Tween> motion) => new() { Make = node => motion(node).InRealTime() };
}
