namespace Korvallo.Framework;

// PENDING
public enum eLanguage
{
    English = 10,
}
