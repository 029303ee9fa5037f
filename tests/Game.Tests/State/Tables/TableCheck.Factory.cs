/*
 * Checks the game's tables of rooms, wharves, machines and fish. A check method wraps one table
 * with Of and chains named conditions on its rows; Where narrows the chain, so a condition after
 * it concerns just the rows that are left. Much of a row must follow from its id through GroupOf,
 * which gives the line of a machine or the room of a wharf. Machine looks up the row behind a
 * machine id that another table names.
 */
namespace Korvallo.Game.Tests;

partial class TableCheck
{
    /// <summary>
    /// Upper bound for every FishAmount entry of a wharf, so that one delivery does not exceed the
    /// pile.
    /// </summary>
    const int PileSize = 30;
    /// <summary>
    /// Lower bound for the last FishAmount entry. Together with PileSize it leaves 27 to 30 as the
    /// range for a delivery at the top level.
    /// </summary>
    const int FishForAFullLine = 27;

    /// <summary>
    /// The rows are compared as a sequence, so their order counts as well as their content: chapter
    /// -1 comes first, and room 2 of chapter 1 comes last.
    /// </summary>
    void CheckRooms()
    {
        var rooms = Of(tables.m_RoomData)
            .Together(
                "each chapter has room 1, and the third has room 2",
                rows => rows.Select(row => (row.ChapterId, row.RoomId)).SequenceEqual([(-1, 1), (0, 1), (1, 1), (1, 2)])
            )
            .Unique("Id", row => row.Id);

        // The list pattern asks for exactly two entries, both the text "0"; a number format such
        // as "0.0" would fail.
        rooms.Where(row => row.RoomId == 1).Each("room 1 costs \"0,0\"", row => row.UnlockCost is ["0", "0"]);
        // Money and stars are parsed separately and then added, so a price of 0 money and 5 stars
        // passes while "0,0" does not. The machine ids 1 to 9 are those of the first three lines.
        rooms
            .Where(row => row.RoomId == 2)
            .Each(
                "room 2 has a price in money and stars",
                row => row.UnlockCost is [var money, var stars] && Money(money) + Number(stars) > 0
            )
            .Each("UnlockMachineId is a machine of room 1", row => row.UnlockMachineId is >= 1 and <= 9);
    }

    /// <summary>
    /// Wharves 1 and 4 open their rooms, so they are free, and the last Where drops them before
    /// NeedFactoryLv is compared with the star that opens the wharf. AmountPriceAll may be one
    /// shorter than the number of levels, as 25 levels have 24 steps between them. For
    /// UnlockMachineCondition, -1 is tested first because Machine would throw on it. Wharf 2 with
    /// machine 3 is refused by name, since comparing the machine's line with the wharf would let
    /// that pair through.
    /// </summary>
    void CheckWharves() =>
        Of(tables.m_WharfData)
            .Numbered("Id", row => row.Id, 1, Lines)
            .Each("Type is Id", row => row.Type == row.Id)
            .Each("Roomid follows from Id", row => row.Roomid == GroupOf(row.Id, LinesInRoom))
            .Each(
                "Price is \"0\" for the first wharf of a room, and only for that",
                row => row.Id is 1 or 4 ? row.Price == "0" : Money(row.Price) > 0
            )
            .Each(
                "BoatSpeed has 25 positive entries",
                row => row.BoatSpeed.Length == Const.SHIP_MAX_SPEED_LEVEL && row.BoatSpeed.Min() > 0
            )
            .Each("FishWaitTime has 25 entries", row => row.FishWaitTime.Length == Const.SHIP_MAX_SPEED_LEVEL)
            .Each("FishAmount has 25 entries", row => row.FishAmount.Length == Const.SHIP_MAX_AMOUNT_LEVEL)
            .Each("every FishAmount fits on the pile", row => row.FishAmount.All(fish => fish is >= 1 and <= PileSize))
            .Each("the last FishAmount feeds a full line", row => row.FishAmount[^1] >= FishForAFullLine)
            .Each(
                "AmountPriceAll prices every level",
                row => row.AmountPriceAll.Length >= Const.SHIP_MAX_AMOUNT_LEVEL - 1
            )
            .Each("FishSpeed has 3 entries", row => row.FishSpeed.Length == 3)
            .Each(
                "ChangeLv has 2 entries, for 3 boats, and ends at the top level, where the screen promises the last",
                row => row.ChangeLv is [_, Const.SHIP_MAX_AMOUNT_LEVEL] && Rises(row.ChangeLv)
            )
            .Each(
                "every level brings more and costs more",
                row =>
                    Rises(row.BoatSpeed)
                    && Rises(row.FishAmount)
                    && row.SpeedPriceValue > 1
                    && Rises(row.AmountPriceAll.Select(Money))
            )
            .Each(
                "UnlockMachineCondition is -1 or a playable machine of an earlier line",
                row =>
                    row.UnlockMachineCondition == -1
                    || Machine(row.UnlockMachineCondition).Type < row.Id
                        && (row.Id, row.UnlockMachineCondition) != (2, 3)
            )
            .Where(row => row.Id is not (1 or 4))
            .Each("NeedFactoryLv is the star that opens it", row => row.NeedFactoryLv == StarThatOpens(row.Id));

