namespace Korvallo.Services;

/// <summary>The rewarded offers, in the order in which they are put to the player.</summary>
public enum eADType
{
    VIP,
    Helicopter,
    FreeMoney,
    FreeBox,
    FreeGem,
    Accel,
    Double,
}
