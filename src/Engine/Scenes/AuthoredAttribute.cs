using System.Reflection;

namespace Korvallo.Engine;

/// <summary>
/// Marks a field, or a property with a field of its own, that content fills. A clone copies exactly these. Plain
/// classes may have them too, and are then copied with the component that holds them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute
{
    /// <summary>Content may leave it null, or its list empty.</summary>
    public bool Optional { get; init; }
}

/// <summary>A member marked <see cref="AuthoredAttribute"/>, and the field that holds its value.</summary>
public sealed record AuthoredMember(string Name, FieldInfo Field, bool Optional)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Kept]
    static readonly Dictionary<Type, AuthoredMember[]> ByType = [];

    /// <summary>Those of a type and of its bases.</summary>
    public static AuthoredMember[] Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(type)];
        return members;
    }

    static IEnumerable<AuthoredMember> DeclaredBy(Type type)
    {
        foreach (var member in type.GetMembers(Declared))
        {
            if (member.GetCustomAttribute<AuthoredAttribute>(inherit: false) is not { } mark)
                continue;

            var field =
                member as FieldInfo
                ?? type.GetField($"<{member.Name}>k__BackingField", Declared)
                ?? throw new InvalidOperationException($"{type.Name}.{member.Name} is authored but has no field");
            yield return new(member.Name, field, mark.Optional);
        }
    }
}
