namespace Korvallo.UI;

/// <summary>The manager who minds the factory while the player is away.</summary>
public sealed class OffLineMan : ScreenFigure
{
    Graphic Left => field ??= Node.Require<Graphic>("Left");
    Graphic Right => field ??= Node.Require<Graphic>("Right");
    Graphic Body => field ??= Node.Require<Graphic>("Body");

    protected override Graphic[] Parts => [Body, Right, Left];

    public override void SetOrderLayer(int order)
    {
        PutAt(order, Left);
        PutAt(order + 1, Body, Right);
    }
}
