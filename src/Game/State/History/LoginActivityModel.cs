namespace Korvallo.State;

/// <summary>A day of the sign-in calendar.</summary>
public sealed class LoginActivityModel
{
    readonly LoginActivityData _data;

    public LoginActivityModel(int index, bool isShow)
    {
        _data =
            DicStatic.GetLoginActivityData(index) ?? throw new ArgumentException($"The calendar has no day {index}");
        Rewards = [.. _data.Props.Split(';').Select(PropInfo.GetNew)];
        IsShow = isShow;
    }

    public string Icon => _data.Icon;
    public string Desc => _data.Desc;
    public List<PropInfo> Rewards { get; }

    /// <summary>The player has got as far as this day.</summary>
    public bool IsShow { get; }
}
