/*
 * Gives signs blue when affordable and grey otherwise; colorGreen holds that blue.
 */
namespace Korvallo.UI;

static class SignColors
{
    static readonly Color colorGreen = Color.Bytes(21, 146, 245);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public static Color Of(bool affordable) => affordable ? colorGreen : Grey;
}
