/*
 * Finds the widgets of the rating pop-up by path when the component is created and holds them in
 * public fields for the code that drives the panel. Two layouts lie side by side, Android and Ios,
 * and each has its own RateBtn and CloseBtn. Such names are therefore looked up from the layout's
 * node, not from the panel's.
 */
namespace Korvallo.UI;

public sealed class RateUsPanelCom : Component
{
    /// <summary>
    /// OnCreate does not fill the two lists; they start out empty rather than null.
    /// </summary>
    [Authored]
    public List<Image> StarImgGroupAndroid = [];

    [Authored]
    public List<Button> StarBtnGroupAndroid = [];

    public Image Mask;
    public Node AndroidTrans;
    public Image Smile;
    public Label MessageTextTxtAndroid;
    public Node StarsAndroid;
    public Button RateBtnAndroid;
    public Label RateBtnTextAndroid;
    public Button CloseBtnAndroid;

    /// <summary>The form without stars, for a store that asks for them itself.</summary>
    public Node IosTrans;
    public Button RateBtnIos;
    public Button CloseBtnIos;

    protected override void OnCreate()
    {
        (AndroidTrans, IosTrans) = (Node["Android"], Node["Ios"]);
        Mask = Node.Require<Image>("Mask");
        Smile = AndroidTrans.Require<Image>("Smile");
        MessageTextTxtAndroid = AndroidTrans.Require<Label>("MessageText");
        StarsAndroid = AndroidTrans["Stars"];
        RateBtnAndroid = AndroidTrans.Require<Button>("RateBtn");
        RateBtnTextAndroid = AndroidTrans.Require<Label>("RateBtn/Text");
        CloseBtnAndroid = AndroidTrans.Require<Button>("CloseBtn");
        RateBtnIos = IosTrans.Require<Button>("RateBtn");
        CloseBtnIos = IosTrans.Require<Button>("CloseBtn");
    }
}
