namespace Korvallo.UI;

/// <summary>The guide of the mission screen, who sways and blinks even while the game stands still.</summary>
public sealed class AliceCom : ScreenFigure
{
    public const string IdleClip = "BodyskinAnim";

    Graphic Head => field ??= Node.Require<Graphic>("Head");
    Graphic Body => field ??= Node.Require<Graphic>("Body");

    /// <summary>Her eyes, open and closed.</summary>
    Canvas Gobj => field ??= Node.Require<Canvas>("Gobj");

    protected override Graphic[] Parts => [Body, Head];

    public override void SetOrderLayer(int order)
    {
        PutAt(order, Body, Head);
        PutAt(order + 1, Gobj);
    }

    protected override void OnEnable()
    {
        var anim = Node.Require<Animator>();
        anim.UsesRealTime = true;
        anim.Play(IdleClip);
    }
}
