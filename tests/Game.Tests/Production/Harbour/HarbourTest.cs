/*
 * Starts a harbour game from a save and a rewritten wharf table, and lets tests wait for what
 * happens in it. Heard collects the raisings of an event from the moment it is called, and Await
 * builds on it to run the game up to the next one. An event raised before the call is not seen, so
 * tests have to await events in the order in which they come.
 */
namespace Korvallo.Game.Tests;

/// <summary>The real chapters, with round numbers and only their first wharf open.</summary>
public abstract class HarbourTest
{
    protected static WharfCom Wharf(int id = 1) => SplineInitCom.inst.GetWharfComById(id)!;

    /// <summary>Holds of 4, 12 and 25 fish, each with the next boat. A boat of speed 0 never lands a catch.</summary>
    protected static Play Start(Action? save = null, float boatSpeed = 10) =>
        Play.From(
            () =>
            {
                (save ?? Saves.TutorialsDone)();
                // Runs after the save is made and so overrides its wharfs: id 1 is opened even on
                // an empty save, and the rest are shut.
                DataStatic.player.GetAllWharfModel().ForEach(wharf => wharf.SetUnlock(wharf.GetWharfId() == 1));
            },
            new()
            {
                Tables = tables =>
                    RoundTables.Replace(
                        tables.m_WharfData,
                        [
                            .. tables.m_WharfData.Select(row => new WharfData
                            {
                                Id = row.Id,
                                Type = row.Type,
                                Roomid = row.Roomid,
                                UnlockMachineCondition = row.UnlockMachineCondition,
                                Price = "0",
                                SpeedPrice = "1",
                                AmountPriceAll = ["1", "2", "3"],
                                FishAmount = [4, 12, 25],
                                ChangeLv = [2, 3],
                                BoatSpeed = [boatSpeed],
                                FishSpeed = [3, 2, 1],
                            }),
                        ]
                    ),
            }
        );

    /// <summary>Every later raising of an event, with its time.</summary>
    protected static List<(double At, object[] Args)> Heard(Events id)
    {
        List<(double, object[])> heard = [];
        EvtDispatcher.AddListener(id, args => heard.Add((Time.Elapsed, args)));
        return heard;
    }

    /// <summary>
    /// Looks up to 60 s ahead. If the event does not come, RunUntil throws a TimeoutException, so a
    /// wait is also a check.
    /// </summary>
    protected static (double At, object[] Args) Await(Play game, Events id)
    {
        var heard = Heard(id);
        game.RunUntil(() => heard.Count > 0, within: 60);
        return heard[0];
    }

    /// <summary>
    /// Takes the lowest position id, as the tests look for the effect on the first wharf.
    /// </summary>
    protected static void Hire(eManagerType type) =>
        DataStatic.player.GetManagersByType(type).MinBy(manager => manager.GetPositionId())!.SetUsedCardNum(1);

    /// <summary>
    /// Counts direct children only, and gives 0 when the parent itself is hidden.
    /// </summary>
    protected static int Shown(Node parent) => parent.Children.Count(child => child.ActiveInHierarchy);
}
