/*
 * Checks how a saved room is first made from the tables: whether it and its wharves are open, and
 * what its machines start with. The constructor loads two rooms into the static DicStatic, one
 * free and one with a cost, and each test builds a RoomInfo from one of them. Machines and wharves
 * are joined to a room by its RoomId and not by its Id, which is why the two numbers differ in
 * both rows.
 */
namespace Korvallo.Game.Tests;

public sealed class RoomRecordTests : EmptySceneTest
{
    public RoomRecordTests() =>
        DicStatic.Init(
            new()
            {
                m_RoomData =
                {
                    new()
                    {
                        // Both costs are 0, so this room starts open. The other has a single cost
                        // above 0 and that is enough to keep it shut.
                        Id = 5,
                        RoomId = 1,
                        UnlockCost = ["0", "0"],
                    },
                    new()
                    {
                        Id = 6,
                        RoomId = 2,
                        UnlockCost = ["0", "3"],
                    },
                },
                m_MachineData =
                {
                    new()
                    {
                        // Numbers count from 1 within the room and become positions from 0, so the
                        // two machines are stored at 0 and 1.
                        Id = 1,
                        Type = 3,
                        Number = 1,
                        RoomId = 1,
                    },
                    new()
                    {
                        Id = 2,
                        Type = 3,
                        Number = 2,
                        RoomId = 1,
                    },
                },
                m_WharfData =
                {
                    new()
                    {
                        // The three wharves cover the cases: free in an open room, priced in an
                        // open room, and free in a room that is shut.
                        Id = 1,
                        Roomid = 1,
                        Price = "0",
                    },
                    new()
                    {
                        Id = 2,
                        Roomid = 1,
                        Price = "5000",
                    },
                    new()
                    {
                        Id = 3,
                        Roomid = 2,
                        Price = "0",
                    },
                },
            }
        );

    /// <summary>
    /// A wharf opens only if both it and its room are free. In room 5 the wharf for 5000 stays
    /// shut; in room 6 even the free wharf does, because the room has to be paid for.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true, new[] { true, false })]
    [InlineData(6, 2, false, new[] { false })]
    public void A_room_that_costs_nothing_opens_with_its_free_wharves(int id, int roomId, bool open, bool[] wharves)
    {
        var room = RoomInfo.GetNew(DicStatic.GetRoomDataById(id)!);

        Assert.Equal((id, roomId, open), (room.Id, room.RoomId, room.IsUnlock));
        Assert.Equal(wharves, room.WharfInfos.Select(wharf => wharf.IsUnlock));
    }

    [Fact]
    public void Machines_start_unbuilt_at_the_first_levels_with_their_seafood()
    {
        var room = RoomInfo.GetNew(DicStatic.GetRoomDataById(5)!);

        // Type 3 in the table gives both the seafood and the machine type SeaBass, although the
        // two enums number it differently. An open room does not bring built machines: both are
        // locked, at level 1 for income and speed.
        Assert.Equal(
            [
                (1, SeafoodType.SeaBass, eMachineType.SeaBass, 0, false, 1, 1),
                (2, SeafoodType.SeaBass, eMachineType.SeaBass, 1, false, 1, 1),
            ],
            room.Machines.Select(machine =>
                (
                    machine.dataId,
                    machine.seafoodType,
                    machine.machineType,
                    machine.positionId,
                    machine.isUnlocked,
                    machine.lv,
                    machine.speedLv
                )
            )
        );
    }

    [Fact]
    public void A_room_without_a_number_is_an_error_and_stays_as_it_was()
    {
        const string error = "RoomId out of bound,RoomId = 0";
        // Announced before SetData, which logs this text instead of throwing.
        Host.ExpectError(error);
        var room = RoomInfo.GetNew(DicStatic.GetRoomDataById(5)!);

        // The room number 0 is out of range while the id 6 is a real one. The number is checked
        // before anything is written, so the id stays 5 as well and the two machines are kept.
        room.SetData(6, 0);

        Assert.Equal((5, 1, 2), (room.Id, room.RoomId, room.Machines.Count));
        Assert.Equal(error, Host.Lines[^1].Message);
    }
}
