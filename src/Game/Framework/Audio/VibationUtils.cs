namespace Korvallo.Framework;

// PENDING
public static class VibationUtils
{
    public static void Init() { }
}
