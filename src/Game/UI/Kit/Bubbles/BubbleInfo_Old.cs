/*
 * Carries a bubble's kind, place, duration and id as plain mutable fields, with target and prop
 * optional.
 */
namespace Korvallo.UI;

public enum BubbleType
{
    Progress,
    Upgrade,
    ADReward,
}

/// <summary>The earlier form of <see cref="BubbleInfo"/>.</summary>
public sealed class BubbleInfo_Old
{
    public BubbleType BType;
    public Node? Target;
    public float Duration;
    public int RubbleId;
    public Vector3 Offset;
    public PropInfo? Prop;
}
