namespace Korvallo.UI;

/// <summary>Logs the widgets that have to be arranged anew in each frame, to find what keeps a screen busy.</summary>
public sealed class NewTestScript : Component
{
    protected override void OnEnable() => Layout.Arranging += Report;

    protected override void OnDisable() => Layout.Arranging -= Report;

    static void Report(Node node) => Log.Debug($"{node.Name}引起{node.GetInParents<Canvas>()?.Node.Name}网格重建");
}