    /// <summary>
    /// IncomeJumpLv, IncomeJumpValue and NeedManagerLv are parallel arrays: entry n of each belongs
    /// to the same jump, so a new jump needs an entry in all three. ChangeLv must be a subset of
    /// the jumps. The float check matters because growth compounds over the levels: with a top
    /// level of 500, a factor of 1.19 gives about 5e37, but 1.2 gives about 3e39, beyond float's
    /// limit of about 3.4e38. Math.Pow works in double, so the test itself can still see such a
    /// value.
    /// </summary>
    void CheckMachines() =>
        Of(tables.m_MachineData)
            .Numbered("Id", row => row.Id, 1, Lines * MachinesInLine)
            .Each("Type follows from Id", row => row.Type == GroupOf(row.Id, MachinesInLine))
            .Each("Number follows from Id", row => row.Number == (row.Id - 1) % MachinesInLine + 1)
            .Each("RoomId follows from Id", row => row.RoomId == GroupOf(row.Id, LinesInRoom * MachinesInLine))
            .Each(
                "UnlockMachineCondition is an earlier machine of every chapter that has this one",
                row =>
                    (row.Id, row.UnlockMachineCondition) switch
                    {
                        (1, var before) => before == -1,
                        (4, var before) => before is 1 or 2,
                        (5, var before) => before == 4,
                        var (id, before) => before >= 1 && before < id,
                    }
            )
            .Each(
                "OutputLevel is 1,25,50 and Output 1,2,3",
                row => row is { OutputLevel: [1, 25, 50], Output: [1, 2, 3] }
            )
            .Each(
                "EvolveDiamond and EvolveStar have 2 entries",
                row => row is { EvolveDiamond.Length: 2, EvolveStar.Length: 2 }
            )
            .Each(
                "IncomeJumpLv rises from 25 through 75, 100, 150 and 200 to 500",
                row =>
                    row.IncomeJumpLv is [25, .., Const.MACHINE_MAX_LEVEL]
                    && Rises(row.IncomeJumpLv)
                    && new[] { 75, 100, 150, 200 }.All(row.IncomeJumpLv.Contains)
            )
            .Each(
                "ChangeLv has 5 rising entries, with 100 and 200",
                row =>
                    row.ChangeLv.Length == 5 && Rises(row.ChangeLv) && Const.MACHINECHANGELV.All(row.ChangeLv.Contains)
            )
            .Each(
                "ChangeLv ends at the top level, where the screen promises a last new look",
                row => row.ChangeLv[^1] == Const.MACHINE_MAX_LEVEL
            )
            .Each(
                "every ChangeLv is a jump, since only a jump changes the look",
                row => row.ChangeLv.All(row.IncomeJumpLv.Contains)
            )
            .Each(
                "IncomeJumpValue has a rising entry for each jump",
                row => row.IncomeJumpValue.Length == row.IncomeJumpLv.Length && Rises(row.IncomeJumpValue)
            )
            .Each(
                "NeedManagerLv has a manager's level for each jump",
                row =>
                    row.NeedManagerLv.Length == row.IncomeJumpLv.Length
                    && row.NeedManagerLv.Max() <= Const.MANAGER_MAX_LEVEL
            )
            .Each(
                "the fastest cycle lasts over 2 s",
                row => row.NeedTime - Const.MACHINE_MAX_SPEED_LEVEL * row.NeedTimeValue > 2
            )
            .Each(
                "the price factor of the last level fits a float",
                row => Math.Pow(row.IncomeCostValue, Const.MACHINE_MAX_LEVEL - 1) * row.IncomeJumpExtra < float.MaxValue
            )
            .Each("a speed level saves time", row => row.NeedTimeValue > 0)
            .Each(
                "prices rise with the level",
                row => row is { IncomeCostValue: > 1, NeedTimeCostValue: > 1, IncomeJumpExtra: >= 1 }
            )
            .Each("OrderValue is positive", row => row.OrderValue > 0)
            .Each(
                "a level adds at least 1 in every chapter",
                row => tables.m_ChapterData.All(chapter => row.IncomeValue * chapter.K >= 1)
            )
            .Where(row => row.Id == 1)
            .Each("the cycle that the tutorial watches is short", row => row.NeedTime <= 10);

    /// <summary>
    /// There is one fish row for each line, with the same ids as the wharves. The three stages and
    /// three products are separate columns, so each is tested by name. CantingTips is text and has
    /// to pass through Money first.
    /// </summary>
    void CheckFish() =>
        Of(tables.m_FishData)
            .Numbered("Id", row => row.Id, 1, Lines)
            .Each("ProductOrderValue has 3 entries", row => row.ProductOrderValue.Length == 3)
            .Each(
                "every stage takes a tap",
                row => row is { FirstClickTimes: >= 1, SecondClickTimes: >= 1, ThirdClickTimes: >= 1 }
            )
            .Each(
                "every product pays gems in the album",
                row => row is { FirstProductReward: > 0, SecondProductReward: > 0, ThirdProductReward: > 0 }
            )
            .Each("CantingTips is positive", row => Money(row.CantingTips) > 0);

    /// <summary>
    /// Throws when no row has the id, so callers rule out -1 before they ask. It scans the table on
    /// each call.
    /// </summary>
    MachineData Machine(int id) => tables.m_MachineData.First(row => row.Id == id);

    /// <summary>
    /// Turns an id that counts from 1 into a group that counts from 1. With a size of 3, ids 1 to 3
    /// give 1 and id 4 gives (4 - 1) / 3 + 1 = 2; without the subtraction, id 3 would already fall
    /// into group 2.
    /// </summary>
    static int GroupOf(int id, int size) => (id - 1) / size + 1;
}
