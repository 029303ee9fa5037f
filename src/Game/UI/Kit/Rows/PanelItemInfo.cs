namespace Korvallo.UI;

/// <summary>What a row of the wharves' or the ships' list shows.</summary>
public sealed class PanelItemInfo
{
    public string Name { get; set; } = "";
    public string[] Description { get; set; } = [];
    public int Level { get; set; }
    public BigInteger Cost { get; set; }
    public bool IsMaxLevel { get; set; }

    /// <summary>The name of a sprite.</summary>
    public string Image { get; set; } = "";
    public bool IsUnlock { get; set; }
    public bool CanUnlock { get; set; }
    public string LockText { get; set; } = "";
    public bool NeedCompleter { get; set; }
    public Action? OnClick { get; set; }
}
