namespace Korvallo.Services;

/// <summary>What the remote configuration and the analytics service both stand on.</summary>
public interface IServicePlatform
{
    /// <summary>Answers, on any thread, with what is wrong, or with nothing if all is there.</summary>
    void CheckDependencies(Action<string?> answer);
}

public sealed class LocalPlatform : IServicePlatform
{
    public void CheckDependencies(Action<string?> answer) => answer(null);
}
