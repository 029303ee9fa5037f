namespace Korvallo.UI;

// PENDING
public class LoadingPanel : UIObject
{
    public void SetLoadingProgress(float progress) { }
}
