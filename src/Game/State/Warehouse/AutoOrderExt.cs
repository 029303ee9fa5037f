namespace Korvallo.State;

/// <summary>The countdown until a manager takes an order.</summary>
public sealed class AutoOrderExt
{
    public int ManagerId;

    /// <summary>The seconds that are left.</summary>
    public float NowTime;
    public float MaxTime;
}
