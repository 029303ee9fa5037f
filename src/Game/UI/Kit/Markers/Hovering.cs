namespace Korvallo.UI;

/// <summary>Keeps a sign square to the camera, however its owner is turned, and lets it bob in the air.</summary>
public sealed class Hovering : Component
{
    const float Rise = 0.12f;
    const float Sway = 3;
    const float SecondsPerBob = 1.8f;

    float restingHeight;

    protected override void OnCreate() => restingHeight = Node.LocalPosition.Y;

    protected override void OnFrame()
    {
        var phase = (float)(Time.Elapsed / SecondsPerBob % 2) * MathF.Tau;
        Node.LocalPosition = Node.LocalPosition with { Y = restingHeight + Rise * MathF.Sin(phase) };
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation * Quaternion.Euler(0, 0, Sway * MathF.Sin(phase / 2));
    }
}
