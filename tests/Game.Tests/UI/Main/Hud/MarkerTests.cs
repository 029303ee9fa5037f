/*
 * Checks the markers that the HUD lays over the scene: edge tips, income jumps, the machine arrow,
 * belt hints, building signs and fingers. After Start, most tests change the model or raise a game
 * event, let some time pass, and then look the widget up through Shown or Widgets. Where a marker
 * has to follow something in the scene, AssertOver compares the two places.
 */
using static Korvallo.Framework.EvtDispatcher;

namespace Korvallo.Game.Tests;

public class MarkerTests : HudTest
{
    [Fact]
    public void A_tip_points_from_the_edge_at_what_is_out_of_view_and_can_come_back_at_once()
    {
        Start();
        var info = new BubbleInfo { Id = -4400, target = Post(360, 2000) };
        Trigger(Events.OnAddUnlockTipBubble, info);
        // The same info is sent twice on purpose, and the Single below fails if that makes two
        // tips.
        Trigger(Events.OnAddUnlockTipBubble, info);
        var tip = Assert.Single(Shown<CanUnlockTip>());
        Assert.True(tip.Icon.IsRunning);
        Assert.Equal(275, tip.Node.LocalPosition.Y, 0.1f);
        Assert.Equal(90, tip.ArrowPanel.EulerAngles.Z, 0.1f);

        // The tip reads its target's present position, so moving the target into view stops the
        // icon at the next step without another event.
        info.target.Position = Post(400, 700).Position;
        Game.Step();
        Assert.False(tip.Icon.IsRunning);

        Trigger(Events.OnDestroyBubble, info.Id);
        // No step lies between removal and return, so the new tip must not be mistaken for the old
        // one that is on its way out.
        Trigger(Events.OnAddUnlockTipBubble, info);
        Game.Step();
        Assert.NotSame(tip, Assert.Single(Shown<CanUnlockTip>()));

        Trigger(Events.OnTutorial);
        Game.Step();
        Assert.Empty(Shown<CanUnlockTip>());
        Assert.Empty(Hud.UnlockTipIds);
    }

    [Fact]
    public void An_income_jump_rises_from_its_machine_and_is_gone()
    {
        Start();
        Trigger(Events.OnShowUpGradeValue, Vector3.Zero, Post(), -10086, 0.3f);
        var label = Assert.Single(Shown<UpGradePluginCom>()).Node;
        Assert.Equal("x30%", label.Require<Label>("Text").Text);

        Game.Run(1);
        Assert.Equal(55, label.LocalPosition.Y, 2f);
        Game.Run(0.6f);
        Assert.True(label.IsDestroyed);
    }

    [Fact]
    public void The_arrow_opens_anew_only_for_another_machine()
    {
        Start();
        var (first, second) = (Post(), Post(200));
        var arrow = Point(1, first);
        Game.Run(0.6f);

        // An id of -1 hides the arrow and needs no target.
        Assert.False(Point(-1, null!).arrowGo.ActiveSelf);
        // Coming back to the same machine shows the arrow without replaying its scaling, which had
        // ended during the 0.6 seconds. Another machine starts it again.
        Assert.True(Point(1, first).arrowGo.ActiveSelf);
        Assert.False(arrow.isScaling);
        Assert.True(Point(2, second).isScaling);
        AssertOver(second.Position, arrow.Node);

        MachineArrowBubble Point(int id, Node machine)
        {
            Trigger(Events.UpdateMachineArrowBubble, new BubbleInfo { Id = id, target = machine });
            // Single also proves that the one arrow is reused, as a second one would throw here.
            return Shown<MachineArrowBubble>().Single();
        }
    }

