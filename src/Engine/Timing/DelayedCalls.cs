using System.Reflection;

namespace Korvallo.Engine;

/// <summary>Calls a component's method by name after some game time. Hiding the node does not stop it; destruction does.</summary>
public static class DelayedCalls
{
    static readonly Roster<Call> Pending = new();

    internal static int PendingCount => Pending.Count;

    extension(Component component)
    {
        public void CallAfter(float seconds, string method) =>
            Pending.Add(new(component, Find(component.GetType(), method), Time.Elapsed + seconds));

        /// <summary>Cancels the pending calls of one method, or all of them.</summary>
        public void CancelCalls(string? method = null)
        {
            foreach (var call in Pending)
            {
                if (call.Target == component && (method is null || call.Method.Name == method))
                    Pending.Remove(call);
            }
        }
    }

    internal static void RunDue()
    {
        foreach (var call in Pending)
        {
            if (!call.Target.IsDestroyed && Time.Elapsed + Time.Tolerance < call.Due)
                continue;

            Pending.Remove(call);
            if (!call.Target.IsDestroyed)
                Messages.Call(call.Target, call.Method);
        }
    }

    static MethodInfo Find(Type type, string name) =>
        Messages.Find(type, name) ?? throw new MissingMethodException(type.Name, name);

    sealed class Call(Component target, MethodInfo method, double due)
    {
        public Component Target => target;
        public MethodInfo Method => method;
        public double Due => due;
    }
}
