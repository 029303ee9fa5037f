namespace Korvallo.Content;

/// <summary>
/// The market hall's places, in x and z from its plot's corner nearest the warehouse. The storeroom is at the back, the
/// counters before it, and the queues run out towards the village.
/// </summary>
public sealed record MarketPlan(int CounterCount)
{
    public const float West = -26;
    public const float East = -7;
    public const float Back = 1;
    public const float Front = 25.6f;
    public const float Partition = 9.4f;
    public const float AisleX = -16.5f;
    public const float CounterZ = 14;
    public const float CounterWidth = 6.2f;
    public const float CounterTop = 1;
    public const float DeckHeight = 0.3f;

    /// <summary>From one case of a heap to the next.</summary>
    public const float Cell = 1.06f;

    public static GridSize ShelfSize => new(6, 2, 2);
    public static GridSize DockSize => new(4, 3, 3);

    public static Vector2 Dock => new(-2.4f, 9.4f);
    public static Vector2 BayDoor => new(East, 7.8f);
    public static Vector2 Desk => new(-23.4f, 19.6f);
    public static Vector2 Takings => new(-23.9f, 23.1f);

    /// <summary>Their middles: two for each counter, the back row first.</summary>
    public static Vector2[] Shelves => [new(-11.6f, 2.9f), new(-21.4f, 2.9f), new(-11.6f, 5.8f), new(-21.4f, 5.8f)];

    /// <summary>The x of each.</summary>
    public float[] Counters => CounterCount == 1 ? [-14.5f] : [-11.2f, -18.2f];

    /// <summary>Where the cases on show lie, by seafood.</summary>
    public IEnumerable<Vector3> Displays =>
        from x in Counters
        from aside in (float[])[1.95f, 0, -1.95f]
        select new Vector3(x + aside, CounterTop, CounterZ);
}
