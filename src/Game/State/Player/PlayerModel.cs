namespace Korvallo.State;

// PENDING
public sealed class PlayerModel
{
    public int GetCurrentChapterUseIndex() => 0;
}
