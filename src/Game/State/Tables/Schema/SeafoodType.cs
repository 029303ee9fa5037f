namespace Korvallo.State;

/// <summary>Also the index, from 0, of the wharf that lands it.</summary>
public enum SeafoodType
{
    Salmon,
    Scallop,
    SeaBass,
    Tuna,
    Shrimp,
    BostonLobster,
    Carp,
}
