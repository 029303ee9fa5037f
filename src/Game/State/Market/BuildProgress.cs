/*
 * Tells how far a building is, Build being the timed stage.
 */
namespace Korvallo.State;

public enum BuildProgress
{
    Lock,
    Build,
    Unlock,
}
