/*
 * Runs a built chapter for a while and checks that each finished machine cycle raises the player's
 * money by its profit once. Three listeners carry the check. Owe queues a cycle's profit under the
 * spot where its coins will burst, ExpectPayment turns a burst at that spot into an expected
 * balance, and CheckPayment compares it with the money at the next currency change. They share
 * owed, paid and expected, and need the events in that order.
 */
namespace Korvallo.Game.Tests;

/// <summary>The whole way from a boat's catch to money, on the shipped tables.</summary>
public class MachineIncomeTests
{
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(1, 120, 5, false)]
    [InlineData(2, 1, 5, true)]
    [InlineData(2, 260, 5, true)]
    public void Every_cycle_of_every_machine_is_paid_exactly_once(int chapter, int level, float speed, bool isFaded)
    {
        using var game = Play.From(() =>
        {
            Saves.FactoryBuilt(chapter, level);

            // Or the last machine of a line would never get a fish.
            foreach (var wharf in DataStatic.player.GetAllWharfModel())
                wharf.info.ShipAmountLv = wharf.data.FishAmount.Length;
        });
        var machines = Scene.FindAll<ProcessingMachineCom>().ToDictionary(machine => machine.InstanceId);
        var bubbles = game.Panel<MainPanel>().m_go.GetAllInChildren<MachineTimeBubble>();
        Assert.Equal(machines.Keys.Order(), bubbles.Select(bubble => bubble.BubbleId).Order());

        // Cases that are sold from the belts pay too, so a machine's payments are known by where their coins burst.
        var owed = bubbles.ToDictionary(
            bubble => machines[bubble.BubbleId].Node.Position + bubble.Offset,
            _ => new Queue<BigInteger>()
        );
        HashSet<Vector3> paid = [];
        BigInteger? expected = null;
        EvtDispatcher.AddListener(Events.OnMachineShowTime, Owe);
        EvtDispatcher.AddListener(Events.AddMultiCoinEffect, ExpectPayment);
        EvtDispatcher.AddListener(Events.OnCurrencyChange, CheckPayment);
        if (isFaded)
            EvtDispatcher.Trigger(Events.OnMoveMainNode, false);

        Time.Scale = speed;
        // Dividing by the speed keeps the game time equal: 30 seconds at scale 5 cover the same
        // 150 as a run at scale 1.
        game.Run(150 / speed);
        game.Drag(new(200, 500), new(500, 700));
        foreach (var (anchor, bubble) in owed.Keys.Zip(bubbles))
            HudTest.AssertOver(anchor, bubble.Node);

        Assert.Equal(machines.Count, paid.Count);
        // A balance still expected here would mean that coins burst without a currency change
        // after them.
        Assert.Null(expected);

        void Owe(object[] args)
        {
            var cycle = (TimeCounterBubbleInfo)args[0];
            // The queue has to be empty, so a machine may not announce a cycle while its last one
            // is unpaid.
            Assert.Empty(owed[cycle.pos + cycle.offset]);
            owed[cycle.pos + cycle.offset].Enqueue(cycle.profit);
        }

        void ExpectPayment(object[] args)
        {
            if (!owed.TryGetValue((Vector3)args[0], out var cycles))
                return;

            paid.Add((Vector3)args[0]);
            expected = DataStatic.player.GetMoney() + cycles.Dequeue();
        }

        void CheckPayment(object[] args)
        {
            if (expected is null)
                return;

            Assert.Equal(expected, DataStatic.player.GetMoney());
            expected = null;
        }
    }
}
