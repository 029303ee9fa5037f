/*
 * Plays each tap on one of three copies of the "hand" child, cloned up front in OnCreate and
 * reused in turn. A fourth tap therefore takes over the copy that showed the first.
 */
namespace Korvallo.UI;

/// <summary>Shows a finger tapping a point of the world. A few can be fading at once.</summary>
public sealed class HandBubble : Component
{
    const int MaxHandIndex = 3;
    const float WidestTurn = 90;
    const float PressedScale = 0.8f;
    const float PressSeconds = 0.15f;
    const float FadeSeconds = 0.5f;

    Node[] hands;
    int currentHandIndex;

    public void ShowFinger(Vector3 point)
    {
        var hand = hands[currentHandIndex];
        var image = hand.Require<Image>("HandImg");
        currentHandIndex = (currentHandIndex + 1) % MaxHandIndex;
        // The copy may still be fading from an earlier tap, since a fade ends a full second after
        // it begins. Left alive, that tween would go on dimming the new finger.
        Tweens.Kill(hand);
        Tweens.Kill(image);

        hand.LocalPosition = new(Node.ScreenToLocal(Camera.Main!.WorldToScreen(point).XY), 0);
        hand.LocalEulerAngles = new(0, 0, Dice.Range(0, WidestTurn));
        hand.TweenScale(PressedScale, PressSeconds).From(1).Yoyo(2);
        image.Color = Color.White;
        image.TweenAlpha(0, FadeSeconds).After(FadeSeconds);
        hand.SetActive(true);
        hand.MoveToLast();
    }

    protected override void OnCreate()
    {
        var hand = Node["hand"];
        hands = [.. Enumerable.Range(0, MaxHandIndex).Select(_ => hand.Clone(Node))];
    }
}
