using System.Collections;

namespace Korvallo.Game.Tests;

/// <summary>What content has put in an authored member, or in one place of a list there.</summary>
readonly record struct AuthoredValue(string Name, object? Value, bool Optional)
{
    /// <summary>Those of a component, and of the plain objects that it holds.</summary>
    public static IEnumerable<AuthoredValue> Of(Component component) =>
        MembersOf(component, $"{component}: ", new(ReferenceEqualityComparer.Instance));

    static IEnumerable<AuthoredValue> MembersOf(object owner, string prefix, HashSet<object> seen) =>
        from member in AuthoredMember.Of(owner.GetType())
        from value in new AuthoredValue(prefix + member.Name, member.Field.GetValue(owner), member.Optional).WithParts(
            seen
        )
        select value;

    IEnumerable<AuthoredValue> WithParts(HashSet<object> seen)
    {
        var (name, optional) = (Name, Optional);
        return Value switch
        {
            null or SceneObject => [this],
            _ when !seen.Add(Value) => [this],
            IList items =>
            [
                this,
                .. items
                    .Cast<object?>()
                    .SelectMany((item, i) => new AuthoredValue($"{name}[{i}]", item, optional).WithParts(seen)),
            ],
            _ => [this, .. MembersOf(Value, $"{name}.", seen)],
        };
    }
}
