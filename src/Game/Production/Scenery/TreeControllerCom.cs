namespace Korvallo.Production;

/// <summary>Sways the crowns ("leaf") of the trees under its child "Tree".</summary>
public sealed class TreeControllerCom : Component
{
    const float LeastLean = 3;
    const float MostLean = 6;
    const float ShortestSway = 8;
    const float LongestSway = 12;

    /// <summary>Each sway starts over from its first pose, so the curve should come back to 0.</summary>
    [Authored]
    public Curve animCurve;

    protected override void OnCreate()
    {
        var holder = Node.Children.FirstStartingWith("Tree");
        foreach (var tree in holder?.Children ?? [])
        {
            if (tree.Children.FirstOrDefault(child => child.Name.Contains("leaf")) is { } leaf)
                Sway(leaf);
        }
    }

    void Sway(Node leaf)
    {
        var rest = leaf.EulerAngles;
        var (roll, pitch) = (Dice.Range(LeastLean, MostLean), Dice.Range(LeastLean, MostLean));
        var lean = new Vector3(pitch, 0, roll);
        leaf.EulerAngles = rest + lean;
        leaf.TweenLocalRotation(rest - lean, Dice.Range(ShortestSway, LongestSway)).Ease(animCurve).Repeat();
    }
}
