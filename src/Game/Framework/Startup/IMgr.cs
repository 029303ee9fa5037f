namespace Korvallo.Framework;

/// <summary>A service that is brought up at the start and lives for the whole run.</summary>
public interface IMgr
{
    void Init();

    bool IsInited();

    /// <summary>The start may go on without waiting for it.</summary>
    bool CanSkip();

    void Dispose();
}
