/*
 * Shows the languages on offer as a list and marks the one in use. Init sets the row factory
 * before UpdateView supplies the rows. A click on a row changes the language, and the
 * ChangeLanguage event then brings control back to UpdateView, which moves the mark.
 */
using static Korvallo.Framework.eLanguage;

namespace Korvallo.UI;

public sealed class LanguagePanel : UIObject
{
    /// <summary>
    /// The order here is the order on screen, and a position here doubles as the list's
    /// SelectIndex: German is 1.
    /// </summary>
    static readonly eLanguage[] Offered =
    [
        English,
        German,
        French,
        Spanish,
        Portuguese,
        Italian,
        Russian,
        Japanese,
        Korean,
        Indonesian,
        ChineseSimplified,
        ChineseTraditional,
        Thai,
    ];

    readonly Subscriptions listening = new();
    LanguagePanelCom m_panel;

    public override int GetCurrentSortLayer() => (int)eUILayer.LanguagePanel;

    public override void Init()
    {
        m_panel = m_go.Require<LanguagePanelCom>();
        Mgr.uiMgr.AddMask(this);
        m_panel.Content.itemAdpterType = () => new LanguageNode();
        UpdateView();
        m_panel.CloseBtn.Clicked.Add(() => Mgr.uiMgr.Close<LanguagePanel>());
        listening.Add(Events.ChangeLanguage, UpdateView);
    }

    public override void Close()
    {
        listening.Clear();
        Mgr.uiMgr.CloseMask(this);
        base.Close();
    }

    void UpdateView()
    {
        m_panel.Content.Data = [.. Offered.Select(language => new LanguageModel(language))];
        // IndexOf gives -1 when the current language is not on offer, so no row's position
        // matches.
        m_panel.Content.SelectIndex = Array.IndexOf(Offered, Mgr.localizationMgr.GetCurLanguage());
    }
}

public sealed class LanguagePanelCom : Component
{
    public UIListAdapter Content;
    public Button CloseBtn;

    protected override void OnCreate() =>
        (Content, CloseBtn) = (Node.Require<UIListAdapter>("Root/Content"), Node.Require<Button>("Root/CloseBtn"));
}
