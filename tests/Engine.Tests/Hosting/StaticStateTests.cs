/*
 * Checks StaticState.Snapshot on small nested types: it records their statics, the test spoils
 * them, and Restore must write the old values into the same objects.
 */
namespace Korvallo.Engine.Tests;

public sealed class StaticStateTests
{
    [Fact]
    public void Statics_and_all_that_they_reach_are_written_back_into_the_same_objects()
    {
        var snapshot = new StaticState.Snapshot([typeof(Harbour), typeof(Lighthouse)]);
        var boats = Harbour.Boats;

        Harbour.Tide = 9;
        Harbour.Boats["Gull"].Catch[1] = 8;
        Harbour.Boats["Gull"].Fuel = 0;
        // So many additions make the dictionary replace its inner arrays, which must be undone
        // too.
        for (var i = 0; i < 50; i++)
            Harbour.Boats[$"{i}"] = new();
        Harbour.Charts.Add("cove");
        Lighthouse.Instance = new();
        snapshot.Restore();

        // References taken before the restore stay good.
        Assert.Same(boats, Harbour.Boats);
        Assert.Equal(["Gull"], Harbour.Boats.Keys);
        Assert.Equal((1, 5, 2), (Harbour.Tide, boats["Gull"].Fuel, boats["Gull"].Catch[1]));
        Assert.Null(Lighthouse.Instance);
        // Kept exempts the list, so the addition survives.
        Assert.Equal(["cove"], Harbour.Charts);
    }

    /// <summary>
    /// The refusal comes when the snapshot is taken, not at a later restore.
    /// </summary>
    [Fact]
    public void A_static_that_cannot_be_restored_is_named() =>
        Assert.Contains(
            "Logbook.Pages",
            Assert.Throws<NotSupportedException>(() => new StaticState.Snapshot([typeof(Logbook)])).Message
        );

    static class Harbour
    {
        public static readonly Dictionary<string, Boat> Boats = new() { ["Gull"] = new() };

        [Kept]
        public static readonly List<string> Charts = [];

        public static int Tide { get; set; } = 1;
    }

    sealed class Boat
    {
        public readonly int[] Catch = [1, 2];
        public int Fuel = 5;
    }

    class Landmark<T>
        where T : Landmark<T>
    {
        /// <summary>
        /// Each closed generic type has its own copy of this field, so it is found only through the
        /// base of Lighthouse.
        /// </summary>
        public static T? Instance;
    }

    sealed class Lighthouse : Landmark<Lighthouse>;

    static class Logbook
    {
        public static readonly MemoryStream Pages = new();
    }
}
