using System.Reflection;

namespace Korvallo.Framework;

/// <summary>
/// Small operations that know nothing of the game. Those whose names the engine or the base library use too (XY,
/// Invoke, Take) are not extensions: call them through the class.
/// </summary>
public static partial class Extend
{
    public static string InitialToUpper(this string str) => char.ToUpperInvariant(str[0]) + str[1..];

    /// <summary>Parts the words of a name: "addSpace" becomes "add Space", or "Add Space".</summary>
    public static string AddSpace(this string str, bool upper = false)
    {
        var text = upper && str is [>= 'a' and <= 'z', ..] ? str.InitialToUpper() : str;
        return string.Concat(text.Select((c, i) => i > 0 && char.IsAsciiLetterUpper(c) ? $" {c}" : $"{c}"));
    }

    public static Color Alpha(this Color color, float a) => color with { A = a };

    /// <summary>Calls a method that is not public.</summary>
    public static void Invoke(object obj, string methodName, params object?[] objs) =>
        obj.GetType()
            .InvokeMember(
                methodName,
                BindingFlags.InvokeMethod | BindingFlags.Instance | BindingFlags.NonPublic,
                binder: null,
                obj,
                objs
            );

    /// <summary>The full names of its heirs that can be made, in order; none if the assembly cannot be loaded.</summary>
    public static string[] GetSonNames(this Type typeBase, string assemblyName)
    {
        try
        {
            return
            [
                .. Assembly
                    .Load(assemblyName)
                    .GetTypes()
                    .Where(type => !type.IsAbstract && type.IsSubclassOf(typeBase))
                    .Select(type => type.FullName!)
                    .Order(StringComparer.Ordinal),
            ];
        }
        catch (Exception failure) when (failure is BadImageFormatException || IOHelper.IsFileFailure(failure))
        {
            return [];
        }
    }
}
