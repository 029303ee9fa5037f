namespace Korvallo.Engine;

/// <summary>A named sound. It has its length from the start, but gets samples only when speakers want them.</summary>
public sealed class SoundClip(string name, float length, Func<Recording> render)
{
    const float LongestKept = 10;

    Task<Recording>? kept;

    public SoundClip(string name, Recording recording)
        : this(name, recording.Seconds, () => recording) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Renders on a worker. An effect is kept; a tune is many megabytes, and lives only while it is heard.</summary>
    public Task<Recording> Record() => length <= LongestKept ? kept ??= Task.Run(Render) : Task.Run(Render);

    public override string ToString() => Name;

    Recording Render()
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {name} could not be rendered", exception);
            return new([]);
        }
    }
}
