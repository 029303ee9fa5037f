using System.Reflection;

namespace Korvallo.Engine;

/// <summary>Calls to components by the name of a method, public or not.</summary>
public static class Messages
{
    [Kept]
    static readonly Dictionary<(Type, string, Type?), MethodInfo?> Methods = [];

    // Delayed calls and clicks come many times a second: reflection would ask for the parameters and an array each time.
    [Kept]
    static readonly Dictionary<MethodInfo, (MethodInvoker Invoker, bool TakesArgument)> Invokers = [];

    /// <summary>
    /// Calls the method on every component of the node that has one, and says whether any had. A method without
    /// parameters will do for a message that has an argument.
    /// </summary>
    public static bool Send(this Node node, string method, object? argument = null)
    {
        var received = false;
        foreach (var component in node.ComponentSpan.ToArray())
        {
            if (component.IsDestroyed || Find(component.GetType(), method, argument?.GetType()) is not { } target)
                continue;

            Call(component, target, argument);
            received = true;
        }
        return received;
    }

    internal static MethodInfo? Find(Type type, string name, Type? argument = null)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (!Methods.TryGetValue((type, name, argument), out var method))
        {
            Methods[(type, name, argument)] = method =
                (argument is null ? null : type.GetMethod(name, Any, [argument]))
                ?? type.GetMethod(name, Any, [])
                ?? (type.BaseType is { } parent ? Find(parent, name, argument) : null);
        }
        return method;
    }

    internal static void Call(Component component, MethodInfo method, object? argument = null)
    {
        try
        {
            if (!Invokers.TryGetValue(method, out var found))
                Invokers[method] = found = (MethodInvoker.Create(method), method.GetParameters() is not []);

            var (invoker, takesArgument) = found;
            if (takesArgument)
                invoker.Invoke(component, argument);
            else
                invoker.Invoke(component);
        }
        catch (Exception exception)
        {
            Log.Error($"{component} failed in {method.Name}", exception);
        }
    }
}
