/*
 * Runs the album. Init creates a tab for each seafood but carp by cloning a template, then opens
 * on salmon. A tap on a tab reaches ChangeSeafoodType, which passes a real change on to
 * RefreshView; that marks the tab, fills the header with the raw seafood and gives the list its
 * products. Each product is drawn by a CollectionItem. Closing has the collection's red point
 * checked again.
 */
namespace Korvallo.UI;

/// <summary>The album: a tab for each seafood, and its products from the finest down.</summary>
public sealed class CollectionPanel : UIObject
{
    CollectionSelectNodeCom[] collectionSelectNodes;
    /// <summary>
    /// The seafood on show, kept so that a tap on the open tab does not rebuild the list.
    /// </summary>
    SeafoodType current;

    public CollectionPanelCom m_panel { get; private set; }

    public override void Init()
    {
        m_panel = m_go.GetInChildren<CollectionPanelCom>()!;
        m_panel.Content.itemAdpterType = () => new CollectionItem();
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<CollectionPanel>());
        collectionSelectNodes =
        [
            .. Enum.GetValues<SeafoodType>().Where(kind => kind != SeafoodType.Carp).Select(CreatSelectNode),
        ];
        // Comes last because it walks the tabs and fills the list. It bypasses ChangeSeafoodType,
        // whose comparison would skip the first drawing if salmon happened to equal the field's
        // default value.
        RefreshView(SeafoodType.Salmon);
    }

    public void ChangeSeafoodType(SeafoodType seafood)
    {
        if (seafood != current)
            RefreshView(seafood);
    }

    public void RefreshView(SeafoodType seafood)
    {
        current = seafood;
        foreach (var tab in collectionSelectNodes)
            tab.OnChangeChoose(tab.seafoodType == seafood);

        // Stage 0 is the raw seafood, shown in the header and left out of the list below.
        var raw = seafood.Recipe(0);
        m_panel.PriceTxt.Text = $"{Mgr.localizationMgr.GetStr("Common_Price")}:";
        (m_panel.Title.Text, m_panel.MoneyTxt.Text, m_panel.Icon.Sprite) = (
            raw.GetCurName(),
            raw.Price,
            seafood.Picture
        );
        // Stages run from 1 to Recipes.Stages and are reversed; with three stages the rows would
        // be 3, 2, 1.
        m_panel.Content.Data =
        [
            .. Enumerable.Range(1, Recipes.Stages).Reverse().Select(stage => seafood.Recipe(stage)),
        ];
    }

    public override void Close()
    {
        // Claims made in the album may have changed what the red point should show.
        RedPointManager.Inst.InspectCollection();
        base.Close();
    }

    CollectionSelectNodeCom CreatSelectNode(SeafoodType seafood)
    {
        // The clone joins the template's own parent, so the tabs line up in the order of the enum.
        var tab = m_panel.CustomerNode.Clone(m_panel.CustomerNode.Parent).Require<CollectionSelectNodeCom>();
        tab.Init(seafood, ChangeSeafoodType);
        // Switches the copy on explicitly, whatever state the template is in.
        tab.Node.SetActive(true);
        return tab;
    }
}

public sealed class CollectionPanelCom : Component
{
    public Button CloseBtn;

    /// <summary>The template of a tab.</summary>
    public Node CustomerNode;
    public UIListAdapter Content;
    public Label PriceTxt;
    public Label Title;
    public Label MoneyTxt;
    public Image Icon;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("CloseBtn");
        CustomerNode = Node["Bottom/CustomerList/CustomerNode"];
        // Holds the product rows; the FishRoot widgets below form the header for the raw seafood.
        Content = Node.Require<UIListAdapter>("Center/ScrollView/Viewport/Content/Left");
        PriceTxt = Node.Require<Label>("FishRoot/PriceTxt");
        Title = Node.Require<Label>("FishRoot/Title");
        MoneyTxt = Node.Require<Label>("FishRoot/MoneyTxt");
        Icon = Node.Require<Image>("FishRoot/IconBg/icon");
    }
}
