using static Korvallo.Production.LumaroUvScrollDemo;

namespace Korvallo.Production;

// The head of the belt: one that is wound up by hand, and an automatic one for when its manager is hired.
public sealed partial class WharfCom
{
    public const int MAX_BELT_LEVEL = 2;

    const float PressDepth = 0.3f;
    const float PressSeconds = 0.1f;
    const float SparkHeight = 0.25f;

    public Node m_beltAccEff;
    public Node m_beltAccEff_Special;

    readonly List<Node> m_blets = [];
    readonly List<(Node Button, float RestY)> m_buttons = [];
    readonly List<Node> m_progressBars = [];
    readonly List<LumaroUvScrollDemo> _beltMesh = [];

    /// <summary>None until the belts have been given their energy.</summary>
    TimeCounter? Energy => BeltEnergeSystem.Inst.GetAllTimeCount().GetValueOrDefault(WharfId);

    bool IsAutomatic => BeltEnergeSystem.Inst.GetHyperState(WharfId);

    public Node? GetButtonTransform() => m_buttons is [var first, ..] ? first.Button : null;

    public void OnClickBeltButton()
    {
        foreach (var (button, restY) in m_buttons.Where(each => each.Button.ActiveInHierarchy))
        {
            Tweens.Complete(button);
            button.TweenLocalY(restY - PressDepth, PressSeconds);
            button.TweenLocalY(restY, PressSeconds).After(PressSeconds);
            Mgr.effectMgr.CreateEffect("ClickBtnEff", button.Position + Vector3.Up * SparkHeight, true, 2)
                .SetParent(button);
        }
    }

    public void UpdateBeltMeshBuff(float speed)
    {
        foreach (var surface in _beltMesh)
            surface.SpeedBuff = speed;
    }

    Node AddEffect(string name)
    {
        var effect = Mgr.effectMgr.CreateEffect(name, Node.Position, false, 0);
        effect.SetParent(Node);
        effect.SetActive(false);
        return effect;
    }

    void InitCarneObj()
    {
        var room = DataStatic.player.GetCurrentChapterUseIndex() == 0 ? 0 : WharfModel.GetNeedRoomId();
        for (var level = 1; level <= MAX_BELT_LEVEL; level++)
        {
            if (
                CarneObj.Children.FirstStartingWith($"R{room}_{WharfId % RoomCom.WharvesPerRoom + 1}_{level}")
                is not { } head
            )
                continue;

            m_blets.Add(head);
            if (head.Children.FirstStartingWith("Button") is { } button)
                m_buttons.Add((button, button.LocalPosition.Y));
            if (head.Children.FirstOrDefault(IsProgressBar) is { } bar)
                m_progressBars.Add(bar);
        }

        foreach (var head in m_blets.DefaultIfEmpty(CarneObj))
        {
            AddScroller(head, "polySurface20253", MoveType.BottomToTop);
            AddScroller(head, "polySurface20247", MoveType.TopToBottom);
        }

        static bool IsProgressBar(Node part) => part.Name.EndsWith("ProgressBar", StringComparison.Ordinal);
    }

    void AddScroller(Node head, string name, MoveType way)
    {
        if (head.Subtree().Reverse().FirstStartingWith(name) is { } surface)
            _beltMesh.Add(
                surface.Add(
                    new LumaroUvScrollDemo
                    {
                        moveType = way,
                        speed = MainConveyorBeltCom.ScrollPerUnit * mainBelt.casesSpeed,
                    }
                )
            );
    }

    void CheckBeltMesh()
    {
        if (Energy is not { } energy)
            return;

        var hasRunDown = !IsAutomatic && energy.CurrentTime <= 0;
        foreach (var surface in _beltMesh)
            surface.Pause = hasRunDown;
    }

    void DrawEnergy()
    {
        foreach (var bar in m_progressBars)
        {
            if (bar.ActiveInHierarchy)
                bar.LocalScale = IsAutomatic
                    ? Vector3.One
                    : bar.LocalScale with
                    {
                        X = Energy?.CurrentTimePercent ?? 0,
                    };
        }
    }

    void OnUnlockManager()
    {
        CheckBeltMesh();
        foreach (var (index, head) in m_blets.Index())
            head.SetActive(index == (IsAutomatic ? 1 : 0));
    }

    void OnMachineUpgrade()
    {
        if (BeltObj.Count > 0)
            CheckBeltMesh();
    }
}