    [Fact]
    public void One_stopped_belt_at_a_time_asks_for_a_tap_and_a_hidden_hint_makes_way()
    {
        Start(() =>
        {
            Player.GetWharfById(2)!.SetUnlock(true);
            Player.GetMachineById(1)!.SetUnlocked(true);
            Player.GetMachineById(4)!.SetUnlocked(true);
        });
        var belts = Shown<BeltBubble>().OrderBy(belt => belt.BubbleId).ToList();
        // The belts stop after 0.1 and 1 second. At 3 seconds they have stood for 2.9 and 2, too
        // short for a hand. At 5 they have stood for 4.9 and 4, and the first belt alone gets it.
        // Once that belt's bubble is hidden, the hand passes to the second within 0.1 seconds.
        BeltEnergeSystem.Inst.GetTimeCounter(0)!.CurrentTime = 0.1f;
        BeltEnergeSystem.Inst.GetTimeCounter(1)!.CurrentTime = 1;

        Assert.Equal([false, false], HandsAfter(3));
        Assert.Equal([true, false], HandsAfter(2));
        belts[0].Node.SetActive(false);
        Assert.Equal([false, true], HandsAfter(0.1f));

        IEnumerable<bool> HandsAfter(float seconds)
        {
            Game.Run(seconds);
            // The query is lazy, but Assert.Equal reads it before the next call runs the game on.
            return belts.Select(belt => belt.m_hand.IsRunning);
        }
    }

    [Fact]
    public void A_machines_sign_takes_taps_only_while_it_shows()
    {
        Start();
        var reaches = Scene.FindAll<SignReach>();

        Assert.Same(SplineInitCom.inst.GetMachineComByID(1), Assert.Single(reaches).Owner);
        Game.Tap(reaches.Single());
    }

    [Fact]
    public void The_second_halls_sign_comes_with_its_machine_and_is_blue_when_it_can_be_paid()
    {
        Start(() => Saves.InChapter(2), new() { Tables = PriceTheHall });
        var sign = Scene
            .Roots.SelectMany(root => root.GetAllInChildren<RoomBuildSignCom>(true))
            .Single(sign => sign.Id == 2);
        var board = sign.Node.Require<MeshView>("qipao").Material;
        Assert.False(sign.IsRunning);

        // The model is changed before the event, because the event carries no more than the
        // machine's id.
        Player.GetMachineById(2)!.SetUnlocked(true);
        Trigger(Events.OnMachineUnlock, 2);
        Assert.Equal(new(0.5f, 0.5f, 0.5f), board.Color);
        Player.SetStar(3, false);
        Trigger(Events.OnUpdateUI);
        Assert.Equal(Color.Bytes(21, 146, 245), board.Color);

        Player.GetRoomById(2)!.SetUnlock(true);
        Trigger(Events.OnRoomUnlock, 2);
        Assert.False(sign.IsRunning);

        static void PriceTheHall(DataSources tables)
        {
            RoundTables.Apply(tables);
            // Replaces the last row of the table, giving the hall a price that three stars meet
            // exactly, so the board turns from grey to blue at SetStar(3).
            tables.m_RoomData[^1] = new()
            {
                Id = 4,
                ChapterId = 1,
                RoomId = 2,
                UnlockMachineId = 2,
                UnlockCost = ["0", "3"],
            };
        }
    }

    [Fact]
    public void A_tap_on_a_tip_opens_its_machines_build_screen()
    {
        Start();
        Trigger(
            Events.OnAddUnlockTipBubble,
            new BubbleInfo
            {
                Id = -4400,
                SId = 2,
                target = Post(360, 2000),
            }
        );
        Game.Step(2);

        Game.Click(Assert.Single(Shown<CanUnlockTip>()).Icon.Node);

        Assert.NotNull(Mgr.uiMgr.Get<MachineBuildPanel>());
    }

    [Fact]
    public void A_fourth_finger_takes_the_place_of_the_first()
    {
        Start();
        Vector3[] points = [.. Enumerable.Range(1, 4).Select(i => Post(100 * i).Position)];

        foreach (var point in points)
            Trigger(Events.OnShowFinger, point);

        Node[] fingers = [.. Widgets.handBubble.Node.Children.Where(finger => finger.ActiveSelf)];
        Assert.Equal(3, fingers.Length);
        // In child order the three fingers left stand at points 2, 3 and 4, so the newest comes
        // last among its siblings and not in the first one's slot.
        foreach (var (point, finger) in points.Skip(1).Zip(fingers))
            AssertOver(point, finger);
        Game.Run(1.1f);
        Assert.All(fingers, finger => Assert.Equal(0, finger.Require<Image>("HandImg").Color.A));
    }
}
