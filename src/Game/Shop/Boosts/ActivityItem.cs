/*
 * Draws one ActivityInfo: its pictures, the minutes that another grant would add, and a bar for
 * the time left. Each draw also tells the main panel whether the boost is on offer, and hides the
 * row once the time is up. A tap opens AddBuffPanel for the same boost.
 */
namespace Korvallo.Shop;

/// <summary>A boost on offer for a while, in the HUD's column on the right. Its bar runs down with the time left.</summary>
public sealed class ActivityItem : ItemAdapter<ActivityItemCom, object>
{
    const float GlideSeconds = 1;
    const float RefillSeconds = 0.4f;
    const float NearlyEmpty = 0.05f;

    public ActivityInfo? activityInfo;

    /// <summary>Its pictures are those of its boost.</summary>
    public bool InitIcon;

    public override void OnClickItem()
    {
        if (activityInfo is not null)
            AddBuffPanel.OpenPanel(activityInfo.GetBuffType());
    }

    protected override void Draw(object param)
    {
        activityInfo = param as ActivityInfo;
        if (activityInfo is not { } offer)
            return;

        var type = offer.GetBuffType();
        var left = offer.EndTime - TimeUtils.GetGameTime();
        var grants = DataStatic.player.ReturnBuffTimes(type);
        m_panel.BuffTimeTxt.Text = Mgr.localizationMgr.GetStr("MainPanel_BuffAddTime", AddBuffPanel.MinutesFor(grants));
        // A negative count hides the badge; 0 and 1 show it, with 5 and 10 minutes.
        m_panel.BuffTimeImg.SetActive(grants >= 0);

        var shown = left > 0;
        // Comes before the early return, so that the HUD's flag is also cleared when the offer
        // ends.
        SetOffered(type, shown);
        rowObject.SetActive(shown);
        if (!shown)
            return;

        // The pictures are set once: a row that is given another boost keeps the old ones until
        // InitIcon is false again.
        if (!InitIcon)
        {
            InitIcon = true;
            m_panel.IconImg.ShowSprite(ImgNameConst.BuffIcon[(int)type]);
            m_panel.ButtonImg.ShowSprite(ImgNameConst.BuffBg[(int)type]);
            m_panel.LightImg.ShowSprite(ImgNameConst.BuffLight[(int)type]);
        }

        var progress = m_panel.ProgressImg;
        // A bar at 0.05 or less fills up quickly; a fuller one glides for a second.
        progress.AnimateTime = progress.FillAmount <= NearlyEmpty ? RefillSeconds : GlideSeconds;
        // An offer without a length shows a full bar instead of dividing by zero. With 30 of 120
        // seconds left the bar stands at a quarter.
        progress.fillAmount = offer.MaxTime <= 0 ? 1 : left / offer.MaxTime;
    }

    static void SetOffered(BuffType type, bool offered)
    {
        if (Mgr.uiMgr.Get<MainPanel>() is not { } hud)
            return;

        if (type == BuffType.Accel)
            hud.isShowAccel = offered;
        else if (type == BuffType.Double)
            hud.isShowDouble = offered;
    }
}
