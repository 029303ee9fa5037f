namespace Korvallo.Tutorial;

/// <summary>The shape of the hole in the guide's cover.</summary>
public enum eCenterType
{
    Circle = 0,
    Rect = 1,
}

/// <summary>Where a dialogue stands on the screen.</summary>
public enum ShowInfoTutorialPos
{
    Bottom = 0,
    Top = 1,
}
