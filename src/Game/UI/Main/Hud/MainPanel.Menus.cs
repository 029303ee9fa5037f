/*
 * Connects the menu buttons to the screens they open, and keeps the buttons in step with
 * tutorials, stars and click power. Init calls OnClickPowerChange, OnTutorialFinish and UpdateUI
 * directly before AddMenuEvents subscribes them, so the first picture does not wait for an event.
 * Subscriptions go into listening, which RemoveEvents clears on Close.
 */
namespace Korvallo.UI;

public sealed partial class MainPanel
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.16f;
    const int PulseLaps = 4;

    /// <summary>For the tutorial that teaches orders, which is not finished yet.</summary>
    public void ForceOrderShow() => Allow(m_panel.OrderBtn, m_panel.OrderIcon, true);

    /// <summary>
    /// Changes the tap state and the colour of both images together, so that a locked menu also
    /// looks locked. The button must have an Image, since nothing here checks for one.
    /// </summary>
    static void Allow(Button button, Image icon, bool allowed)
    {
        button.Interactable = allowed;
        Action<Image> paint = allowed ? UIShader.Recovery : UIShader.SetUIGray;
        paint(button.Image!);
        paint(icon);
    }

    static void OnClickSetBtn() => Mgr.uiMgr.Add<SettingsPanel>();

    static void OnClickDaily() => LoginActivityPanel.OpenUI(isStartOpen: false);

    static void OnClickMachineBtn() => Mgr.uiMgr.Add<MachineFullPanel>();

    static void OnClickOrderBtn() => Mgr.uiMgr.Add<OrderPanel>();

    static void ManagerBtnCB() => Mgr.uiMgr.Add<ManagerPanel>();

    static void ClickPowerAddBtnCB() => Mgr.uiMgr.Add<ClickProcessingPanel>();

    static void OnClickMapBtn()
    {
        // An open tutorial is let through because its player can tap the map before either
        // finished flag is set.
        if (IsTutorialOpen || Tutorial.HasFinishOpenMapTutorial() || Tutorial.HasFinishMapTutorial())
            MapPanel.OpenMap(ChapterIndex);
        else
            ManagerRoastPanel.OpenWharf(ManagerRoastPanel.RoastType.MapButton, isFirst: false);
    }

    static void OnClickAchieveBtn()
    {
        // Until the salmon machine is unlocked the tap does nothing, even if the button is already
        // allowed.
        if (Player.IsUnlockMachine(SeafoodType.Salmon))
            Mgr.uiMgr.Add<RecipePanel>();
    }

    void ShopBtnCB()
    {
        // The shop brings the offers back when it closes.
        m_panel.ActivityLygp.Node.SetActive(false);
        ShopPanel.OpenUI(Tutorial.HasFinishShopTutorial() ? "" : "FreeChest");
    }

    void AddMenuEvents()
    {
        m_panel.SetBtn.OnTap(OnClickSetBtn);
        m_panel.Daily.OnTap(OnClickDaily);
        m_panel.MapBtn.OnTap(OnClickMapBtn);
        m_panel.AchieveBtn.OnTap(OnClickAchieveBtn);
        m_panel.MachineBtn.OnTap(OnClickMachineBtn);
        m_panel.OrderBtn.OnTap(OnClickOrderBtn);
        m_panel.ManagerBtn.OnTap(ManagerBtnCB);
        m_panel.ShopBtn.OnTap(ShopBtnCB);
        m_panel.ClickPowerAddBtn.OnTap(ClickPowerAddBtnCB);
        m_panel.GiftBagButton.Clicked.Add(ClickGiftBag);

        listening.Add(Events.OnClickPowerChange, OnClickPowerChange);
        listening.Add(Events.OnTipClickPowerProgress, OnTipClickPowerProgress);
        listening.Add(Events.OnUpdateUI, UpdateUI);
        listening.Add(Events.OnTutorialFinish, OnTutorialFinish);
    }

    /// <summary>Each menu opens with the tutorial that explains it.</summary>
    void OnTutorialFinish()
    {
        Allow(m_panel.OrderBtn, m_panel.OrderIcon, Tutorial.HasFinishOrderTutorial());
        Allow(m_panel.ShopBtn, m_panel.ShopIconImg, Tutorial.HasFinishShopTutorial());
        // The manager menu hangs on the shop tutorial as well, so both open together.
        Allow(m_panel.ManagerBtn, m_panel.ManagerIconImg, Tutorial.HasFinishShopTutorial());
        Allow(m_panel.AchieveBtn, m_panel.AchieveIconImg, Tutorial.HasFinishCollectTutorial());
        // Called for its refresh of the red points and the gift bag; no star needs to have been
        // gained.
        OnStarAdd();
        m_panel.Daily.Node.SetActive(Tutorial.HasFinishNewerTutorial());
    }

    void UpdateUI() => m_panel.MapRedTip.SetActive(ChapterChange.IsDue);

    void OnClickPowerChange()
    {
        // The cast comes before the division, because two whole numbers would give 0 for any power
        // below the maximum.
        var power = (float)DataStatic.ClickPower / Const.ClickPowerMax;
        m_panel.animateSlider.Value = power;
        m_panel.ClickPowerContentTxt.Text = m_panel.ClickPowerContentShadowTxt.Text = power.ToPercent();
    }

    void OnTipClickPowerProgress()
    {
        var button = m_panel.ClickPowerAddBtn.Node;
        // Finishes a pulse that is still running, so that quick repeats do not start from a
        // half-grown button.
        Tweens.Complete(button);
        button.TweenScale(PulseScale, PulseSeconds).Yoyo(PulseLaps);
    }
}
