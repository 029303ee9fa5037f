/*
 * Tells two kinds of chapter apart as 1 and 2, so an unset 0 is neither.
 */
namespace Korvallo.State;

public enum eChapterType
{
    Normal = 1,
    Limit,
}
