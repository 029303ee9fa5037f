/*
 * Builds the dialog for constructing a new room: a stage with three sample machines, the room's
 * name and description, the income it adds, and a build button priced in cash and stars. Build is
 * the entry point and Machine supplies the stage pictures. BuildButton comes from UpgradeSheets
 * and acts once per press.
 */
using static Korvallo.Content.UpgradeSheets;

namespace Korvallo.Content;

static class RoomBuildLayout
{
    /// <summary>
    /// The shrimp machine comes last because it stands in front: centres are 168 apart but pictures
    /// are 208 wide, so it overlaps each neighbour by 40.
    /// </summary>
    [Resource("UI/RoomBuildPanel")]
    static Node Build() =>
        Screen<RoomBuildPanelCom>(
            TapArea("CloseArea").Filling(),
            Dialog(
                "Root/Bg",
                "RoomBuildPanel_Title",
                Column(
                        "MainBg",
                        Showcase(
                            "Stage",
                            Machine(SeafoodType.Tuna, -168, 36),
                            Machine(SeafoodType.BostonLobster, 168, 36),
                            Machine(SeafoodType.Shrimp, 0, -36)
                        ),
                        Heading("RoomName"),
                        Body("RoomDes"),
                        Well(
                            "RoomValueBg",
                            Row(
                                "Item",
                                Icon("Icon", Art(Const.INCREASE_OUTPUTPLUS)),
                                Caption("Tips", "Common_Income").Tinted(Palette.BrownInk),
                                Heading("RoomValue").Tinted(Palette.GreenInk)
                            )
                        )
                    )
                    .Wide(),
                BuildButton(
                    "BuildBtn",
                    Row(
                            "CostInfo",
                            Icon("Icon", Icons.Cash),
                            Heading("Cost"),
                            Icon("Star", Icons.Star),
                            Heading("StarCost")
                        )
                        .Gap(Unit)
                ),
                CloseButton()
            )
        );

    /// <summary>
    /// The enum's name serves twice, as the node's name and as the first argument of the sprite's
    /// name, so renaming a SeafoodType value changes which sprite is looked up.
    /// </summary>
    static Node Machine(SeafoodType seafood, float x, float y) =>
        Icon(
                $"{seafood}",
                Resources.Require<Atlas>("SpriteAtlas/MachineAtlas")[string.Format(Const.MACHINE_ICON, seafood, 4)],
                208
            )
            .At(Anchor.Center, x, y);
}
