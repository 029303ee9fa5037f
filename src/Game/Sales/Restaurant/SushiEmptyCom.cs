/*
 * Carries at most one dish along the belt's track. SushiCom keeps trying AddSushi until a plate
 * accepts it, and GetSushiCom empties the plate again. Init must run before the belt sets the
 * track and speed through splineCtrl.
 */
namespace Korvallo.Sales;

/// <summary>A plate on the sushi belt.</summary>
public sealed class SushiEmptyCom : Component
{
    const float ServeSeconds = 0.4f;

    SushiCom? m_sushi;

    public SplineMover splineCtrl { get; private set; }

    public bool isFull => m_sushi is not null;

    public void Init()
    {
        splineCtrl = Node.Require<SplineMover>();
        splineCtrl.EndReached += OnEndReached;
    }

    /// <summary>False if it is taken.</summary>
    public bool AddSushi(SushiCom sushi)
    {
        if (isFull)
            return false;

        m_sushi = sushi;
        var dish = sushi.Node;
        dish.SetParent(Node);
        (dish.LocalRotation, dish.LocalScale) = (Quaternion.Identity, Vector3.Zero);
        dish.TweenScale(1, ServeSeconds).Ease(Ease.InOutSine);
        dish.TweenLocalPosition(Vector3.Zero, ServeSeconds).Ease(Ease.InOutSine);
        return true;
    }

    /// <summary>Takes its sushi off, if it has one.</summary>
    public SushiCom? GetSushiCom()
    {
        if (m_sushi is not { } sushi)
            return null;

        m_sushi = null;
        // Ends the serving tweens now, so a dish taken within ServeSeconds is not left half grown.
        Tweens.Complete(sushi.Node);
        return sushi;
    }

    void OnEndReached()
    {
        // Emptied through GetSushiCom, so the plate starts its next lap free.
        if (GetSushiCom() is { } uneaten)
            RestaurantManagerCom.ReleaseSushi(uneaten.Node);
    }
}
