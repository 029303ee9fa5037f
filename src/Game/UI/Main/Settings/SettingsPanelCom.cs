/*
 * Finds the buttons and the language title of the settings pop-up by path and exposes them to
 * SettingsPanel, which wires them in its Init. It holds no state or behaviour of its own.
 */
namespace Korvallo.UI;

public sealed class SettingsPanelCom : Component
{
    public Button CloseBtn;

    /// <summary>Unseen, over the title.</summary>
    public Button DebugBtn;

    // The switches of music, sound and vibration.
    public Button MButton;
    public Button SButton;
    public Button VButton;

    public Button LanguageBtn;
    public Label LanguageBtnTitle;
    public Button PrivacyPolicyBtn;
    public Button MailBtn;

    protected override void OnCreate()
    {
        // The title bar's two buttons are looked up from the root and the others from this page,
        // so moving the page changes one path.
        var page = Node["Bg/Bg2"];
        CloseBtn = Node.Require<Button>("Bg/Title/CloseBtn");
        DebugBtn = Node.Require<Button>("Bg/Title/DebugBtn");
        MButton = page.Require<Button>("Music/MButton");
        SButton = page.Require<Button>("Sound/SButton");
        VButton = page.Require<Button>("Vibrations/VButton");
        LanguageBtn = page.Require<Button>("Language/Button");
        LanguageBtnTitle = page.Require<Label>("Language/Button/Title");
        PrivacyPolicyBtn = page.Require<Button>("PrivacyPolicy");
        MailBtn = page.Require<Button>("MailBtn");
    }
}
