namespace Korvallo.Engine;

/// <summary>
/// The clips that an animator knows and the rules for going from one to another; it never changes, and may be shared.
/// Of the rules without a trigger, the first that holds decides. A trigger without a rule starts the clip of its name.
/// </summary>
public sealed class Repertoire
{
    readonly Dictionary<string, Clip> byName = [];

    public Repertoire(IEnumerable<Clip> clips, params IEnumerable<Rule> rules)
    {
        Clips = [.. clips];
        foreach (var clip in Clips)
            byName.Add(clip.Name, clip);

        Rule[] given = [.. rules];
        if (given.SelectMany(rule => rule.Sources.Append(rule.Clip)).FirstOrDefault(IsUnknown) is { } unknown)
            throw new ArgumentException($"A rule names the clip {unknown}, which is not there");

        var unruled = byName.Keys.Except(given.Select(rule => rule.Trigger).OfType<string>());
        Rules = [.. given, .. unruled.Select(name => Rule.To(name).On(name))];
        Moved = [.. Clips.SelectMany(clip => clip.Tracks).Select(track => track.Node).Distinct()];
        Switched = [.. Clips.SelectMany(clip => clip.Cues).OfType<Cue.Switch>().Select(cue => cue.Node).Distinct()];

        bool IsUnknown(string name) => Find(name) is null;
    }

    public IReadOnlyList<Clip> Clips { get; }

    internal Rule[] Rules { get; }

    /// <summary>The nodes that any of the clips moves.</summary>
    internal string[] Moved { get; }

    /// <summary>The nodes that any of the clips shows or hides.</summary>
    internal string[] Switched { get; }

    public static implicit operator Repertoire(Clip clip) => new([clip]);

    public Clip? Find(string name) => byName.GetValueOrDefault(name);
}
