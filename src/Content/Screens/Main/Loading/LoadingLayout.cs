/*
 * Draws the boat and builds the loading panel around it. Boat renders a model into a sprite, which
 * Build then asks for as "Launch/boat". Build stacks the scene from back to front, so the order of
 * its pieces decides what the water hides, and the TweenPlayers from Swell and Rocking keep the
 * scene moving.
 */
namespace Korvallo.Content;

/// <summary>The boat of the splash, now out at sea under the same title.</summary>
static class LoadingLayout
{
    /// <summary>
    /// Must equal the length of one wave in the swell picture, or the water jumps at each repeat.
    /// The plate is 720 + 180 = 900 wide, so after a drift of 180 its right edge is still at 720.
    /// </summary>
    const float Wavelength = 180;

    /// <summary>
    /// The size matches that of the "icon" node in Build, so the picture is not stretched.
    /// </summary>
    [Resource("Texture/Launch/boat")]
    static Sprite Boat() =>
        new ModelSprite("boat", new(480, 400), () => Boats.FishingBoat(Palette.Coral).ToNode("Boat"))
        {
            Viewpoint = Viewpoint.Side,
            Outline = Palette.Navy,
        };

    /// <summary>
    /// The far swell comes before the boat and the other two after it, so they cover the hull.
    /// Nearer water is lower and faster: 180 units in 5, 3 and 2 seconds make 36, 60 and 90 units a
    /// second.
    /// </summary>
    [Resource("UI/LoadingPanel")]
    static Node Build() =>
        Screen<LoadingPanelCom>(
            Plate("BG", Art("Launch/morning")).Solid().Size(720, 1280).At(Anchor.Center),
            Box(
                    "Root",
                    Logo.Build(popsUp: false).Scaled(0.94f).At(Anchor.Top, y: -130),
                    Heading("CnTxt", "LoadingPanel_Motto").Outlined().Height(48).Along(Anchor.Top, y: -330, margin: 48),
                    Swell("FarSwell", Color.Hex(0x3DBDE6), y: -90, seconds: 5),
                    Icon("icon", Art("Launch/boat"))
                        .Size(480, 400)
                        .At(Anchor.Center, y: -78)
                        .Tilted(-3)
                        .With(Rocking()),
                    Swell("Swell", Palette.DeepSea, y: -170, seconds: 3),
                    Swell("NearSwell", Color.Hex(0x1B6CBF), y: -270, seconds: 2),
                    Heading("LoadingTxt").Outlined().Aligned(Anchor.Left).Size(544, 48).At(Anchor.Bottom, y: 236),
                    Bar("Slider", Tone.Orange).Size(560, 40).At(Anchor.Bottom, y: 188),
                    Body("TipTxt", "LoadingPanel_Tip").Outlined().Height(88).Along(Anchor.Bottom, y: 80, margin: 64),
                    Note("VersionTxt").Tinted(Palette.Glass).Height(32).Along(Anchor.Bottom, y: 20)
                )
                .Filling()
        );

    /// <summary>Water from a height to the foot of the screen. It is one wave too wide, and drifts by just that.</summary>
    static Node Swell(string path, Color color, float y, float seconds) =>
        Box(
                path,
                Plate("Water", Art("Launch/swell"))
                    .Tinted(color)
                    .Size(720 + Wavelength, 720)
                    .At(Anchor.TopLeft)
                    .With(
                        new TweenPlayer
                        {
                            Make = water =>
                                water
                                    .Rect.TweenAnchoredPosition(new(-Wavelength, 0), seconds)
                                    .Ease(Ease.Linear)
                                    .Repeat(),
                        }
                    )
            )
            .Along(Anchor.Center, y);

    /// <summary>
    /// Build tilts the boat by -3, so a turn of 6 takes it to 3 and the yoyo brings it back: it
    /// rocks evenly about the level.
    /// </summary>
    static TweenPlayer Rocking() =>
        new() { Make = boat => boat.TweenSpin(Vector3.Forward, 6, 1.1f).Ease(Ease.InOutSine).Yoyo() };
}
