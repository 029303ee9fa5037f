namespace Korvallo.Services;

public interface INetwork
{
    bool IsReachable { get; }
}

/// <summary>The game needs no network, so it never misses one.</summary>
public sealed class AlwaysReachable : INetwork
{
    public bool IsReachable => true;
}
