namespace Korvallo.Game.Tests;

static class Faults
{
    /// <summary>Fails with every one of them, in full.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        if (faults.ToList() is [_, ..] found)
            Assert.Fail(string.Join('\n', found));
    }
}
