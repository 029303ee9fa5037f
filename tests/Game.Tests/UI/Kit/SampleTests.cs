using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class SampleTests : WidgetTest
{
    [Fact]
    public void The_preview_puts_the_tool_of_each_clip_in_the_figures_hand()
    {
        var (left, right) = (new Node("Left").Add(new("Lobster_lv1"), new("Salmon")), new Node("Right"));
        var figure = new Node("Worker").Add(Figure.Wearing(Skins.Workman)).With(new PlayerAnimCom());
        var preview = new TestNewWorkerCom { leftHand = left, RightHand = right };
        Scene.Add(new Node().Add(figure, left, right).With(preview));

        preview.OpenItem(TestAnimType.Salmon_lv2);

        var held = preview.leftHand.Children.Single(item => item.ActiveInHierarchy);
        Assert.Equal(("Salmon", "arm_L_3"), (held.Name, held.Parent!.Name));
    }

    [Fact]
    public void A_trial_badge_is_lit_by_one_click_and_put_out_by_the_next()
    {
        var button = TextButton("Button", Tone.Blue).Holding(Badge("Dot"));
        button.With(
            new RedPointTestCom
            {
                btn = button.Require<Button>(),
                redPointGo = button["Dot"],
                path = eRedPointPath.Equip_Normal,
            }
        );
        var shown = Show(button);

        Game.Click(shown);
        Assert.True(shown["Dot"].ActiveSelf && RedPointHandler.IsNodeRed(eRedPointPath.Equip));
        Game.Click(shown);
        Assert.False(shown["Dot"].ActiveSelf);
    }
}
