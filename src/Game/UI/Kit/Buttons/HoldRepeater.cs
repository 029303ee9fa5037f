namespace Korvallo.UI;

/// <summary>Times the repeats of a held button, which come twice as fast after a while, and later four times.</summary>
struct HoldRepeater
{
    float heldFor;

    public float SinceRepeat { get; set; }

    public readonly float Period(float period, float fasterAfter, float fastestAfter) =>
        heldFor < fasterAfter ? period
        : heldFor < fastestAfter ? period / 2
        : period / 4;

    public void Step()
    {
        SinceRepeat += Time.Delta;
        heldFor += Time.Delta;
    }
}
