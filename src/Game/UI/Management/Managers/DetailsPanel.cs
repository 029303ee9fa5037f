namespace Korvallo.UI;

// PENDING
public class DetailsPanel : UIObject
{
    public static void AddDetailPanel(ManagerModel manager) { }
}
