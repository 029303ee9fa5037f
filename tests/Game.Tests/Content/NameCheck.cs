using System.Text.RegularExpressions;

namespace Korvallo.Game.Tests;

/// <summary>
/// Finds the texts, sounds and other assets that source code asks for by a literal or by a constant such as
/// <c>ImgNameConst.AdIcon</c>. A name that is put together while the game runs is left to the tests that play it.
/// </summary>
sealed class NameCheck(Catalogue catalogue, TextTable english)
{
    const string TextKey = "TextKey";
    const string Name = """(?:"(?<literal>[^"]+)"|(?<owner>[A-Z]\w*)\.(?<constant>\w+))\s*[,)]""";

    // The group "kind" is the folder. A call that has only one kind says it beside its pattern.
    static readonly (Regex Call, string? Kind)[] Requests =
    [
        (new($@"\bGetStr\(\s*{Name}"), TextKey),
        (new($@"\bPlay(?:Sound|Music)\(\s*{Name}"), nameof(eAssetType.Audio)),
        (new($@"\bCreateEffect\(\s*{Name}"), nameof(eAssetType.Effect)),
        (new($@"\b(?:LoadFromResource(?:<\w+>)?|GetTemplate)\(\s*eAssetType\.(?<kind>\w+),\s*{Name}"), null),
    ];

    /// <summary>Each as a path, or as "TextKey/" and a key, with the line that asks for it.</summary>
    public IEnumerable<(string Path, int Line)> MissingIn(string source) =>
        from request in Requests
        from call in request.Call.Matches(source)
        let kind = request.Kind ?? call.Groups["kind"].Value
        let name = NameIn(call)
        where name is not null && !Exists(kind, name)
        select ($"{kind}/{name}", source.AsSpan(0, call.Index).Count('\n') + 1);

    static string? NameIn(Match call) =>
        call.Groups["literal"] is { Success: true } literal
            ? literal.Value
            : GameAssemblies
                .Game.GetTypes()
                .Where(type => type.Name == call.Groups["owner"].Value)
                .Select(type => type.GetField(call.Groups["constant"].Value))
                .FirstOrDefault(field => field is { IsLiteral: true })
                ?.GetRawConstantValue() as string;

    bool Exists(string kind, string name) =>
        kind == TextKey
            ? english.ContainsKey(name)
            : catalogue.Contains(PathUtils.GetResourceResourcePath(Enum.Parse<eAssetType>(kind), name));
}
