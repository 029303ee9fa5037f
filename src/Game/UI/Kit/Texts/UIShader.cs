namespace Korvallo.UI;

/// <summary>Greys images out, or blurs them.</summary>
public static class UIShader
{
    public static void SetUIGray(Graphic image) => image.IsGrey = true;

    public static void Recovery(Graphic image) => image.IsGrey = false;
}
