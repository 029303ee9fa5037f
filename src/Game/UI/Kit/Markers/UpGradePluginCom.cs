/*
 * Floats a label up from a target and fades it out. SetTarget fills both text layers and places
 * the node before it starts the tween, since Rise measures its goal from the height the node has
 * by then. It ends through Finish, either after the rise or when its ID is dismissed.
 */
namespace Korvallo.UI;

/// <summary>The percentage that rises from a machine when its income jumps.</summary>
public sealed class UpGradePluginCom : Overlay
{
    const float StageSeconds = 0.5f;
    const float RisePerStage = 55;

    public int ID;

    bool isRising;

    public void SetTarget(Vector3 offset, Node target, bool changeScale, int id, float plugin)
    {
        SetID(id);
        Node.Require<Label>("Text").Text = Node.Require<Label>("GlowText").Text = $"x{plugin.ToPercent()}";
        ChangeScale = changeScale;
        UpdatePosition(target, offset);
        Rise();
    }

    public void SetID(int id) => ID = id;

    // It keeps over the machine sideways, while its tween has the height.
    protected override void Place(Vector2 anchor) =>
        base.Place(isRising ? anchor with { Y = Node.LocalPosition.Y } : anchor);

    protected override void OnCreate() => WhenDismissed(() => ID, Finish);

    void Rise()
    {
        isRising = true;
        // The climb of 110 starts after 0.5 s and lasts 1 s; the fade starts at 1 s and lasts 0.5
        // s, so both end at 1.5 s.
        Node.TweenLocalY(Node.LocalPosition.Y + 2 * RisePerStage, 2 * StageSeconds)
            .Ease(Ease.Linear)
            .After(StageSeconds)
            .Then(Finish);
        foreach (var part in Node.GetAllInChildren<Graphic>())
            part.TweenColor(Color.White with { A = 0 }, StageSeconds).After(2 * StageSeconds);
    }
}
