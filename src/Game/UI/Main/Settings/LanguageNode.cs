/*
 * Draws one row of the language list and, when the row is clicked, switches the game to the row's
 * language through the localization manager.
 */
namespace Korvallo.UI;

public sealed class LanguageNode : ItemAdapter<LanguageNodeCom, LanguageModel>
{
    /// <summary>
    /// The language in use cannot be picked again.
    /// </summary>
    public override void SetSelect(bool isSelect) => m_panel.Button_.Interactable = !isSelect;

    public override void OnClickItem() => Mgr.localizationMgr.ChangeLanguage(Model.Language);

    protected override void Draw(LanguageModel row)
    {
        // The enum's number is the index here, so LanguageStr must keep the enum's order.
        m_panel.Title.Text = ConstStr.LanguageStr[(int)row.Language];
        m_panel.Title.Language = LocalizationManager.GetFileByLang(row.Language);
    }
}

public sealed class LanguageNodeCom : Component
{
    public Button Button_;
    public Label Title;

    protected override void OnCreate() => (Button_, Title) = (Node.Require<Button>(), Node.Require<Label>("Text"));
}
