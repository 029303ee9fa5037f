/*
 * Drives the settings screen with simulated clicks and checks both what it shows and what outlives
 * a kill of the game. Each test calls Start and then OpenSettings, since the widget paths it
 * clicks belong to the open panel.
 */
namespace Korvallo.Game.Tests;

public class SettingsTests : HudTest
{
    [Theory]
    [InlineData("MButton", false, true, true)]
    [InlineData("SButton", true, false, true)]
    [InlineData("VButton", true, true, false)]
    public void A_switch_is_stored_at_once(string button, bool music, bool sound, bool vibration)
    {
        Start();
        OpenSettings();
        Game.Click(button);

        // A kill gives no later chance to save, so the choice survives only if the click itself
        // stored it.
        Game.Restart(killed: true);
        OpenSettings();

        Assert.Equal(
            (music, sound, vibration),
            (SaveStatic.GetSettinginfoBgm(), SaveStatic.GetSettinginfoSound(), VibationUtils.vibrate)
        );
        Assert.True(Game.Widget(button)["Inactive"].ActiveSelf);
    }

    [Fact]
    public void A_chosen_language_shows_on_both_screens_at_once()
    {
        Start(setup: new() { Content = AddGerman });
        OpenSettings();
        Game.Click("Language/Button");
        Game.Step();
        var rows = Game.Widget("LanguagePanel/Content").GetAllInChildren<Button>();

        Game.Click(rows[1].Node);

        Assert.Equal(rows[1], Assert.Single(rows, row => !row.Interactable));
        Assert.Equal("Deutsch", Game.Widget("Language/Button/Title").Require<Label>().Text);

        static void AddGerman(Catalogue catalogue)
        {
            // Adds the entry only where the catalogue lacks it and builds it from the English
            // text, so the list has a second row to pick either way.
            if (!catalogue.Contains("Localization/de"))
                catalogue.Add("Localization/de", () => catalogue.Build<TextFile>("Localization/en"));
        }
    }

    [Fact]
    public void Ten_quick_taps_on_the_title_open_the_debug_menu()
    {
        Start();
        OpenSettings();

        // Nine taps, a pause and nine more make eighteen without a run of ten, so the pause has to
        // reset the count. The single tap after them is the tenth of the second run.
        TapTitle(9);
        Game.Run(2.1f);
        TapTitle(9);
        Assert.Null(Mgr.uiMgr.Get<DebugPanel>());

        TapTitle(1);
        Game.Panel<DebugPanel>();

        void TapTitle(int times)
        {
            for (var i = 0; i < times; i++)
                Game.Click("DebugBtn");
        }
    }

    void OpenSettings()
    {
        Mgr.uiMgr.Add<SettingsPanel>();
        Game.Run(1);
    }
}
