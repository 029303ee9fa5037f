namespace Korvallo.State;

// PENDING
public class ChapterModel
{
    public string GetSceneName() => "Chapter1";

    public void ResetFixedBoxNum() { }
}
