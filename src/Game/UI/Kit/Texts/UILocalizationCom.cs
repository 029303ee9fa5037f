namespace Korvallo.UI;

/// <summary>Keeps the label or the image on its node in the player's language.</summary>
public class UILocalizationCom : Component
{
    [Authored]
    public eUIWidgetType assetType;

    [Authored]
    public string key;

    public void UpdateView(params object[] args)
    {
        // What is shown before the texts are in gets its own when the start sets the language.
        if (!string.IsNullOrEmpty(key) && Mgr.inited)
            assetType.Show(Node, Mgr.localizationMgr.GetStr(key));
    }

    // Anew at each showing: a chapter change clears the bus, and some screens outlive it.
    protected override void OnEnable()
    {
        UpdateView();
        EvtDispatcher.AddListener(Events.ChangeLanguage, UpdateView);
    }

    protected override void OnDisable() => EvtDispatcher.RemoveListener(Events.ChangeLanguage, UpdateView);
}
