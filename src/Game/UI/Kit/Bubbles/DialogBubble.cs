/*
 * Fills a speech bubble from a DialogBubbleInfo and decides when it goes. One about a wharf is
 * checked against the player's list of machines in need, at intervals and when OnShipLvChange
 * arrives; another runs out its own Time. These ways out, a dismissal and a tap on a MarketPorter
 * complaint all end in Leave, which hides the node and does not destroy it.
 */
using static Korvallo.UI.ManagerRoastPanel;

namespace Korvallo.UI;

/// <summary>What a figure has to say. A tap on a complaint leads to advice.</summary>
public sealed class DialogBubble : BubbleCom
{
    const float BalloonScale = 0.7f;
    const float ClosingSeconds = 0.6f;
    const float CheckSeconds = 1;

    [Authored]
    public Label m_content;

    [Authored]
    public Button m_btn;

    [Authored]
    public Image m_jumpIcon;

    readonly TimeCounter checkTimer = new(CheckSeconds, 0);
    TimeCounter timer = new();
    DialogBubbleInfo m_info = new();
    WharfModel? wharfModel;

    bool IsAboutWharf => m_info.WharfId != -1;

    public override void Init(BubbleInfo info)
    {
        m_info = (DialogBubbleInfo)info;
        // Written into the caller's record before base.Init, which copies Scale from there and
        // starts the opening tween.
        info.Scale = BalloonScale;
        base.Init(info);
        timer = new(m_info.Time, 0);
        wharfModel = IsAboutWharf ? DataStatic.player.GetWharfById(m_info.WharfId) : null;

        m_content.Text = m_info.Content;
        m_content.Node.SetActive(!string.IsNullOrEmpty(m_info.Content));
        m_jumpIcon.Node.SetActive(IsAboutWharf || m_info.type is RoastType.MarketPorter or RoastType.RestaurantStock);
        Layout.Rebuild(m_content.Node.Parent!);
    }

    /// <summary>A complaint about a boat's catch ends when the catch is enough.</summary>
    public void CheckState()
    {
        if (Node.ActiveSelf && !DataStatic.player.GetNeedDialogMachineId().Contains(m_info.MachineId))
            Leave();
    }

    public void OnClickJumpBtn()
    {
        // Only WharfUpgrade opens one particular wharf, and does nothing when Init found no model;
        // the other types let the roast type choose.
        if (m_info.type != RoastType.WharfUpgrade)
            OpenWharf(m_info.type, isFirst: m_info is { type: RoastType.RestaurantStock, IsMale: true });
        else if (wharfModel is not null)
            OpenWharf(wharfModel, m_info.IsMale);

        if (m_info.type == RoastType.MarketPorter)
            Leave();
    }

    protected override void OnCreate()
    {
        m_btn.Clicked.Add(OnClickJumpBtn);
        m_jumpIcon.Sprite = Mgr.assetMgr.LoadSprite("UIEmoji", "ic_exclamin");
        Listening.Add(Events.OnShipLvChange, OnShipLvChange);
        WhenDismissed(() => BubbleId, Leave);
    }

    protected override void OnFrame()
    {
        if (IsAboutWharf)
        {
            // Looking the machine up once every CheckSeconds spares the search on each frame.
            if (checkTimer.Lap(Time.Delta))
                CheckState();
        }
        else if (timer.Lap(Time.Delta) && !m_info.IsFirst)
            Leave();
    }

    void OnShipLvChange() => CheckState();

    void Leave()
    {
        // A node that is already hidden gets no closing tween; one still closing is left alone by
        // AnimatedScaleClose.
        if (Node.ActiveSelf)
            CloseAndHide(ClosingSeconds);
    }
}
