namespace Korvallo.Shop;

/// <summary>Shows rewards one at a time, a tap for each, and calls back after the last.</summary>
public sealed class GetPropsPanel : UIObject
{
    const int ShopLayersAbove = 3;

    /// <summary>From these many gems on, the bigger heaps.</summary>
    static readonly int[] GemHeaps = [100, 300];

    readonly List<PropInfo> _propInfos = [];
    int _index;
    bool _canClick;
    Action? over;

    public GetPropsPanelCom m_panel { get; private set; }

    /// <summary>The reward on the screen.</summary>
    public PropInfo Shown => _propInfos[_index];

    public bool CanClick => _canClick;

    /// <param name="isShow">The caller has credited them already. Otherwise this does, at once.</param>
    /// <param name="cb">Runs after the last, before the screen closes. Rewards given while it is open join the queue.</param>
    public static void OpenUI(List<PropInfo> infos, bool isShow, string showTitle, Action? cb)
    {
        var panel = Mgr.uiMgr.Add<GetPropsPanel>();
        panel.InitUI(infos, isShow, showTitle);
        panel.over += cb;
    }

    public override void Init()
    {
        m_panel = m_go.Require<GetPropsPanelCom>();
        var shop = Mgr.uiMgr.Get<ShopPanel>();
        SetCurrentSortLayer(shop is null ? (int)eUILayer.GetPropsPanel : shop.GetCurrentSortLayer() + ShopLayersAbove);
        m_panel.NodeTween.Completed += AllowTaps;
        m_panel.Btn.OnTap(NextProp);
        m_panel.MaskBtn.OnTap(NextProp);
    }

    public override void Close()
    {
        m_panel.NodeTween.Completed -= AllowTaps;
        m_panel.Btn.Clicked.Clear();
        m_panel.MaskBtn.Clicked.Clear();
        base.Close();
    }

    void InitUI(List<PropInfo> infos, bool isShow, string showTitle)
    {
        // Asked for again while open: these come after the ones on the screen.
        var isFresh = _propInfos.Count == 0;
        _propInfos.AddRange(infos);
        if (!isShow)
            DataStatic.player.AddProp(infos, needShow: false, isIap: false);
        if (!isFresh || _propInfos.Count == 0)
            return;

        _index = 0;
        _canClick = false;
        m_panel.TitleTxt.Text = showTitle;
        ShowProp(Shown);
    }

    void AllowTaps() => _canClick = true;

    void NextProp()
    {
        if (!_canClick)
            return;

        if (_index + 1 < _propInfos.Count)
        {
            _index++;
            ShowProp(Shown);
            return;
        }

        // Taken first: the callback may open this screen again.
        var then = over;
        over = null;
        then?.Invoke();
        Mgr.uiMgr.Close<GetPropsPanel>();
    }

    void ShowProp(PropInfo prop)
    {
        var manager =
            prop.GetPropId() == ePropId.ManagerSoul ? DataStatic.player.GetManagerById(prop.GetExtNum()) : null;
        m_panel.ManagerNodeBtn.SetActive(manager is not null);
        m_panel.PropIconImg.Node.SetActive(manager is null);
        if (manager is not null)
        {
            m_panel.Manager.ShowView(manager);
            m_panel.RewardIconImg.ShowSprite(ImgNameConst.CardQuality[Math.Clamp(manager.GetStar(), 0, 2)]);
        }
        else
        {
            m_panel.PropIconImg.ShowSprite(PictureOf(prop));
            m_panel.RewardIconImg.ShowSprite(prop.GetIconUrl());
        }
        m_panel.numTxt.Text = $"+ {AmountOf(prop)}";
        m_panel.NodeTween.Restart();
    }

    static string PictureOf(PropInfo prop) =>
        prop.GetPropId() switch
        {
            ePropId.Gem => ImgNameConst.LoginActivityGem[GemHeaps.Count(least => prop.PropNum >= least)],
            ePropId.Coupon => "Common/ic_big_coupon",
            _ => prop.GetIconUrl(),
        };

    // Cash and construction points can be more than a small number holds.
    static string AmountOf(PropInfo prop) =>
        prop.GetPropId() is ePropId.Money or ePropId.ConstructionPoints
            ? StringUtils.GetNumStr(prop.GetBigPropNum())
            : $"{prop.PropNum}";
}
