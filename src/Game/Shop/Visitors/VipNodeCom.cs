/*
 * Init binds the component to one visitor and subscribes it; Active then resets the clock, shows
 * the node and plays the slide. OnFrame counts while the node is shown and, when the time is up,
 * hides it and triggers OnADFinish, which this component also listens to. Both ways of hiding go
 * through ChangeMainPanel, which keeps the HUD's flags in step with the node. Init has to come
 * first, since OnFrame reads VipObject.
 */
namespace Korvallo.Shop;

/// <summary>
/// A visitor's button at the side of the HUD. It slides in when its visitor comes, counts down the time that the offer
/// lasts, and hides when the offer is taken or runs out.
/// </summary>
public sealed class VipNodeCom : Component
{
    const float SlideDistance = 234;
    const float MaskGrowTime = 0.3f;

    public Button Button;
    public float m_animateTime = 0.6f;
    public float m_animateDelay = 0.4f;
    public float timeCounter;
    /// <summary>
    /// Until Active sets a limit, a node that starts out shown does not time out.
    /// </summary>
    public float ActiveTime = float.MaxValue;
    public Node m_bg;
    public Node m_funding;
    public Node m_body;
    public Node? Sea;
    public Node? Mask;
    public WareHouseCom? wareHouse;
    public Node VipObject;
    public EVipType vipType;
    public bool isAddEvents;

    readonly Subscriptions listening = new();

    static MainPanel? Hud => Mgr.uiMgr.Get<MainPanel>();

    public bool IsShown => VipObject.ActiveSelf;

    public void Init(EVipType type, Atlas atlas)
    {
        (vipType, VipObject) = (type, Node);
        (m_bg, m_funding, m_body) = (Node["BG"], Node["funding"], Node["Body"]);
        Button = Node.Require<Button>();
        // A type without a case, such as Chest, gets no click listener and no extra part here.
        switch (type)
        {
            case EVipType.VipShip:
                Sea = Node["Sea"];
                Button.Clicked.Add(OnClickVip);
                break;
            case EVipType.Helicopter:
                Mask = Node["mask"];
                wareHouse = Scene.Find<WareHouseCom>();
                Button.Clicked.Add(OnClickVip);
                break;
        }

        listening.Add(Events.OnADFinish, OnADFinish);
        listening.Add(Events.OnSceneChange, OnSceneChange);
        isAddEvents = true;
    }

    /// <summary>Shows the button for so many seconds.</summary>
    public void Active(float time)
    {
        (ActiveTime, timeCounter) = (time, 0);
        ChangeMainPanel(true);
        Show();
    }

    public void OnClickVip()
    {
        TapFeedback.Give();
        // The reward is asked for at the tap, not when the helicopter comes; with no warehouse in
        // the scene it is zero.
        if (vipType == EVipType.Helicopter)
            VIPPanel.OpenVipPannel(vipType, wareHouse?.GetCurrentHelicopterReward() ?? BigInteger.Zero);
        else
            VIPPanel.OpenVipPannel(vipType);
    }

    public void ChangeMainPanel(bool show)
    {
        if (!show && vipType != EVipType.Helicopter)
            Hud?.ResetVipTime(vipType);
        if (Hud is { } hud && vipType == EVipType.VipShip)
            hud.isShowVIP = show;
        if (Hud is { } shown && vipType == EVipType.Helicopter)
            shown.isShowHelicopter = show;
        VipObject.SetActive(show);
    }

    /// <summary>Each part slides in from the right, the visitor last.</summary>
    public void Show()
    {
        if (vipType == EVipType.Chest)
            return;

        // Ends a slide that is still under way: the new one is relative to where a part stands,
        // and the mask's present scale becomes its target.
        foreach (var part in (Node?[])[m_bg, m_funding, m_body, Sea, Mask])
            Tweens.Complete(part!);
        Layout.Rebuild(Node);
        SlideIn(m_bg, 0);
        SlideIn(m_funding, 0);
        if (Sea is not null)
            SlideIn(Sea, 0);
        SlideIn(m_body, m_animateDelay);
        if (Mask is not null)
        {
            // The size must be read before it is zeroed. With the default times the mask starts to
            // grow at 0.4 + 0.6 = 1 second and is full at 1.3.
            var size = Mask.LocalScale;
            Mask.LocalScale = Vector3.Zero;
            Mask.TweenScale(size, MaskGrowTime).After(m_animateDelay + m_animateTime);
        }
    }

    protected override void OnFrame()
    {
        // The clock stands still while the node is hidden, because the sum on the right is then
        // not evaluated.
        if (!IsShown || (timeCounter += Time.Delta) <= ActiveTime)
            return;

        ChangeMainPanel(false);
        // This reaches OnADFinish below as well, so ChangeMainPanel has to bear a second call with
        // false.
        EvtDispatcher.Trigger(Events.OnADFinish, vipType, false);
    }

    protected override void OnDestroy() => RemoveEvents();

    void SlideIn(Node part, float delay) =>
        part.TweenLocalX(0, m_animateTime).Relative().From(SlideDistance).Ease(Ease.OutCubic).After(delay);

    void OnADFinish(object[] args)
    {
        // Even a button that is already down starts its wait again: the visitor was just seen to.
        if (args is [EVipType type, ..] && type == vipType)
            ChangeMainPanel(false);
    }

    void OnSceneChange() => RemoveEvents();

    void RemoveEvents()
    {
        // A scene change and the destruction both lead here, and the later one finds nothing to
        // do.
        if (!isAddEvents)
            return;

        listening.Clear();
        isAddEvents = false;
    }
}
