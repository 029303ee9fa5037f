namespace Korvallo.Tutorial;

// What the getters of the tours' click steps do with the things that they point at.
public sealed partial class TutorialPanel
{
    /// <summary>The point of the world that the proxy button is kept over while it is out.</summary>
    Vector3? proxyPoint;

    /// <summary>Shows a button of a screen, has it run the action too when it is tapped, and lets taps through to it.</summary>
    public Node PointAt(Button button, Action tap)
    {
        button.Node.SetActive(true);
        button.Clicked.Add(tap);
        SetClickTarget(button.Node);
        return button.Node;
    }

    /// <summary>
    /// Puts the proxy button out over a thing in the world, with the action for its taps, and lets taps through to it.
    /// The hand may come in from the left, so as not to hide what stands to the right of the thing.
    /// </summary>
    public Node PointAtWorld(Vector3 point, Action tap, bool handFromLeft = false)
    {
        PointHandFromLeft(handFromLeft);
        var proxy = m_panel.OpenBtn;
        proxy.Node.SetActive(true);
        proxyPoint = point;
        OpenBtnScreenPosition(point);
        proxy.Clicked.Add(tap);
        SetClickTarget(proxy.Node);
        return proxy.Node;
    }

    /// <summary>Once the thing in the world has been tapped: the proxy forgets its taps and goes, and the cover with it.</summary>
    public void PutProxyAway()
    {
        m_panel.OpenBtn.Clicked.Clear();
        m_panel.OpenBtn.Node.SetActive(false);
        proxyPoint = null;
        ShowMask(false);
    }

    /// <summary>Whether the hand is to reach in from the lower left rather than the lower right, wherever the hole is.</summary>
    bool handFromLeft;

    /// <summary>
    /// The hand reaches in from the lower left rather than the lower right; the cover's reset turns it back. At the
    /// right edge of the screen it comes from the left anyway.
    /// </summary>
    public void PointHandFromLeft(bool flag)
    {
        handFromLeft = flag;
        m_panel.HandGo.LocalScale = m_panel.HandGo.LocalScale with { X = flag ? -1 : 1 };
    }

    /// <summary>Keeps the proxy over its thing while the camera moves.</summary>
    void FollowProxyPoint()
    {
        if (proxyPoint is { } point && m_panel.OpenBtn.Node.ActiveSelf)
            OpenBtnScreenPosition(point);
    }
}
