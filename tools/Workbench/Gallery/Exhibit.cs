using System.Reflection;

namespace Korvallo.Workbench;

/// <summary>Something to take pictures of. Its name is a path, such as "Screens/ShopPanel", whose folder is its group.</summary>
public record Exhibit(string Name, Action<Studio> Show)
{
    public string Group => Name[..Math.Max(0, Name.LastIndexOf('/'))];

    /// <summary>Every exhibit that the workbench has marked, in order.</summary>
    public static IEnumerable<Exhibit> All() =>
        typeof(Exhibit)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(Of)
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);

    static IEnumerable<Exhibit> Of(MethodInfo method) =>
        method.GetCustomAttribute<ExhibitAttribute>() is { } exhibit
            ? [new(exhibit.Name, method.CreateDelegate<Action<Studio>>())]
        : method.IsDefined(typeof(ExhibitFamilyAttribute)) ? method.CreateDelegate<Func<IEnumerable<Exhibit>>>()()
        : [];
}

/// <summary>Enters a static method that takes a <see cref="Studio"/> in the gallery.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Marks a static method that returns any number of exhibits.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitFamilyAttribute : Attribute;
