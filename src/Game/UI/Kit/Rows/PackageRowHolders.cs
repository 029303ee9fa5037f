namespace Korvallo.UI;

/// <summary>An icon and a number among the contents of a package.</summary>
public sealed class PropItem3Com : Component
{
    public RowLayout HorizonLayout;
    public Image Icon;
    public Label Num;

    protected override void OnCreate() =>
        (HorizonLayout, Icon, Num) = (
            Node.Require<RowLayout>(),
            Node.Require<Image>("Image"),
            Node.Require<Label>("Num")
        );
}

/// <summary>An icon and a description among the contents of a package.</summary>
public sealed class PropItem4Com : Component
{
    public LayoutGroup PropItem4Lygp;
    public Image IconImg;
    public Label DescTxt;

    protected override void OnCreate()
    {
        PropItem4Lygp = Node.Require<LayoutGroup>();
        IconImg = Node.Require<Image>("Image");
        DescTxt = Node.Require<Label>("Desc");
    }
}

/// <summary>One line of a package's contents, in one of three forms: amounts, a text, or a list of perks.</summary>
public sealed class PropItemSetCom : Component
{
    public LayoutGroup PropItemSetLygp;
    public Image PropItem_1Img;
    public Image PropItem_2Img;
    public Image PropItem_3Img;
    public LayoutGroup PropItemLygp;
    public Label DescTxt;
    public Label NumTxt;
    public UIListAdapter listAdapter;
    public UIListAdapter listAdapter_3;
    public Node noAd;

    protected override void OnCreate()
    {
        PropItemSetLygp = Node.Require<LayoutGroup>();
        PropItem_1Img = Node.Require<Image>("PropItem_1");
        PropItem_2Img = Node.Require<Image>("PropItem_2");
        PropItem_3Img = Node.Require<Image>("PropItem_3");
        PropItemLygp = Node.Require<LayoutGroup>("PropItem_1/PropItem");
        DescTxt = Node.Require<Label>("PropItem_2/Desc");
        NumTxt = Node.Require<Label>("PropItem_1/PropItem/Num");
        listAdapter = Node.Require<UIListAdapter>("PropItem_1");
        listAdapter_3 = Node.Require<UIListAdapter>("PropItem_3");
        noAd = Node["PropItem_2/Image"];
    }
}
