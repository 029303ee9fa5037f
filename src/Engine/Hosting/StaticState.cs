using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Korvallo.Engine;

/// <summary>
/// Lets one process boot the game many times although its statics are plain. It records them before the first boot,
/// with all that they reach, and writes that back into the same objects between boots.
/// </summary>
public static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Kept]
    static readonly Dictionary<Assembly, Snapshot> Snapshots = [];

    /// <summary>Call it before anything has used these assemblies. One that is already recorded is left as it was.</summary>
    public static void Record(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies.Where(assembly => !Snapshots.ContainsKey(assembly)))
            Snapshots[assembly] = new(assembly.GetTypes());
    }

    public static void Restore()
    {
        foreach (var snapshot in Snapshots.Values)
            snapshot.Restore();
    }

    internal sealed class Snapshot
    {
        readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
        readonly List<(Array Live, Array Copy)> arrays = [];
        readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

        public Snapshot(IEnumerable<Type> types)
        {
            // A generic type has statics once for each type argument. Ours are bases, so their heirs name them all.
            var owners = types
                .Where(type => !IsGenerated(type))
                .SelectMany(Lineage)
                .Where(type => IsOurs(type) && !type.ContainsGenericParameters)
                .Distinct()
                .ToList();

            // All initialisers first: one may add to what another has made.
            owners.ForEach(type => RuntimeHelpers.RunClassConstructor(type.TypeHandle));

            foreach (var field in owners.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
            {
                if (!field.IsLiteral)
                    Record(field, null, $"{field.DeclaringType!.Name}.{field.Name}");
            }
        }

        public void Restore()
        {
            foreach (var (field, owner, value) in fields)
                field.SetValue(owner, value);
            foreach (var (live, copy) in arrays)
                Array.Copy(copy, live, copy.Length);
        }

        static IEnumerable<Type> Lineage(Type type) =>
            type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

        static bool IsGenerated(Type type) =>
            type.Name[0] == '<' || type.DeclaringType is { } outer && IsGenerated(outer);

        static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith("Korvallo", StringComparison.Ordinal);

        static bool IsCollection(Type type) => type.Namespace?.StartsWith("System.Collections") == true;

        static bool NeverChanges(object value) =>
            value
                is string
                    or Enum
                    or System.Reflection.Pointer
                    or Delegate
                    or MemberInfo
                    or Lock
                    or Regex
                    or StringComparer
                    or TimeProvider
                    or IFormatProvider
                    or JsonSerializerOptions
                    or System.Text.Encoding
            || value.GetType().IsPrimitive
            || value.GetType() == typeof(object);

        void Record(FieldInfo field, object? owner, string origin)
        {
            if (field.IsDefined(typeof(KeptAttribute)) || field.DeclaringType!.IsDefined(typeof(KeptAttribute)))
                return;

            var value = field.GetValue(owner);

            // A struct is put back whole by whatever holds it.
            if (!field.IsInitOnly && owner is not ValueType)
                fields.Add((field, owner, value));
            Reach(value, origin);
        }

        void Reach(object? value, string origin)
        {
            if (value is null || NeverChanges(value) || !seen.Add(value))
                return;

            var type = value.GetType();
            if (value is Array array)
            {
                arrays.Add((array, (Array)array.Clone()));
                foreach (var item in array)
                    Reach(item, origin);
            }
            else if (type.IsValueType || IsOurs(type) || IsCollection(type))
            {
                foreach (
                    var field in Lineage(type).SelectMany(part => part.GetFields(Declared | BindingFlags.Instance))
                )
                    Record(field, value, origin);
            }
            else
                throw new NotSupportedException($"{origin} holds a {type}, which cannot be restored between boots");
        }
    }
}
