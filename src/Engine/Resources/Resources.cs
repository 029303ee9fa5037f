namespace Korvallo.Engine;

/// <summary>The running game's content, by path. A node that comes from here is an inert template: clone it.</summary>
public static class Resources
{
    // Built again for each boot, since a template is open to change and belongs to one game.
    static readonly Dictionary<string, Node> Templates = [];

    public static Catalogue Catalogue { get; internal set; } = new();

    public static bool Exists(string path) => Catalogue.Contains(path);

    /// <summary>The resource at a path, built on first use; none if it is missing or of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        Catalogue.TypeOf(path) switch
        {
            null => null,
            var type when type == typeof(Node) => Template(path) as T,
            _ => Catalogue.Shared(path) as T,
        };

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at {path}");

    static Node Template(string path)
    {
        if (!Templates.TryGetValue(path, out var template))
        {
            Templates[path] = template = Catalogue.Build<Node>(path);
            template.Name = path[(path.LastIndexOf('/') + 1)..];
        }
        return template;
    }
}
