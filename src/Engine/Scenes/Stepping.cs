using System.Reflection;

namespace Korvallo.Engine;

/// <summary>Keeps the running components in one roster for each recurring hook, so a frame visits only those that have it.</summary>
static class Stepping
{
    static readonly Roster<Component>[] Rosters = [new(), new(), new(), new()];
    static readonly Queue<Component> Unstarted = [];

    [Kept]
    static readonly Dictionary<Type, Hook[]> HooksByType = [];

    /// <summary>The places in the rosters: a component with two recurring hooks has two.</summary>
    public static int Count => Rosters.Sum(roster => roster.Count);

    public static void Join(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            // It joins the others when it has started: nothing steps before its start hook.
            if (hook == Hook.Start && !component.HasStarted)
            {
                Unstarted.Enqueue(component);
                return;
            }
            if (hook != Hook.Start)
                Rosters[(int)hook].Add(component);
        }
    }

    public static void Leave(Component component)
    {
        foreach (var hook in HooksOf(component.GetType()))
        {
            if (hook != Hook.Start)
                Rosters[(int)hook].Remove(component);
        }
    }

    /// <summary>Also starts whatever a start hook brings to life.</summary>
    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    public static void Run(Hook hook)
    {
        foreach (var component in Rosters[(int)hook])
            component.Call(hook);
    }

    /// <summary>The start hook and the recurring ones that a class overrides, in that order.</summary>
    static Hook[] HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = FindHooks(type);
        return hooks;
    }

    static Hook[] FindHooks(Type type)
    {
        const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        Hook[] candidates = [Hook.Start, Hook.FixedStep, Hook.Frame, Hook.Motion, Hook.LateStep];
        return Array.FindAll(
            candidates,
            hook => type.GetMethod($"On{hook}", Hidden, [])?.DeclaringType != typeof(Component)
        );
    }
}
