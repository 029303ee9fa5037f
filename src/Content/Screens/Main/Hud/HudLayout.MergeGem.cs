/*
 * Builds the gem board's side button and hands its moving parts to MergeGemNodeCom. The box count,
 * the two badges and the flying box start hidden, while the earning bar is visible from the start.
 * The wobble is both added to the button and passed on as m_anim, because it does not play by
 * itself.
 */
namespace Korvallo.Content;

static partial class HudLayout
{
    /// <summary>The gem board's button, with what waits on the board and the bar of its earning period.</summary>
    static Node MergeGemNode()
    {
        var button = SideButton("MergeGemNode", Icons.Gems, Tone.Orange, "MainPanel_GemBoard");
        var boxes = Plate(
                "BoxTip",
                Plates.Pill,
                Icon("Box", Art("Atlases/MergeGemsAtlas/-1"), 32).At(Anchor.Left, 2),
                Note("Count").Outlined().At(Anchor.Right, -8).Called(out var count)
            )
            .Tinted(Palette.Navy with { A = 0.85f })
            .Size(64, 34)
            .At(Anchor.TopRight, 22, 12)
            .Hidden();
        var exclaim = Badge("Red").Hidden();
        var money = Plate("Money", Plates.Badge, Icon("Icon", Icons.Cash, 30).At(Anchor.Center))
            .Size(42)
            .At(Anchor.TopRight, 10, 14)
            .Hidden();
        var fill = Track("Earning", BarFill("Fill", Tone.Green).Called(out var bar))
            .Height(10)
            .Along(Anchor.Bottom, y: -32, margin: 8);
        // The flight runs from where the box stands to local zero, so the box has to be put beside
        // the button before it plays; from the centre, where it rests, it would only grow and
        // shrink.
        var flying = Icon("NewBox", Art("Atlases/MergeGemsAtlas/-1"), 48).At(Anchor.Center).With(Flying()).Hidden();
        // The turns of 8, 16 and 8 degrees take 0.12, 0.24 and 0.12 seconds, which keeps one pace,
        // and they end at zero, so the repeat has no jump. With the rest, a round takes 2.08
        // seconds.
        var wobble = new TweenPlayer
        {
            PlaysByItself = false,
            Make = node =>
                Tweens
                    .Sequence(node)
                    .Append(node.TweenLocalRotation(new(0, 0, 8), 0.12f).Ease(Ease.InOutSine))
                    .Append(node.TweenLocalRotation(new(0, 0, -8), 0.24f).Ease(Ease.InOutSine))
                    .Append(node.TweenLocalRotation(Vector3.Zero, 0.12f).Ease(Ease.InOutSine))
                    .Rest(1.6f)
                    .Repeat(),
        };
        // Later pieces are drawn over earlier ones, so the flying box goes last, to pass in front
        // of the bar and badges.
        button.Holding(fill, boxes, exclaim, money, flying);
        return button.With(
            wobble,
            new MergeGemNodeCom
            {
                m_tipsImage = boxes,
                m_text = count.Require<Label>(),
                m_redPoint = exclaim,
                m_redPoint_money = money,
                m_box = bar.Require<Image>(),
                m_newBox = flying,
                m_anim = wobble,
                m_btn = button.Require<Button>(),
            }
        );
    }

    /// <summary>A box that pops up beside the button and drops into it.</summary>
    static TweenPlayer Flying() =>
        new()
        {
            Make = box =>
                Tweens
                    .Sequence(box)
                    .Insert(0, box.TweenScale(1.3f, 0.25f).From(0.2f).Ease(Ease.OutBack))
                    .Insert(0.35f, box.TweenLocalPosition(Vector3.Zero, 0.6f).Ease(Ease.InBack))
                    .Insert(0.35f, box.TweenScale(0.5f, 0.6f).Ease(Ease.InQuad)),
        };
}
