namespace Korvallo.Engine;

/// <summary>Keeps at most one of its running toggles on.</summary>
public sealed class ToggleGroup : Component
{
    readonly Roster<Toggle> toggles = new();

    /// <summary>Whether a click may turn off the one that is on.</summary>
    [Authored]
    public bool AllowsNone { get; set; }

    internal void Join(Toggle toggle)
    {
        toggles.Add(toggle);
        if (toggle.IsOn)
            Choose(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void Choose(Toggle chosen)
    {
        foreach (var toggle in toggles)
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
