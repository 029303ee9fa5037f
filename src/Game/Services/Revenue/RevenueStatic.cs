namespace Korvallo.Services;

// PENDING
public static class RevenueStatic
{
    public static void Init() { }
}
