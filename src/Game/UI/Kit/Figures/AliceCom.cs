namespace Korvallo.UI;

// PENDING
public class AliceCom : Component
{
    public void AnimAlpha(float from, float to, float sec) { }
}
