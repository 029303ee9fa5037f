namespace Korvallo.UI;

/// <summary>One of the texts of a roll, and its chance in a hundred.</summary>
public sealed record Percentage(string txt, float percent);

/// <summary>Runs through random texts, in real time, until it is told to stop on one.</summary>
public abstract class TextRoll : Component
{
    List<Percentage> percents = [];
    Action<string>? onSelectCb;

    /// <summary>None until <see cref="Select"/>.</summary>
    protected string? selectedTxt;

    protected bool HasOptions => percents.Count > 0;

    public virtual void SetRandOptions(Dictionary<string, float> options) =>
        percents = [.. options.Select(option => new Percentage(option.Key, option.Value))];

    /// <summary>Without a text it draws one by the chances. The callback hears it once the roll has stopped.</summary>
    public void Select(Action<string>? callback, string txt = "") =>
        (onSelectCb, selectedTxt) = (callback, string.IsNullOrEmpty(txt) ? GetRandStr() : txt);

    /// <summary>Any text, each as likely as the next.</summary>
    protected string GetRandTxt() => RandomUtils.GetRand(percents).txt;

    protected void Report() => onSelectCb?.Invoke(selectedTxt!);

    string GetRandStr() => RandomUtils.GetRand(percents.ToDictionary(option => option.txt, option => option.percent));
}
