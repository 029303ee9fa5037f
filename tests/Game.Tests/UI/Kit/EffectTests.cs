/*
 * Tests effects that play once and clean up after themselves, along with doors, a bridge, shadows
 * and flat colliders. Each effect is started by an event, a static call or its component, and the
 * clock is then run to either side of the moment at which something should change. Callbacks are
 * counted, to show that they come once and not early. Several runs are cut close to the effects'
 * durations, so changing a duration means changing them too.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class EffectTests : WidgetTest
{
    /// <summary>
    /// A plain amount gets a plus sign and a critical one goes without it. For "0" no label is
    /// found, and the text is null.
    /// </summary>
    [Theory]
    [InlineData("1.2K", false, "", "+1.2K")]
    [InlineData("1.2K", true, "_purple", "1.2K")]
    [InlineData("0", false, "", null)]
    public void A_money_pop_shows_its_amount_fades_and_is_gone_after_six_seconds(
        string money,
        bool crit,
        string suffix,
        string? text
    )
    {
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, Vector3.One, money, crit, suffix);
        var pop = Scene.Find<MultiCoinCom>()!.Node;
        Assert.Equal((text, crit), (pop.GetInChildren<Label>()?.Text, pop["productCrit"].ActiveSelf));

        // The pop is invisible by 5 s, but its node lives on until 6 s.
        Game.Run(5);
        Assert.All(pop.GetAllInChildren<Graphic>(), part => Assert.Equal(0, part.Color.A));
        Game.Run(1.1f);
        Assert.True(pop.IsDestroyed);
    }

    [Fact]
    public void A_money_pop_keeps_its_size_on_the_screen_close_up_and_its_size_in_the_world_far_off()
    {
        var camera = Camera.Main!;
        EvtDispatcher.Trigger(Events.AddMultiCoinEffect, Vector3.One, "1.2K");
        var figures = Scene.Find<MultiCoinCom>()!.Node["Text"].Require<WorldGraphic>();

        float InWorld(float cameraSize)
        {
            camera.Size = cameraSize;
            // The figures take on the new camera size in this step, before their length is read.
            Game.Step();
            return figures.UnitLength;
        }

        var usual = InWorld(30);
        // In proportion to the camera, the length is the same at 30 and 15, so it looks equally
        // big on the screen. At 65 it no longer grows and stays as it was at 30.
        Assert.Equal(usual / 30, InWorld(15) / 15, 5);
        Assert.Equal(usual, InWorld(65));
    }

    [Fact]
    public void A_curved_flight_waits_arrives_exactly_and_may_leave_its_node_behind()
    {
        var flight = new BezierFlyCom { autoDestroy = false };
        var (node, target, arrivals) = (Spawn(flight), new Vector3(9, 3, 6), 0);

        flight.WorldFlyTo(delaySec: 0.5f, target, sec: 1, stopDistance: 0.1f, is2D: false, _ => arrivals++);
        Game.Run(0.4f);
        Assert.Equal(Vector3.Zero, node.Position);
        // The flight ends at 1.5 s, after its delay and its one second. It lands on the target
        // itself despite the stop distance of 0.1, and only the component is destroyed.
        Game.Run(1.6f);

        Assert.Equal((target, 1, true, false), (node.Position, arrivals, flight.IsDestroyed, node.IsDestroyed));
    }

    [Fact]
    public void Streams_of_coins_share_their_coins_and_a_burst_reports_once()
    {
        var purse = Show(Box("Purse", Icon("Coin", Icons.Cash).Hidden()));
        var reports = 0;
        for (var stream = 0; stream < 2; stream++)
        {
            ResourceAnimEffCom.CreateResourceEffect(() => reports++, purse["Coin"], Vector3.Zero, Vector3.UnitY, 5);
            Game.Run(0.5f);
            // The hidden Coin is not among these five, or the list could not be empty a second
            // later.
            Assert.Equal(5, purse.GetAllInChildren<Image>().Count);
            Game.Run(1);
            Assert.Empty(purse.GetAllInChildren<Image>());
        }

        CoinEffCom.BoomAndFlyTo([Show(Icon("A", Icons.Cash)), Show(Icon("B", Icons.Cash))], 50, () => reports++);
        Game.Run(1.1f);
        // One report from each of the two streams and one from the burst, although the burst has
        // two icons.
        Assert.Equal(3, reports);
    }

    [Fact]
    public void A_ramp_of_the_time_scale_can_be_turned_round_and_ends_exactly()
    {
        var ends = 0;
        // The 10 marks this callback: ends is 1 at the close only if the ramp that was cut short
        // never reported.
        TimeScaleTweenCom.ChangeTimeScale(5, 0.3f, () => ends += 10);
        Game.Step(4);
        Assert.InRange(Time.Scale, 1.5f, 2.5f);

        TimeScaleTweenCom.ChangeTimeScale(0, 0.3f, () => ends++);
        Game.Step(20);

        Assert.Equal((0, 1, false), (Time.Scale, ends, TimeScaleTweenCom.IsTimeScaleing()));
    }

    [Fact]
    public void The_guide_fades_in_and_blinks_in_a_paused_game_with_her_eyes_on_top()
    {
        var alice = Show<AliceCom>(Mascots.Alice("Alice"));
        // With the game paused, the fade and the blink can finish only on a clock that ignores the
        // time scale.
        TimeScaleStatic.PauseGame();

        alice.SetOrderLayer(7);
        alice.AnimAlpha(0, 1, 0.3f);
        Assert.Equal(0, alice.Node.Require<Image>("Head").Color.A);
        Game.RunUntil(() => alice.Node["Gobj/LeftClose"].ActiveSelf, within: 4);

        Assert.Equal(1, alice.Node.Require<Image>("Head").Color.A);
        Assert.Equal(
            (7, 8),
            (alice.Node.Require<Canvas>("Head").SortOrder, alice.Node.Require<Canvas>("Gobj").SortOrder)
        );
    }

    [Fact]
    public void Doors_close_only_after_the_last_body_has_left()
    {
        var door = Spawn();
        // The volume and both bodies are at the origin, so the bodies start inside. The second
        // pass of the loop finds the door still open for the one that is left.
        Spawn(new TriggerVolume(), new TransMoveDoorCom { LeftDoor = door });
        Game.Step(2);
        Node[] bodies = [Spawn(new Collider { IsBody = true }), Spawn(new Collider { IsBody = true })];

        foreach (var body in bodies)
        {
            Game.Run(0.6f);
            Assert.Equal(-2, door.LocalPosition.Z);
            body.Position = new(9, 0, 0);
        }
        Game.Run(0.6f);
        Assert.Equal(0, door.LocalPosition.Z);
    }

    [Fact]
    public void The_bridge_is_down_for_a_delivery_and_rises_a_second_after()
    {
        var bridge = Spawn(new OrderBridgeCom());
        EvtDispatcher.Trigger(Events.OnOrderStateChange, EOrderState.Delivery);
        Game.Run(1.1f);
        EvtDispatcher.Trigger(Events.OnOrderStateChange, EOrderState.Complete);
        // 0.9 s after the delivery the bridge is still down, with its Forward along Y. Once
        // raised, Forward points along Z.
        Game.Run(0.9f);
        Assert.Equal(1, bridge.Forward.Y, 0.001);

        Game.Run(1.2f);
        Assert.Equal(1, bridge.Forward.Z, 0.001);
    }

    [Fact]
    public void A_round_shadow_shrinks_as_its_target_rises_and_vanishes_with_it()
    {
        var ball = Spawn();
        ball.Position = new(3, 1.01f, 4);
        var shadow = ShadowCom.CreateShadow(3, ball, new([new(-9, 0, -9), new(9, 0, -9), new(0, 0, 30)], height: 0));
        Game.Step(3);
        // The ball is 1 above its shadow, which halves the full size of 3. The shadow lies 0.01
        // over the floor's height of 0.
        Assert.Equal((new Vector3(3, 0.01f, 4), 1.5f), (shadow.Position, shadow.LocalScale.X));

        ball.SetActive(false);
        Game.Step(3);
        Assert.Equal(0, shadow.LocalScale.X);
    }

    [Fact]
    public void Flat_zones_and_bodies_are_told_apart()
    {
        List<string> heard = [];
        var relay = new Collider2DTriggerCom
        {
            onTriggerEnter = _ => heard.Add("entered"),
            onTriggerExit = _ => heard.Add("left"),
            onContactBegin = _ => heard.Add("touched"),
            onContactStay = _ => heard.Add("touching"),
        };
        var body = Spawn(new FlatCollider(), relay);
        // This zone lies where the body starts. The move to 4.5 leaves it and runs into the solid
        // collider at 5.
        Spawn(new FlatCollider { IsTrigger = true });
        Spawn(new FlatCollider()).Position = new(5, 0, 0);

        Game.Step(3);
        body.Position = new(4.5f, 0, 0);
        Game.Step(4);

        // Touching is reported again while the contact lasts, so repeats are dropped and only the
        // order of first reports counts.
        Assert.Equal(["entered", "left", "touched", "touching"], heard.Distinct());
    }
}
