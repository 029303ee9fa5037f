namespace Korvallo.Sales;

/// <summary>What a guest has left on the counter, for a tap or the waiter to collect.</summary>
public sealed class TipsCom : Component, IOnClick
{
    /// <summary>The share of the picture, at each edge, that does not count as in view.</summary>
    const float Margin = 0.1f;

    /// <summary>In construction points. Nothing once it is collected.</summary>
    public BigInteger m_reward;

    public static bool IsInView(Node thing) =>
        Camera.Main?.WorldToViewport(thing.Position)
            is { X: >= Margin and <= 1 - Margin, Y: >= Margin and <= 1 - Margin, Z: > 0 };

    public void OnClick()
    {
        if (m_reward.IsZero)
            return;

        var player = DataStatic.player;
        player.SetConstructionPoints(player.GetConstructionPoints() + m_reward, needTween: IsInView(Node));
        TakeAway();
    }

    /// <summary>Without paying it.</summary>
    public void TakeAway()
    {
        EvtDispatcher.Trigger(Events.OnClickTips, Node.InstanceId);
        m_reward = 0;
        PoolManager.inst.Despawn(Node);
    }
}
