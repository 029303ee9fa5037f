namespace Korvallo.Workbench;

/// <summary>How the autoplayer spends its time: as an attentive player, or as one of the two who give the game less.</summary>
public enum PlayStyle
{
    /// <summary>Plays on without a break, and watches at most one advert in five minutes.</summary>
    Attentive,

    /// <summary>Watches no advert but those that the tutorials ask for.</summary>
    NoAdverts,

    /// <summary>Plays ten minutes at a time, and is away for hours between.</summary>
    Sessions,
}
