/*
 * Holds three rising numbers, read by position from 0 to 2.
 */
namespace Korvallo.State;

public static class ConstInt
{
    public static readonly int[] EvoLveLv = [25, 50, 70];
}
