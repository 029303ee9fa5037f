using System.IO.Enumeration;

namespace Korvallo.Production;

/// <summary>Some of a machine's parts, such as its raw fish or its flames, in each of its six looks.</summary>
public sealed class LookParts
{
    readonly (Node Look, Node[] Parts)[] byLevel;

    /// <param name="names">For each pair of looks. A * stands for any letters.</param>
    public LookParts(Node machine, string[][] names) =>
        byLevel = [
            .. machine
                .Children.Take(ProcessingMachineCom.Looks)
                .Select((look, index) => (look, Named(look, names[index / 2]))),
        ];

    public Node[] this[int level] => byLevel[level - 1].Parts;

    public void Show(int level) => Switch(this[level], on: true);

    public void Hide(int level) => Switch(this[level], on: false);

    public void HideAll() => Switch(byLevel.SelectMany(level => level.Parts), on: false);

    /// <summary>In whichever look is on view.</summary>
    public void Show() => Switch(OnView, on: true);

    /// <inheritdoc cref="Show()"/>
    public void Hide() => Switch(OnView, on: false);

    public void Play(int level) => Emitters(level).ForEach(emitter => emitter.Play());

    public void Stop(int level) => Emitters(level).ForEach(emitter => emitter.Stop());

    IEnumerable<Node> OnView => byLevel.Where(level => level.Look.ActiveSelf).SelectMany(level => level.Parts);

    IEnumerable<Emitter> Emitters(int level) =>
        this[level].SelectMany(part => part.GetAllInChildren<Emitter>(includeInactive: true));

    static void Switch(IEnumerable<Node> parts, bool on) => parts.ForEach(part => part.SetActive(on));

    static Node[] Named(Node look, string[] names) =>
        names is []
            ? []
            :
            [
                .. look.Subtree()
                    .Where(part =>
                        names.Any(name => FileSystemName.MatchesSimpleExpression(name, part.Name, ignoreCase: false))
                    ),
            ];
}
