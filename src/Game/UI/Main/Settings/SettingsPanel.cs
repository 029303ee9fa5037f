/*
 * Runs the settings pop-up: three switches, links, the way to the language list and a hidden tap
 * counter that asks for the GM panel. Init wires the buttons, and Wire gives the three switches
 * one shared behaviour built from a getter, a setter and an action. The language title follows the
 * ChangeLanguage event until Close clears the subscription.
 */
namespace Korvallo.UI;

public sealed class SettingsPanel : UIObject
{
    const int TapsToDebug = 10;
    const float LongestTapGap = 2;

    static readonly Color SwitchedOn = Color.Hex(0x1DC700);
    static readonly Color SwitchedOff = Color.Hex(0xC7CAD3);

    readonly Subscriptions listening = new();
    SettingsPanelCom m_panel;
    /// <summary>
    /// Taps in the current run; resetTime holds the moment of the latest one.
    /// </summary>
    int onClickTime;
    double resetTime;

    public override int GetCurrentSortLayer() => (int)eUILayer.SettingsPanel;

    public override void Init()
    {
        m_panel = m_go.Require<SettingsPanelCom>();
        Mgr.uiMgr.AddMask(this);
        ChangeLanguage();
        Wire(m_panel.MButton, SaveStatic.GetSettinginfoBgm, SaveStatic.SaveSettinginfoBgm, Mgr.audioMgr.EnableMusic);
        Wire(m_panel.SButton, SaveStatic.GetSettinginfoSound, SaveStatic.SaveSettinginfoSound, EnableSound);
        Wire(
            m_panel.VButton,
            SaveStatic.GetSettinginfoVibrate,
            SaveStatic.SaveSettinginfoVibrate,
            VibationUtils.Change
        );
        m_panel.DebugBtn.Clicked.Add(OnClickDebugBtn);
        m_panel.CloseBtn.OnTap(OnClickCloseBtn);
        m_panel.PrivacyPolicyBtn.OnTap(() => Link.Open(Const.PRIVACY_URL));
        m_panel.MailBtn.OnTap(MailBtnCB);
        m_panel.LanguageBtn.OnTap(() => Mgr.uiMgr.Add<LanguagePanel>());
        listening.Add(Events.ChangeLanguage, ChangeLanguage);
    }

    public override void Close()
    {
        Mgr.uiMgr.CloseMask(this);
        listening.Clear();
        base.Close();
    }

    /// <summary>
    /// Init only paints the switch from the saved value; apply runs on a tap. Each tap stores the
    /// opposite value, saves it, and then reads it back through isOn, so the action and the colours
    /// follow what was stored.
    /// </summary>
    static void Wire(Button button, Func<bool> isOn, Action<bool> set, Action<bool> apply)
    {
        SetConfigBtn(button, isOn());
        button.OnTap(() =>
        {
            set(!isOn());
            SaveStatic.SaveSettingInfo();
            apply(isOn());
            SetConfigBtn(button, isOn());
        });
    }

    static void SetConfigBtn(Button button, bool state)
    {
        button.Node["Active"].SetActive(state);
        button.Node["Inactive"].SetActive(!state);
        button.Image!.Color = state ? SwitchedOn : SwitchedOff;
    }

    static void EnableSound(bool on)
    {
        Mgr.audioMgr.EnableSound(on);
        // Tells listeners of Control3DSound that the setting has changed, beyond what the audio
        // manager does itself.
        EvtDispatcher.Trigger(Events.Control3DSound);
    }

    static void OnClickCloseBtn() => Mgr.uiMgr.Close<SettingsPanel>();

    static void MailBtnCB()
    {
        Link.MailSupport();
        OnClickCloseBtn();
    }

    void ChangeLanguage() =>
        m_panel.LanguageBtnTitle.Text = ConstStr.LanguageStr[(int)Mgr.localizationMgr.GetCurLanguage()];

    void OnClickDebugBtn()
    {
        // A pause of more than two seconds starts a new run, in which this tap counts as the
        // first. The tenth tap of a run triggers the event, and so does each later one, as the
        // count is not cleared.
        if (Time.Elapsed - resetTime > LongestTapGap)
            onClickTime = 0;
        resetTime = Time.Elapsed;
        if (++onClickTime >= TapsToDebug)
            EvtDispatcher.Trigger(Events.GMPanelOpen);
    }
}
