namespace Korvallo.UI;

/// <summary>As <see cref="UILocalizationCom"/>, but it looks at the language only when it is shown.</summary>
public sealed class RichTextLocalizationCom : Component
{
    [Authored]
    public eUIWidgetType assetType;

    [Authored]
    public string key;

    protected override void OnEnable()
    {
        if (Mgr.localizationMgr.GetStr(key) is { Length: > 0 } text)
            assetType.Show(Node, text);
    }
}
