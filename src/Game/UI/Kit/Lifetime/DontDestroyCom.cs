namespace Korvallo.UI;

/// <summary>Lets a root of the scene outlive scene loads.</summary>
public sealed class DontDestroyCom : Component
{
    protected override void OnCreate() => Scene.Persist(Node);
}
