namespace Korvallo.Sales;

/// <summary>A dish, from the moment that it is made until it is eaten or has been all the way round.</summary>
public sealed class SushiCom : Component
{
    const float RetrySeconds = 0.1f;

    /// <summary>In construction points: what its bench earned when it was made.</summary>
    public BigInteger reward;

    [Authored]
    public SeafoodType SeafoodType { get; init; }

    [Authored]
    public int Level { get; init; }

    /// <param name="point">A share of the belt's length.</param>
    public void WaitToSushiBelt(SushiBeltCom belt, float point)
    {
        Node.SetParent(null);
        Node.SetActive(true);
        StartRoutine(AddToSushiBelt(belt, point));
    }

    IEnumerable<Wait> AddToSushiBelt(SushiBeltCom belt, float point)
    {
        while (belt.GetNearlyEmptyCase(point)?.AddSushi(this) != true)
            yield return Wait.Seconds(RetrySeconds);
    }
}
