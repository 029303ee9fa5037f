/*
 * Plays the same stretch of game under several system cultures and expects the same money, screen
 * texts and save file as under the invariant one. PlayUnder sets the culture, boots, plays,
 * collects the three results and puts the cultures back, so the runs do not affect each other.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

public sealed class CultureTests
{
    const float PlayedSeconds = 180;

    [Fact]
    public void A_game_in_english_plays_the_same_under_a_german_turkish_or_thai_system()
    {
        var expected = PlayUnder(CultureInfo.InvariantCulture);

        // German swaps decimal point and comma, Turkish has its own upper and lower case for i,
        // and Thai counts years by the Buddhist calendar, where 2024 is 2567.
        foreach (var name in (string[])["de-DE", "tr-TR", "th-TH"])
        {
            var seen = PlayUnder(CultureInfo.GetCultureInfo(name));
            Assert.Equal(expected.Money, seen.Money);
            Assert.Equal(expected.Texts, seen.Texts);
            Assert.Equal(expected.Save, seen.Save);
        }
    }

    /// <summary>The system's culture reaches every thread, the save's writer too, from before the game boots.</summary>
    static (BigInteger Money, string[] Texts, string Save) PlayUnder(CultureInfo culture)
    {
        // Kept for the finally block, which restores this thread's cultures even if the game
        // throws.
        var outer = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (culture, culture);
        try
        {
            using var game = Play.From(
                () =>
                {
                    Saves.FactoryBuilt(0);
                    Saves.MarketOpen();
                    // Fixes the language, so that texts can differ only by formatting.
                    DataStatic.playerRecord.SetLanguage(eLanguage.English);
                },
                new() { Culture = culture }
            );
            game.Run(PlayedSeconds);
            var money = DataStatic.player.GetMoney();
            // ToArray reads the labels now; a lazy query would run after Quit.
            var texts = Scene
                .Roots.SelectMany(root => root.GetAllInChildren<Label>())
                .Where(label => label.Node.ActiveInHierarchy)
                .Select(label => label.Text)
                .ToArray();
            // Comes before the file is read, so that the save includes the whole stretch.
            game.Quit();
            return (money, texts, File.ReadAllText(Path.Combine(game.DataFolder, "save.json")));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = outer;
            (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (null, null);
        }
    }
}
