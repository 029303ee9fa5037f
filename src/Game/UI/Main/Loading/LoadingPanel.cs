/*
 * Moves a loading bar towards a target that callers set, animates the dots after the loading text,
 * and closes the panel once the bar is full. SetLoadingProgress only stores the target and a
 * speed. OnUpdate, hooked in by Init and unhooked by Close, does the moving.
 */
namespace Korvallo.UI;

/// <summary>Covers the screen while the first chapter of a run is loaded.</summary>
public sealed class LoadingPanel : UIObject
{
    const float oneStepCheckGap = 0.5f;
    const int MostDots = 3;

    static readonly Vector2 ArtSize = new(720, 1280);

    LoadingPanelCom m_panel;
    float currentProgress;
    float changeProgressSpeed;
    double lastStepSecCheckTime;
    int loadIndex;

    Slider Bar => m_panel.LoadingSliderSld;

    public override int GetCurrentSortLayer() => (int)eUILayer.LoadingPanel;

    public override void Init()
    {
        m_panel = m_go.Require<LoadingPanelCom>();
        // The factor is the height scale over the width scale: a 1080 by 2400 screen gives 2400 /
        // 1280 * 720 / 1080 = 1.25, and one in the art's own proportions gives 1.
        m_panel.BGImg.Node.LocalScale = new(Display.Height / ArtSize.Y * ArtSize.X / Display.Width);
        m_panel.VersionText.Text = AppUtils.VersionLabel;
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    /// <summary>The bar takes a second to get there, however far that is.</summary>
    public void SetLoadingProgress(float progress) =>
        (currentProgress, changeProgressSpeed) = (progress, progress - Bar.Value);

    public float GetProgress() => currentProgress;

    public override void Close()
    {
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        base.Close();
    }

    void OnUpdate()
    {
        if (Time.Elapsed - lastStepSecCheckTime > oneStepCheckGap)
            ChangeLoadingTxt();

        // Tested before the bar moves, so a bar that fills in one update closes the panel in the
        // next. A bar that has reached a target below 1 waits for another call.
        if (Bar.Value >= 1)
            Mgr.uiMgr.Close<LoadingPanel>();
        else if (Bar.Value < currentProgress)
            Bar.Value += changeProgressSpeed * TimeScaleStatic.inst.GetGameTimeDeltaTime();
    }

    /// <summary>
    /// The dots run 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1.
    /// </summary>
    void ChangeLoadingTxt()
    {
        (lastStepSecCheckTime, loadIndex) = (Time.Elapsed, loadIndex % MostDots + 1);
        m_panel.LoadingTxt.Text = Mgr.localizationMgr.GetStr("Common_Loading") + new string('.', loadIndex);
    }
}

public sealed class LoadingPanelCom : Component
{
    public Image BGImg;
    public Label LoadingTxt;
    public Slider LoadingSliderSld;
    public Label VersionText;

    protected override void OnCreate()
    {
        BGImg = Node.Require<Image>("BG");
        LoadingTxt = Node.Require<Label>("Root/LoadingTxt");
        LoadingSliderSld = Node.Require<Slider>("Root/Slider");
        VersionText = Node.Require<Label>("Root/VersionTxt");
    }
}
