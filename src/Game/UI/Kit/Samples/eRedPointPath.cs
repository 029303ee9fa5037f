namespace Korvallo.UI;

/// <summary>Three badges, each below the last, for trying the tree out.</summary>
public static class eRedPointPath
{
    public const string Equip = "Equip";
    public const string Equip_Normal = "Equip/Normal";
    public const string Equip_Normal_ID = "Equip/Normal/ID";
}
