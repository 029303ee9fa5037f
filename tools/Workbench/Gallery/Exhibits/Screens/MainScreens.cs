using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MainScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [Of<PromptPopPanel>(_ => PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("Save_Restored")))];
}
