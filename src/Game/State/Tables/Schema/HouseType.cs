namespace Korvallo.State;

/// <summary>Where the people of a house go.</summary>
public enum HouseType
{
    Market,
    Restaurant,
}
