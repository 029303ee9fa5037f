namespace Korvallo.UI;

/// <summary>Greys images out, or blurs them: one or the other.</summary>
public static class UIShader
{
    public static void SetUIGray(Image image) => (image.IsGrey, image.IsBlurred) = (true, false);

    public static void SetUIVague(Image image) => (image.IsGrey, image.IsBlurred) = (false, true);

    public static void Recovery(Image image) => image.IsGrey = image.IsBlurred = false;
}
