/*
 * Chooses the next clip from parameters, fired triggers and the repertoire's rules. Setters and
 * Fire only record something and raise rulesAreDue; the next Step then calls FollowRules, which
 * takes the first rule that holds and hands its clip to Play. Play raises the flag again, so the
 * following step judges the rules against the new clip.
 */
namespace Korvallo.Engine;

public sealed partial class Animator
{
    // A bool is a number that is 0 or 1.
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> triggers = [];
    bool rulesAreDue;

    public int GetInt(string name) => (int)parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        parameters[name] = value;
        rulesAreDue = true;
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Waits for the first step in which a rule can use it. Triggers are used in the order of firing.</summary>
    public void Fire(string trigger)
    {
        foreach (var rule in Repertoire.Rules)
        {
            if (rule.Trigger != trigger)
                continue;

            // Firing again moves a trigger to the back, so it waits only once: with A and B
            // waiting, firing A leaves B, A.
            triggers.Remove(trigger);
            triggers.Add(trigger);
            rulesAreDue = true;
            return;
        }
        Log.Error($"{this} has no trigger {trigger}");
    }

    void ForgetParameters()
    {
        parameters.Clear();
        triggers.Clear();
    }

    void FollowRules()
    {
        // Lowered first, since Play raises it again for the next step.
        rulesAreDue = false;
        for (var i = 0; i < triggers.Count; i++)
        {
            if (FirstRule(triggers[i]) is not { } triggered)
                continue;

            // Stepping back keeps the next trigger from being skipped. A trigger that no rule can
            // use yet stays in the list.
            triggers.RemoveAt(i--);
            Play(triggered.Clip, triggered.FadeSeconds);
        }

        if (FirstRule(trigger: null) is { } rule && rule.Clip != Current?.Name)
            Play(rule.Clip, rule.FadeSeconds);
    }

    Rule? FirstRule(string? trigger)
    {
        foreach (var rule in Repertoire.Rules)
        {
            if (rule.Trigger == trigger && Holds(rule))
                return rule;
        }
        return null;
    }

    bool Holds(Rule rule)
    {
        foreach (var (name, value) in rule.Conditions)
        {
            // GetInt drops the fraction, so 1.9 meets a condition of 1, and an unset parameter
            // meets 0.
            if (GetInt(name) != value)
                return false;
        }
        return (hasBeenThrough || !rule.WaitsForEnd) && (rule.Sources is [] || rule.Sources.Contains(Current?.Name));
    }
}
