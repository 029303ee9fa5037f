namespace Korvallo.Engine;

/// <summary>A component that can tell a layout how much room it would like. Widths are settled before heights.</summary>
public interface IHasPreferredSize
{
    float PreferredWidth { get; }

    /// <summary>At the width that its rectangle has now.</summary>
    float PreferredHeight { get; }
}
