namespace Korvallo.State;

/// <summary>The seafood that a machine works: its <see cref="SeafoodType"/> plus one.</summary>
public enum eMachineType
{
    None,
    Salmon,
    Scallop,
    SeaBass,
    Tuna,
    Shrimp,
    BostonLobster,
    Carp,
}
