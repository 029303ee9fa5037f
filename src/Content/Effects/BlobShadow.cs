/*
 * Builds the template of a flat round shadow, one unit across so that scale equals diameter, unlit
 * and a quarter opaque, its path and node name taken from one constant.
 */
namespace Korvallo.Content;

static class BlobShadow
{
    [Resource("Template/" + ShadowCom.PROPRETY_SHADOW_PATH)]
    static Node Build() =>
        new Node(ShadowCom.PROPRETY_SHADOW_PATH).With(
            new MeshView
            {
                Mesh = new Model().Patch(Outline.Circle(0.5f, 16), Palette.Navy).Mesh,
                Material = { Surface = Surface.Unlit, Color = Color.White with { A = 0.25f } },
                CastsShadow = false,
            }
        );
}
