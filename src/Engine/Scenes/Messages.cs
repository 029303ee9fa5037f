using System.Reflection;

namespace Korvallo.Engine;

/// <summary>Calls to components by the name of a method without parameters, public or not.</summary>
public static class Messages
{
    [Kept]
    static readonly Dictionary<(Type, string), MethodInfo?> Methods = [];

    /// <summary>Calls the method on every component of the node that has one, and says whether any had.</summary>
    public static bool Send(this Node node, string method)
    {
        var received = false;
        foreach (var component in node.ComponentSpan.ToArray())
        {
            if (component.IsDestroyed || Find(component.GetType(), method) is not { } target)
                continue;

            Call(component, target);
            received = true;
        }
        return received;
    }

    internal static MethodInfo? Find(Type type, string name)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (!Methods.TryGetValue((type, name), out var method))
        {
            method = type.GetMethod(name, Any, []) ?? (type.BaseType is { } parent ? Find(parent, name) : null);
            Methods[(type, name)] = method;
        }
        return method;
    }

    internal static void Call(Component component, MethodInfo method)
    {
        try
        {
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception exception)
        {
            Log.Error($"{component} failed in {method.Name}", exception);
        }
    }
}
