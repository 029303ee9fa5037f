/*
 * Multiplies the type size and the rectangle by a factor and divides the node's scale by it, so
 * the label looks as large as before. Call Record first: MakeHD and OnReset work from the recorded
 * values, so repeated calls do not build up. The children are scaled up to cancel the parent's
 * smaller scale.
 */
namespace Korvallo.UI;

/// <summary>Sets the label on its node in a larger type and scales it down to match, children and all.</summary>
public sealed class HDFontCom : Component
{
    readonly Dictionary<Node, (Vector3 Scale, Vector3 Position)> children = [];
    float originSize;
    Vector3 scale = Vector3.One;
    Vector2 recordedSize;

    public float HDPlus { get; private set; } = 1;

    Label txt => field ??= Node.Require<Label>();

    public void Record()
    {
        (originSize, recordedSize, scale) = (txt.FontSize, Node.Rect.Size, Node.LocalScale);
        foreach (var child in Node.Children)
            children.TryAdd(child, (child.LocalScale, child.LocalPosition));
    }

    /// <summary>
    /// The type size loses its fraction: 25 at a factor of 1.5 gives 37, not 37.5.
    /// </summary>
    public void MakeHD(float plus) => Apply(HDPlus = plus, (int)(plus * originSize));

    public void OnReset() => Apply(1, originSize);

    void Apply(float factor, float fontSize)
    {
        (txt.FontSize, Node.LocalScale, Node.Rect.Size) = (fontSize, scale / factor, recordedSize * factor);
        foreach (var (child, recorded) in children)
            (child.LocalScale, child.LocalPosition) = (recorded.Scale * factor, recorded.Position * factor);
    }
}
