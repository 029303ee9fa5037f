namespace Korvallo.UI;

/// <summary>Spins its node about the vertical.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Node.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y = Scalar.Wrap(angle.Y + DegreesPerSecond * Time.Delta, 360);
        Node.EulerAngles = angle;
    }
}

/// <summary>Tumbles the children of its node, as for a heap of one shape.</summary>
public sealed class RandomAngle : Component
{
    static float AnyAngle => Dice.Range(-180f, 180f);

    public void Rotate()
    {
        foreach (var child in Node.Children)
            child.LocalEulerAngles = new(AnyAngle, AnyAngle, AnyAngle);
    }
}

/// <summary>Keeps its node upright and facing the way that it goes. At first it takes it to have come from the origin.</summary>
public class LookatFrontCom : Component
{
    protected Vector3 lastPos;

    protected override void OnFrame()
    {
        var position = Node.Position;
        if (position.XZ != lastPos.XZ)
            Node.LookAtXZ(position + (position - lastPos));
        lastPos = position;
    }
}

/// <summary>As <see cref="LookatFrontCom"/>, but it does not turn until it has really moved.</summary>
public sealed class FaceToForwardCom : LookatFrontCom
{
    protected override void OnStart() => lastPos = Node.Position;
}
