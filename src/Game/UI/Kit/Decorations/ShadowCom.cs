/*
 * On each fixed step, puts the shadow below its target, just above the ground, and sizes it by the
 * target's height; until CreateShadow has supplied both target and ground, the step does nothing.
 */
namespace Korvallo.UI;

/// <summary>A round shadow on the ground, which shrinks as its target rises.</summary>
public sealed class ShadowCom : Component
{
    public const string PROPRETY_SHADOW_PATH = "BallShadow";

    const float AboveGround = 0.01f;

    Ground? m_ground;
    Node? m_target;
    float m_plusValue = 2.5f;

    public float groundLayer { get; private set; }

    /// <param name="plus">Its scale while the target is on the ground.</param>
    public static Node CreateShadow(float plus, Node target, Ground ground)
    {
        var node = Mgr.assetMgr.LoadFromResource<Node>(eAssetType.Template, PROPRETY_SHADOW_PATH)!.Clone();
        var shadow = node.GetOrAdd<ShadowCom>();
        (shadow.m_plusValue, shadow.m_target, shadow.m_ground) = (plus, target, ground);
        return node;
    }

    public void SetGroundLayer(int layer) => groundLayer = layer;

    protected override void OnFixedStep()
    {
        if (!m_target.IsAlive() || m_ground is null)
            return;

        Node.Position = m_target.Position with { Y = m_ground.GetYByPos(Node.Position) + AboveGround };
        // With a plus of 2.5, a target level with the shadow gives 2.5 / 1 = 2.5, and one 4 above
        // it gives 2.5 / 5 = 0.5. An inactive target gives 0, which hides the shadow.
        Node.LocalScale = new(m_target.ActiveSelf ? m_plusValue / (m_target.Position.Y - Node.Position.Y + 1) : 0);
    }
}
