/*
 * Puts hired or cloned figures through clip names and emoji calls, then reads the scene to see
 * what became visible. The prop test compares the names of the active children of each hand. The
 * emoji tests move the game clock by hand and ask whether anything in the emoji list is playing,
 * so their results hang on the time run between calls.
 */
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public sealed class PropAndEmojiTests : FigureTest
{
    [Theory]
    [InlineData("Salmon_lv2", "Salmon_lv2L", "Salmon_lv2R")]
    [InlineData("Salmon_lv3_2", "Salmon_lv3", "Salmon_lv3")]
    [InlineData("Tuna_lv1", "Tuna_lv1", "Tuna_lv1")]
    public void A_clip_takes_out_its_own_props_and_puts_away_all_others_but_sushi(
        string clip,
        string left,
        string right
    )
    {
        var person = People.Person("Worker");
        foreach (var name in (string[])["Salmon_lv2L", "Salmon_lv2R", "Salmon_lv3", "Tuna_lv1", "basket"])
            person.Holding(Hand.Left, name, HandProps.Cleaver).Holding(Hand.Right, name, HandProps.Cleaver);
        var worker = Hire(person);
        var hands = worker.GetAnim();
        // The basket is out and the sushi in the hand before the clip starts, so one shows the
        // putting away and the other the exception.
        worker.ShowItem(0, "basket");
        worker.AddGoToRealHand(Scene.Add(new Node("Sushi").With(new SushiCom())), Vector3.Zero);

        hands.ShowItem(clip);

        Assert.Equal([left, "Sushi"], Shown(hands.leftHand!));
        Assert.Equal([right], Shown(hands.RightHand!));
    }

    [Fact]
    public void Random_emojis_keep_three_seconds_apart()
    {
        var emojiCom = Hire().emojiCom!;

        emojiCom.PlayRandomEmoji();
        Game.Run(2.8f);
        emojiCom.PlayRandomEmoji();
        Assert.False(IsShowing(emojiCom));

        // 2.8 + 0.3 = 3.1 s since the first emoji. The refused call at 2.8 s must not restart the
        // wait, or this one would be refused too.
        Game.Run(0.3f);
        emojiCom.PlayRandomEmoji();
        Assert.True(IsShowing(emojiCom));
    }

    [Fact]
    public void The_emoji_loop_runs_only_while_the_figure_is_shown()
    {
        var emojiCom = Resources.Require<Node>("Template/VipMan").Clone().Require<EmojiCom>();
        Game.Run(9.9f);
        Assert.False(IsShowing(emojiCom));
        Game.RunUntil(() => IsShowing(emojiCom), within: 5.2f);

        emojiCom.Node.SetActive(false);
        for (var second = 0; second < 20; second++)
        {
            Game.Run(1);
            // The checks after 1 to 4 s are let off, so that an emoji already begun may end. From
            // the fifth second on the flag has to stay down.
            Assert.False(second > 3 && emojiCom.isPlayingEmoji);
        }

        emojiCom.Node.SetActive(true);
        Assert.True(IsShowing(emojiCom));
    }

    static bool IsShowing(EmojiCom emojiCom) => emojiCom.emojis.Exists(emoji => emoji.IsPlaying);

    static IEnumerable<string> Shown(Node hand) =>
        hand.Children.Where(prop => prop.ActiveSelf).Select(prop => prop.Name);
}
