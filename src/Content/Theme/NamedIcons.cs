/*
 * Registers pictures under the resource names that the game asks for, pointing each name at a
 * drawing the theme already has. Enter walks the table in All and then the kinds of seafood, and
 * adds a factory, not a picture, to the catalogue for each. Currencies stands apart: it is an
 * atlas with three of the same icon names, looked up inside the atlas instead of by a texture
 * path.
 */
namespace Korvallo.Content;

/// <summary>The names by which the game asks for pictures that the theme has anyway.</summary>
static class NamedIcons
{
    /// <summary>
    /// Names leave out the "Texture/" that Enter puts in front. Several names may share one
    /// picture, as the hammer does. The lambdas put off the making of a sprite until its name is
    /// asked for.
    /// </summary>
    static (string Name, Func<Sprite> Sprite)[] All =>
        [
            ("Common/ic_money_blackborder", () => Icons.Cash),
            ("Common/ic_star_blackborder", () => Icons.Star),
            ("Common/ic_dem_blackborder", () => Icons.Gem),
            ("Common/ic_coupon", () => Icons.Coupon),
            ("Common/ic_build_blackborder", () => Icons.Hammer),
            ("Common/ic_village_coin", () => Icons.Hammer),
            ("Market/ic_profit", () => Art("ManagerTC/skill_case_price")),
            ("Market/ic_efficiency", () => Icons.Clock),
            ("Market/ic_queue", () => Icons.Queue),
            ("MarketRoom/Time", () => Icons.Queue),
            ("15", () => Icons.Hammer),
            (ImgNameConst.MenuBtnSelect_manager, () => Tone.Blue.Button),
            (ImgNameConst.MenuBtnUnSelect_manager, () => Tone.Grey.Button),
            ("ManagerTC/ic_ship_extranum", () => Art("ManagerTC/skill_extra_catch")),
            ("Common/chest_01", () => Chests.Free),
            ("Shop/chest_02", () => Chests.Rare),
            ("Shop/chest_03", () => Chests.Epic),
            ("Shop/chest_04", () => Chests.Legendary),
            (ImgNameConst.Star, () => Icons.Star),
            (ImgNameConst.BtnBlue, () => Tone.Blue.Button),
            (ImgNameConst.BtnOrange, () => Tone.Orange.Button),
            ("ManagerTC/ic_data_speed", () => Icons.Speed),
            ("ManagerTC/skill_tap", () => Icons.Tap),
            ("ManagerTC/manager_buff_time", () => Icons.Clock),
            // The lines of a boat's row are its speed and its catch, and the one line of a crane's is its seafood:
            // a boat under way reads for both first lines, whatever the seafood.
            ("Korvallo/Common/ic_ship_0", () => Art("Mission/boat")),
            ("Korvallo/Common/ic_ship_1", () => Art("Launch/fish")),
        ];

    [Resource("SpriteAtlas/WorkerTopPanelItem")]
    static Atlas Currencies() =>
        new(
            "WorkerTopPanelItem",
            [
                AssetFiles.SpriteAs("ic_money_blackborder", "Icons/cash"),
                AssetFiles.SpriteAs("ic_dem_blackborder", "Icons/gem"),
                AssetFiles.SpriteAs("ic_village_coin", "Icons/hammer"),
            ]
        );

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var (name, sprite) in All)
            catalogue.Add($"Texture/{name}", sprite);
        // The file names count from one and the enum's values are taken as they are, so a kind of
        // value 0 becomes ic_potato_01 and shows seafood_01. The atlas is required inside the
        // lambda, so it is not needed while the catalogue is being filled.
        foreach (var number in Seafood.Kinds.Select(kind => (int)kind + 1))
            catalogue.Add(
                $"Texture/Common/ic_potato_0{number}",
                () => Resources.Require<Atlas>("SpriteAtlas/SeafoodIcon")[$"seafood_0{number}"]!
            );
    }
}
