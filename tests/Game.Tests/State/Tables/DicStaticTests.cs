/*
 * Checks the lookups of DicStatic over the loaded tables: which column is the key, which of
 * several matching rows is returned, and what a missing row gives. The first test loads rows whose
 * ids are chosen to mislead a lookup by the wrong column, and the second runs without the row it
 * asks for.
 */
namespace Korvallo.Game.Tests;

public class DicStaticTests : EmptySceneTest
{
    [Fact]
    public void Rows_are_found_by_their_own_keys_and_the_first_wins()
    {
        DicStatic.Init(
            new()
            {
                m_FishData = [new() { Id = 1 }, new() { Id = 2, Name = "first" }, new() { Id = 2 }],
                m_LoginActivityData = [new() { Id = 2, Index = 1 }, new() { Id = 3, Index = 2 }],
                m_MarketData = [new() { Id = 0, ChapterId = 3 }, new() { Id = 2 }, new() { Id = 6, ChapterId = 3 }],
                m_CantingData =
                [
                    new() { Id = 1, SushiCounterId = 2 },
                    new()
                    {
                        Id = 5,
                        SushiCounterId = 2,
                        ChapterId = 1,
                    },
                ],
            }
        );

        Assert.Equal("first", DicStatic.GetFishDataByType(SeafoodType.Scallop)?.Name);
        // Login rows are keyed by Index, so 2 finds the row with id 3 and not the one with id 2.
        Assert.Equal(3, DicStatic.GetLoginActivityData(2)?.Id);
        // Both the upgrade and the chapter must match: row 2 is of another chapter, and row 0 is
        // of chapter 3 but is not returned for Queue.
        Assert.Equal(6, DicStatic.GetMarketDataByType(MarketUpgrade.Capacity, 3)?.Id);
        Assert.Null(DicStatic.GetMarketDataByType(MarketUpgrade.Queue, 3));
        // Both rows have counter 2, so the chapter decides and gives row 5 rather than the earlier
        // row 1.
        Assert.Equal(5, DicStatic.GetCantingData(2, 1)?.Id);
    }

    [Fact]
    public void A_missing_machine_is_logged_and_stood_in_for_by_an_empty_row()
    {
        // The error must be expected before the lookup that logs it.
        Host.ExpectError("Wrong m_machinesData id:7");

        Assert.Equal(0, DicStatic.GetMachineDataById(7).Id);
        Assert.Null(DicStatic.GetWharfDataById(7));

        // Two lookups failed but one error was logged, so a missing wharf gives null quietly. The
        // empty machine row was not added to the table either.
        Assert.Single(Host.Lines, line => line.Level == LogLevel.Error);
        Assert.Empty(DicStatic.GetAllMachines());
    }
}
