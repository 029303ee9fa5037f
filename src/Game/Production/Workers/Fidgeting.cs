namespace Korvallo.Production;

/// <summary>A worker who is kept waiting picks a way to pass the time, and comes back to it until there is work.</summary>
public sealed class Fidgeting(WorkerBaseCom worker, float shortestPause)
{
    const string LazyState = nameof(eAnimType.LazyState);
    const float LongestPause = 10;
    const double Never = double.PositiveInfinity;

    /// <summary>In the order of LazyState, which counts from 1, each with the time for which it stays after its end.</summary>
    static readonly (string Clip, float Offset)[] Ways =
    [
        ("animation_doze", 1),
        ("animation_stretch", 0),
        ("animation_twist", 0.5f),
        ("animation_doze_1", 0.5f),
    ];

    int? CurAnimIndex;
    double beginsAt = Never;
    double endsAt = Never;

    public void StartAfter(float seconds) => (CurAnimIndex, beginsAt) = (null, Time.Elapsed + seconds);

    public void Stop()
    {
        beginsAt = Never;
        End();
    }

    public void Step()
    {
        if (Time.Elapsed > beginsAt)
            Begin(CurAnimIndex ??= Dice.Range(1, Ways.Length + 1));
        else if (Time.Elapsed > endsAt)
            End();
    }

    void Begin(int index)
    {
        var (clip, offset) = Ways[index - 1];
        worker.GetAnim().SetInt(LazyState, index);
        endsAt = Time.Elapsed + worker.GetRealClipLength(clip) + offset;
        beginsAt = endsAt + Dice.Range(shortestPause, LongestPause);
    }

    void End()
    {
        endsAt = Never;
        worker.GetAnim().SetInt(LazyState, 0);
        worker.HideDozeItem();
    }
}
