/*
 * Looks up by path the texts, the three claim buttons and the offer list that OfflinePanel fills
 * and wires.
 */
namespace Korvallo.UI;

public sealed class OfflinePanelCom : Component
{
    public Label DescTxt;
    public Label MoneyNumTxt;
    /// <summary>
    /// Claims double after an advert; OfflinePanel writes the factor into its title.
    /// </summary>
    public ADBtnCom AdPassBtn;

    /// <summary>Claims for gems.</summary>
    public Button DemPassBtn;

    /// <summary>Claims the plain reward.</summary>
    public Button continueBtn;
    public UIListAdapter ShopItems;

    protected override void OnCreate()
    {
        // Shared parent of the reward sum and two of the claim buttons; the plain one lies outside
        // it.
        var claims = Node["Bottom/Top/Bg/Bottom"];
        DescTxt = Node.Require<Label>("Bottom/NewOrder/Desc");
        MoneyNumTxt = claims.Require<Label>("MoneyNode/MoneyBg/MoneyNum");
        AdPassBtn = claims.Require<ADBtnCom>("ButtonSet/AdPassBtn");
        DemPassBtn = claims.Require<Button>("ButtonSet/DemPassBtn");
        continueBtn = Node.Require<Button>("Bottom/Continue");
        ShopItems = Node.Require<UIListAdapter>("Bottom/Content");
    }
}
