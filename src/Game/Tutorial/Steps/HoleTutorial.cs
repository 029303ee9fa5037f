namespace Korvallo.Tutorial;

/// <summary>A step that opens the cover's hole over one thing, on a screen or in the world.</summary>
public abstract class HoleTutorial(
    TutorialPanel panel,
    Func<Node?> getTargetFunc,
    bool isUI,
    eCenterType holeType,
    Vector2 holeSize
) : BaseTutorial(panel)
{
    /// <summary>How far above a thing in the world the hole is, so as to sit on its body rather than its foot.</summary>
    const float SceneRaise = 1.5f;

    protected readonly Func<Node?> getTargetFunc = getTargetFunc;
    protected readonly bool isUI = isUI;
    protected readonly eCenterType currentHoleType = holeType;
    protected Node? clickTarget;
    protected Vector3 screenPosition;
    protected Vector2 holeSize = holeSize;

    /// <summary>Whether a tap anywhere moves on, so that the sheet's arrow may say so.</summary>
    protected virtual bool TapContinues => false;

    /// <summary>Where the hole's middle is, in the space of the cover.</summary>
    protected Vector3 Centre()
    {
        if (!isUI)
            return SceneCentre();

        return Mgr.uiMgr.Get<TutorialPanel>() is not null && panel.m_panel.IsAlive() && clickTarget.IsAlive()
            ? panel.ToMask(clickTarget.ScreenCenter)
            : screenPosition;
    }

    /// <summary>Opens the hole, and keeps the words at whichever end of the screen leaves it clear.</summary>
    protected void OpenHole(bool showHand, string? text)
    {
        if (text is not null)
        {
            panel.ShowInfoTxtDirect(text);
            panel.m_panel.NextBtnImg.Node.SetActive(TapContinues);
            panel.ShowInfoContainer(true, panel.ClearOf(screenPosition));
        }
        var size = currentHoleType == eCenterType.Rect ? new Vector3(holeSize, 0) : Vector3.Zero;
        panel.AimHandAt(
            isUI && clickTarget.IsAlive() ? clickTarget.AreaIn(panel.m_panel.MaskMaterial.Node).Size : Vector2.Zero
        );
        panel.SetMaskHoleTo(screenPosition, size, currentHoleType, showHand);
    }

    Vector3 SceneCentre() =>
        Mgr.uiMgr.GetUICam() is not null && Camera.Main is { } camera && clickTarget.IsAlive()
            ? panel.ToMask(camera.WorldToScreen(clickTarget.Position + SceneRaise * Vector3.UnitY).XY)
            : Vector3.Zero;
}
