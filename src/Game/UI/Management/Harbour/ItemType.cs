namespace Korvallo.UI;

/// <summary>A boat's two lines of upgrades.</summary>
public enum ItemType
{
    FishAmount,
    Speed,
}
