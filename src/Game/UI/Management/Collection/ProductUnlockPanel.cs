/*
 * Plays the reveal of one product on a seafood's strip. OpenPanel adds the panel, whose Init binds
 * the holder and the buttons, and then InitData fills the strip, takes the controls away and
 * starts the slide. The end of the slide unveils targetItemCom and gives the controls back.
 */
namespace Korvallo.UI;

/// <summary>The showcase: a strip from the raw fish to its finest product slides to the new one, and unveils it.</summary>
public sealed class ProductUnlockPanel : UIObject
{
    /// <summary>
    /// The strip moves this far for one stage, so it must match the spacing of the items in the
    /// layout.
    /// </summary>
    public const float Pitch = 335;

    const float SlideSeconds = 1;

    SeafoodType CurSeafoodType;
    ProductUnlockPanelItemCom? targetItemCom;

    public ProductUnlockPanelCom m_panel { get; private set; }

    public static void OpenPanel(SeafoodType seafood, int stage) =>
        Mgr.uiMgr.Add<ProductUnlockPanel>().InitData(seafood, stage);

    public override void Init()
    {
        m_panel = m_go.Require<ProductUnlockPanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.CloseBtn.OnTap(() => Mgr.uiMgr.Close<ProductUnlockPanel>());
        m_panel.Extend.OnTap(OnClickExtendBtn);
    }

    /// <summary>
    /// One value drives all three: false hides both buttons and stops the scroll's inertia, so
    /// neither disturbs the slide.
    /// </summary>
    public void ChangePanelControl(bool isFree) =>
        m_panel.ScrollView.Inertia = m_panel.CloseBtn.Node.ActiveSelf = m_panel.Extend.Node.ActiveSelf = isFree;

    /// <summary>
    /// The offset is relative to where the strip stands now. Stage 2 moves it by -335 * 2 = -670,
    /// to the left.
    /// </summary>
    public void MoveToProduct(int stage) =>
        m_panel
            .ViewPort.TweenAnchoredPosition(new(-Pitch * stage, 0), SlideSeconds)
            .Relative()
            .Then(() =>
            {
                targetItemCom?.OpenShow();
                ChangePanelControl(true);
            });

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void InitData(SeafoodType seafood, int stage)
    {
        CurSeafoodType = seafood;
        // Recipe 0 is the raw fish, which has its own widgets below, so Items[0] shows recipe 1.
        foreach (var (i, item) in m_panel.Items.Index())
            item.RefreshView(seafood.Recipe(i + 1), stage);
        // Stage 1 picks Items[0]. A stage with no item gives null, and the slide then ends without
        // an unveiling.
        targetItemCom = m_panel.Items.ElementAtOrDefault(stage - 1);

        var raw = seafood.Recipe(0);
        (m_panel.RawTitle.Text, m_panel.RawMoneyTxt.Text, m_panel.RawIcon.Sprite) = (
            raw.GetCurName(),
            raw.Price,
            seafood.Picture
        );
        ChangePanelControl(false);
        MoveToProduct(stage);
    }

    void OnClickExtendBtn()
    {
        Mgr.uiMgr.Add<RecipePanel>().ChangeSeafoodType(CurSeafoodType);
        Mgr.uiMgr.Close<ProductUnlockPanel>();
    }
}

public sealed class ProductUnlockPanelCom : Component
{
    public Button CloseBtn;
    public Button Extend;
    public ScrollView ScrollView;

    /// <summary>The strip.</summary>
    public WidgetRect ViewPort;
    public ProductUnlockPanelItemCom[] Items;
    public Image RawIcon;
    public Label RawTitle;
    public Label RawMoneyTxt;

    protected override void OnCreate()
    {
        CloseBtn = Node.Require<Button>("Root/CloseBtn");
        Extend = Node.Require<Button>("Root/Extend");
        ScrollView = Node.Require<ScrollView>("Root/ScrollView");
        ViewPort = Node["Root/ScrollView/ViewPort"].Rect;
        // InitData pairs these with recipes by position, so their order decides which product each
        // one shows.
        Items = [.. ViewPort.Node.GetAllInChildren<ProductUnlockPanelItemCom>()];

        var raw = ViewPort.Node["ProductItemBase"];
        RawIcon = raw.Require<Image>("IconBg/icon");
        RawTitle = raw.Require<Label>("Unlock/Title");
        RawMoneyTxt = raw.Require<Label>("Unlock/MoneyTxt");
    }
}
