/*
 * Lists three pictures for each seafood and level; each machine is built and posed inside its
 * sprite's lambda. A seafood that MachineKind.Of doesn't know makes that lambda throw.
 */
namespace Korvallo.Content;

static class MachinePictures
{
    /// <summary>
    /// Pictures with "_tra" are 1.5 times this, 330 by 300.
    /// </summary>
    static readonly Vector2 Size = new(220, 200);

    /// <summary>Every look as it is, greyed ("_dis"), and large, for a dialog ("_tra").</summary>
    [Resource("SpriteAtlas/MachineAtlas")]
    static Atlas Atlas() =>
        new(
            "MachineAtlas",
            from seafood in Seafood.Kinds
            from level in Enumerable.Range(1, MachineKind.Levels)
            from suffix in (string[])["", "_dis", "_tra"]
            select new ModelSprite(
                string.Format(Const.MACHINE_ICON, seafood, level + suffix),
                suffix == "_tra" ? 1.5f * Size : Size,
                () => MachineKind.Of(seafood).Looks[level - 1].Posed()
            )
            {
                Outline = Palette.Navy,
                IsGrey = suffix == "_dis",
            }
        );
}
