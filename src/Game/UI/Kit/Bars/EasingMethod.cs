namespace Korvallo.UI;

/// <summary>The curves of the animated bars. OutIn is quick at both ends and slow in the middle.</summary>
// csharpier-ignore
public enum EasingMethod
{
    Linear,
    ExponentialIn,
    ExponentialOut,
    ExponentialInOut,
    ExponentialOutIn,
    CircularIn,
    CircularOut,
    CircularInOut,
    CircularOutIn,
    QuadraticIn,
    QuadraticOut,
    QuadraticInOut,
    QuadraticOutIn,
    SinusIn,
    SinusOut,
    SinusInOut,
    SinusOutIn,
    CubicIn,
    CubicOut,
    CubicInOut,
    CubicOutIn,
    QuarticIn,
    QuarticOut,
    QuarticInOut,
    QuarticOutIn,
    QuinticIn,
    QuinticOut,
    QuinticInOut,
    QuinticOutIn,
}

public static class EasingMethods
{
    const int Forms = 4;
    const int OutIn = 3;

    static readonly Ease[] Families =
    [
        Ease.InExpo,
        Ease.InCirc,
        Ease.InQuad,
        Ease.InSine,
        Ease.InCubic,
        Ease.InQuart,
        Ease.InQuint,
    ];

    extension(EasingMethod method)
    {
        /// <summary>The share of the way that is covered at a share of the time.</summary>
        public float At(float t)
        {
            if (method == EasingMethod.Linear)
                return t;

            var (family, form) = Math.DivRem((int)method - 1, Forms);
            var easeIn = Families[family];
            return form != OutIn ? (easeIn + form).At(t)
                : t < 0.5f ? (easeIn + 1).At(2 * t) / 2
                : (1 + easeIn.At(2 * t - 1)) / 2;
        }

        /// <summary>False for a time outside 0 to 1.</summary>
        public bool UpdatePos(float start, float end, float t, out float value)
        {
            var isUnderWay = t is >= 0 and <= 1;
            value = isUnderWay ? float.Lerp(start, end, method.At(t)) : 0;
            return isUnderWay;
        }
    }
}
