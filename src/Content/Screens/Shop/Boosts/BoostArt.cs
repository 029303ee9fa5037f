/*
 * Supplies button faces for the two boosts and an atlas of reward icons. The atlas is bound to a
 * fixed resource name, while Enter adds the faces under names looked up in ImgNameConst.
 */
namespace Korvallo.Content;

/// <summary>The faces of the boost offers, and the rewards of the bubbles that hang over the world.</summary>
[Kept]
static class BoostArt
{
    static Sprite SpeedUpFace { get; } =
        Plates.Button("ic_buff_bg_red", new(Color.Hex(0xFFB774), Color.Hex(0xFF7A45), Color.Hex(0xCF4F2C)));

    static Sprite DoubleProfitFace { get; } =
        Plates.Button("ic_buff_bg_purple", new(Color.Hex(0xE6AEFB), Color.Hex(0xB45CEB), Color.Hex(0x8438BA)));

    [Resource("SpriteAtlas/WorkerTopBubble")]
    static Atlas Rewards() =>
        new(
            "WorkerTopBubble",
            [
                AssetFiles.SpriteAs("ic_money_blackborder", "Icons/cash"),
                AssetFiles.SpriteAs("ic_star_blackborder", "Icons/star"),
                AssetFiles.SpriteAs("ic_speed_blackborder", "Icons/speed"),
            ]
        );

    /// <summary>
    /// The names come from an array indexed by BuffType, so BuffBg needs an entry at both values.
    /// The faces are built once, and the lambdas hand out those same sprites.
    /// </summary>
    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        catalogue.Add($"Texture/{ImgNameConst.BuffBg[(int)BuffType.Accel]}", () => SpeedUpFace);
        catalogue.Add($"Texture/{ImgNameConst.BuffBg[(int)BuffType.Double]}", () => DoubleProfitFace);
    }
}
