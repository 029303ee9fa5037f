namespace Korvallo.Progression;

// PENDING
public class GetNewGemPanel : UIObject
{
    public static void OpenPanel(SeafoodType type, int lv) { }
}
