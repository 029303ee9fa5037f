/*
 * Lists the gem screens: merge boards whose purse, time and slots are written into the save by
 * Board, and panels for a gem or a product that are opened directly.
 */
using static Korvallo.Workbench.ScreenExhibit;
using GemType = Korvallo.Progression.MergeGemSystem.GemType;

namespace Korvallo.Workbench;

static class GemScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<MergeGemsPanel>(save: () => Board("1240", 40, 1, 1, 2, -1, -1, 0)),
            Of<MergeGemsPanel>(save: () => Board("58400", 150, 5, 3, 3, 4, 2, 1, -1, 1, 0), label: "full"),
            Of<MergeGemsPanel>(save: () => Board("2700000", 90, [.. Enumerable.Range(1, 14), -1, 0]), label: "sixteen"),
            Of<ExtraGemPanel>(_ => ExtraGemPanel.OpenPanel(GemType.Ruby)),
            Of<GetNewGemPanel>(_ => GetNewGemPanel.OpenPanel(GemType.HeartOfTheOcean)),
            Of<GetNewGemPanel>(_ => GetNewGemPanel.OpenPanel(SeafoodType.Salmon, 2), label: "product"),
        ];

    /// <summary>
    /// The slots keep the order of the arguments, and each number is cast to GemType without a
    /// check, so -1 passes through too. The board labelled sixteen gets 1 to 14, then -1 and 0.
    /// </summary>
    static void Board(string purse, float seconds, params int[] slots)
    {
        Saves.TutorialsDone();
        var board = DataStatic.player.GetMergeGemsInfo();
        (board.currentMoney, board.currentTime, board.gemTypes) = (
            purse,
            seconds,
            [.. slots.Select(slot => (GemType)slot)]
        );
    }
}
