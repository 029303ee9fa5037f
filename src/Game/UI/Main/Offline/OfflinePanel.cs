namespace Korvallo.UI;

// PENDING
public class OfflinePanel : UIObject
{
    public void SetData(int offlineMins) { }
}
