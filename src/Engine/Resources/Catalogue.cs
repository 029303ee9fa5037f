using System.Reflection;

namespace Korvallo.Engine;

/// <summary>All authored content: for each path, such as "UI/OfflinePanel", the function that builds it.</summary>
public sealed class Catalogue
{
    Dictionary<string, (Type Type, Func<object> Build)> entries = [];

    // Sprites, sounds and the like never change, so every boot that uses this catalogue shares them.
    Dictionary<string, object> shared = [];

    /// <summary>Gathers the builders and families that an assembly has marked.</summary>
    public static Catalogue Of(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        var catalogue = new Catalogue();
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<ResourceAttribute>() is { } resource)
                catalogue.Add(resource.Path, method.ReturnType, method.CreateDelegate<Func<object>>());
            else if (method.IsDefined(typeof(ResourceFamilyAttribute)))
                method.CreateDelegate<Action<Catalogue>>()(catalogue);
        }
        return catalogue;
    }

    public Catalogue Add<T>(string path, Func<T> build)
        where T : class => Add(path, typeof(T), build);

    /// <summary>One that can be added to without changing this one.</summary>
    public Catalogue Copy() => new() { entries = new(entries), shared = new(shared) };

    /// <summary>Makes room for another resource at that path.</summary>
    public void Remove(string path)
    {
        entries.Remove(path);
        shared.Remove(path);
    }

    public bool Contains(string path) => entries.ContainsKey(path);

    /// <summary>The paths of all resources of a kind, in order.</summary>
    public IEnumerable<string> PathsOf<T>() =>
        entries.Keys.Where(path => entries[path].Type.IsAssignableTo(typeof(T))).Order(StringComparer.Ordinal);

    /// <summary>Runs the builder anew.</summary>
    public T Build<T>(string path)
        where T : class =>
        entries.TryGetValue(path, out var entry)
            ? (T)entry.Build()
            : throw new KeyNotFoundException($"There is no resource at {path}");

    internal Type? TypeOf(string path) => entries.TryGetValue(path, out var entry) ? entry.Type : null;

    internal object Shared(string path) =>
        shared.TryGetValue(path, out var built) ? built : shared[path] = Build<object>(path);

    Catalogue Add(string path, Type type, Func<object> build) =>
        entries.TryAdd(path, (type, build)) ? this : throw new ArgumentException($"Two resources claim {path}");
}
