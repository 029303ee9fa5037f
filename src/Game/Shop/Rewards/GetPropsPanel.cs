namespace Korvallo.Shop;

// PENDING
public class GetPropsPanel : UIObject
{
    public static void OpenUI(List<PropInfo> infos, bool isShow, string showTitle, Action? cb) { }
}
