namespace Korvallo.Engine;

/// <summary>
/// A motion of named nodes, shared by all who play it. Each call returns a longer clip:
/// <code>new Clip("Open", 0.5f).Turn("Lid", (0, 0, 0, 0), (0.7f, -110, 0, 0), (1, -95, 0, 0)).Show(0.3f, "Gold")</code>
/// Times are fractions of the length. A node is given by its name anywhere below the animator, by its path, or as ""
/// for the animator's own. What a clip does not mention is at rest.
/// </summary>
public sealed record Clip(string Name, float Length, bool Loops = false)
{
    public float Length { get; } = Length > 0 ? Length : throw new ArgumentException($"Clip {Name} has no length");

    internal Track[] Tracks { get; init; } = [];

    /// <summary>In the order of time.</summary>
    internal Cue[] Cues { get; init; } = [];

    /// <summary>Away from its place of rest, along its parent's axes.</summary>
    public Clip Move(string node, params Keyframe[] keys) => With(new Track(node, Channel.Move, keys, Loops));

    /// <summary>Away from its rotation at rest, in degrees about its own axes.</summary>
    public Clip Turn(string node, params Keyframe[] keys) => With(new Track(node, Channel.Turn, keys, Loops));

    /// <summary>Times its size at rest.</summary>
    public Clip Scale(string node, params Keyframe[] keys) => With(new Track(node, Channel.Scale, keys, Loops));

    /// <summary>Turns evenly by that many degrees in one pass.</summary>
    public Clip Spin(string node, float x = 0, float y = 0, float z = 0) =>
        Turn(node, (0, 0, 0, 0), (1, x, y, z)).Linear();

    /// <summary>The move, turn or scale just added goes straight from key to key, where it would have flowed.</summary>
    public Clip Linear() => this with { Tracks = [.. Tracks[..^1], Tracks[^1] with { IsLinear = true }] };

    public Clip Show(float at, string node) => With(new Cue.Switch(at, node, On: true));

    public Clip Hide(float at, string node) => With(new Cue.Switch(at, node, On: false));

    /// <summary>Calls a method, with or without a text, on the animator's node or the nearest above it that has one.</summary>
    public Clip Send(float at, string method, string? text = null) => With(new Cue.Message(at, method, text));

    Clip With(Track track) => this with { Tracks = [.. Tracks, track] };

    Clip With(Cue cue) => this with { Cues = [.. Cues.Append(cue).OrderBy(each => each.At)] };
}

/// <summary>Something that happens once in each pass of a clip, whether or not anybody is looking.</summary>
abstract record Cue(float At)
{
    public sealed record Switch(float At, string Node, bool On) : Cue(At);

    public sealed record Message(float At, string Method, string? Text) : Cue(At);
}
