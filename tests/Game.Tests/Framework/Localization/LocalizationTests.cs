/*
 * Checks how text tables are parsed, how a language is chosen, and how captions react to a change
 * of language. The parser is tested alone, the device language on a bare host, and the rest in a
 * running game whose catalogue can be altered before it starts. Errors that a test provokes are
 * declared with ExpectError.
 */
using System.Globalization;
using Korvallo.Content;

namespace Korvallo.Game.Tests;

public class LocalizationTests
{
    /// <summary>
    /// Only the first equals sign separates key from text, a written \n becomes a line break, empty
    /// lines are skipped, and a tail starting with #tb is cut off together with the blank before
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Hello=Hi=there", "Hi=there")]
    [InlineData("\nHello=First\\nSecond\n\n", "First\nSecond")]
    [InlineData("Hello=Hi #tb=s3", "Hi")]
    public void A_line_gives_its_text(string file, string text)
    {
        var table = new TextTable();
        table.Read(new("en", file));

        Assert.Equal([KeyValuePair.Create("Hello", text)], table);
    }

    /// <summary>
    /// The number is compared as well as the name, so renumbering the enum fails here. A culture
    /// without a language of its own gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", eLanguage.ChineseTraditional, 41)]
    [InlineData("zh-CN", eLanguage.ChineseSimplified, 40)]
    [InlineData("pt-BR", eLanguage.Portuguese, 28)]
    [InlineData("th-TH", eLanguage.Thai, 36)]
    [InlineData("sw-KE", eLanguage.Unknown, 42)]
    public void The_device_language_follows_the_culture(string culture, eLanguage language, int savedNumber)
    {
        using var host = new HeadlessHost(new() { SystemCulture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal((language, savedNumber), (LocalizationManager.DeviceLanguage, (int)language));
    }

    [Fact]
    public void Captions_follow_the_language_and_one_without_texts_gives_way_to_English()
    {
        (string Name, string Text)[] files =
        [
            ("en", "Fish=Fish"),
            ("common_ja", "Fish=魚"),
            ("ja", ""),
            ("common_de", "Fish=Fisch"),
        ];
        using var game = Play.ToState(new() { Culture = CultureInfo.GetCultureInfo("ja-JP"), Content = SwapTexts });
        // The replaced texts contain only the key Fish, so the game's lookups of keys starting
        // with Push_ fail and have to be declared.
        game.ExpectError("Not contain key!Push_");
        var texts = Mgr.localizationMgr;
        var caption = Scene.Add(Kit.Title("Title", "Fish")).Require<Label>();
        // Japanese counts although its own file is empty, its text coming from the common file.
        // German has only a common file and does not count.
        Assert.Equal([eLanguage.English, eLanguage.Japanese], texts.GetExistLanguage());
        Assert.Equal(("魚", "ja"), (caption.Text, Fonts.Language));

        texts.ChangeLanguage(eLanguage.German);

        // The existing caption and the font both change without being built anew, and the language
        // recorded is the one actually used, not the one asked for.
        Assert.Equal(("Fish", "en"), (caption.Text, Fonts.Language));
        Assert.Equal(eLanguage.English, DataStatic.playerRecord.GetLanguage());

        void SwapTexts(Catalogue catalogue)
        {
            // ToList takes a copy first, because entries are removed while the paths are gone
            // through.
            catalogue.PathsOf<TextFile>().ToList().ForEach(catalogue.Remove);
            foreach (var (name, text) in files)
                catalogue.Add($"Localization/{name}", () => new TextFile(name, text));
        }
    }

    [Fact]
    public void A_missing_key_is_an_error_and_reads_as_nothing()
    {
        using var game = Play.ToState();

        Assert.Equal("", Mgr.localizationMgr.GetStr("Kraken"));
        Assert.Equal("Not contain key!Kraken", Assert.Single(game.UnexpectedErrors).Message);
        // Declared only after the check above, which needs the error to be still listed as
        // unexpected.
        game.ExpectError("Kraken");
    }
}
