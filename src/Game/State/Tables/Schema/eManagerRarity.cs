/*
 * Grades managers by rarity from 0, so an unset value reads as rare.
 */
namespace Korvallo.State;

public enum eManagerRarity
{
    rare,
    epic,
    legend,
}
