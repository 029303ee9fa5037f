namespace Korvallo.Services;

/// <summary>The daily sign-in as it was last stored, which can be read before the live state exists.</summary>
public static class SignupUtils
{
    public static int GetSignupDays() => PlayerStatic.GetSignupDays();

    public static bool CanSignup() => PlayerStatic.CanSignup();

    public static bool Signup() => PlayerStatic.Signup();
}
