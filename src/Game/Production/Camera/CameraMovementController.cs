namespace Korvallo.Production;

// PENDING
public class CameraMovementController : ComponentSingleton<CameraMovementController>
{
    public void FocusOnWorldPointAnimated(Vector3 worldPoint, float duration, Action? onFinished = null) { }
}
