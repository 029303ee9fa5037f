namespace Korvallo.UI;

// PENDING
public class OffLineMan : Component
{
    public void AnimAlpha(float from, float to, float sec) { }
}
