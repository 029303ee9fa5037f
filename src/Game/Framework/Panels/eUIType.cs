namespace Korvallo.Framework;

// PENDING
public enum eUIType;
