namespace Korvallo.Framework;

/// <summary>The ways in which a panel comes and goes.</summary>
public enum eUIEffect
{
    TweenAlphaIn,
    TweenHorizontalIn,
    TweenVerticalIn,
    TweenScaleIn,
    TweenScaleVerticalIn_PunchScaleEnd,
    TweenEmptyIn,
    TweenAlphaOut,
    TweenHorizontalOut,
    TweenVecticalOut,
    TweenScaleOut,
    TweenVerticalOut_PunchStart,
    TweenEmptyOut,
}
