namespace Korvallo.Production;

/// <summary>A group of fish of every seafood, of which it shows some of one kind.</summary>
public sealed class FishObj : Component
{
    const float MarkHeight = 2;
    const float FallSeconds = 0.5f;
    const float FallGap = 0.012f;

    /// <summary>New fish fall into their places from this high above its middle.</summary>
    [Authored]
    public float PourHeight;

    Node? m_trans;

    /// <param name="needMax">Whether the last fish carries a mark, which says that there is room for no more.</param>
    public void Init(SeafoodType type, bool needMax)
    {
        m_trans = Node[0].Find(type.ToString());
        foreach (var kind in Node[0].Children)
            kind.SetActive(kind == m_trans);
        if (m_trans is null)
            Log.Error($"{type} not find");
        else if (needMax)
            Mark(m_trans.Children[^1]);
    }

    public void SetCount(int Count)
    {
        if (m_trans is null)
            return;

        foreach (var (order, fish) in m_trans.Children.Take(Count).Where(fish => !fish.ActiveSelf).Index())
        {
            Tweens.Complete(fish);
            fish.TweenLocalPosition(fish.LocalPosition, FallSeconds)
                .From(Vector3.Up * PourHeight)
                .After(order * FallGap)
                .Ease(Ease.OutBounce);
        }
        m_trans.ShowFirst(Count);
    }

    static void Mark(Node fish) =>
        Mgr
            .resourcesMgr.RequireTemplate(eAssetType.Template, "ExclamationMarket")
            .Clone(fish.Position + Vector3.Up * MarkHeight, Quaternion.Identity, fish)
            .SetActive(true);
}
