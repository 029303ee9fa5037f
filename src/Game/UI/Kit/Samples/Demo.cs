/*
 * Builds a column of buttons on its own canvas when enabled and destroys it when disabled, so each
 * enabling starts with a new overlay. Each pipe gets one button that starts its flow, passing a
 * callback that logs, and one that stops it.
 */
namespace Korvallo.UI;

/// <summary>Four plain buttons over everything, which start and stop two pipes.</summary>
public sealed class Demo : Component
{
    static readonly Vector2 ButtonSize = new(240, 64);

    [Authored]
    public PipeFlow PipeFlowYellow;

    [Authored]
    public PipeFlow PipeFlowBlue;

    Node overlay;

    protected override void OnEnable()
    {
        overlay = Scene.Add(
            new Node(nameof(Demo)).With(
                new Canvas { SortOrder = short.MaxValue },
                new ColumnLayout { Alignment = Anchor.TopLeft, Spacing = 8 }
            )
        );
        AddButtons(PipeFlowYellow, "黄色流体");
        AddButtons(PipeFlowBlue, "蓝色流体");
    }

    /// <summary>
    /// The overlay is added to the scene and not below this node, so it has to be destroyed
    /// explicitly.
    /// </summary>
    protected override void OnDisable() => overlay.Destroy();

    void AddButtons(PipeFlow pipe, string fluid)
    {
        AddButton($"{fluid}流动", () => pipe.Flow(() => Log.Debug($"{fluid}抵达路径终点！")));
        AddButton($"{fluid}停止", pipe.Stop);
    }

    void AddButton(string caption, Action action)
    {
        var button = overlay.AddChild(caption).With(new Image { Color = Color.Black, CatchesTaps = true });
        button.Rect.Size = ButtonSize;
        button.Add<Button>().Clicked.Add(action);
        button.AddChild("Text").With(new Label { Text = caption });
    }
}
