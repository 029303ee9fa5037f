/*
 * Feeds deliberately broken content to ContentCheck, TextCheck and NameCheck, and compares what
 * they report with the expected wording. Layout faults are built as small node trees inside a
 * running game, while text and name faults need only a catalogue made in the test. Layout tests
 * look for one matching fault among possibly several, whereas text and name tests demand the exact
 * list in its exact order. The nested components at the end exist only to carry one fault each.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

/// <summary>Shows that each kind of fault in content is found, and said with its place.</summary>
public class BrokenContentTests
{
    /// <summary>
    /// U+0378 is an unassigned code point, so it serves as the missing glyph for both labels and
    /// text files.
    /// </summary>
    const string NoFontHasThis = "\u0378";

    /// <summary>
    /// Each piece is a function because it must be built inside the catalogue's builder, where
    /// ContentCheck catches what it throws. Reports speak of Broken rather than Screen because
    /// ContentCheck renames the root after the last part of its path, UI/Broken.
    /// </summary>
    static readonly Dictionary<string, (Func<Node> Piece, string Report)> Pieces = new()
    {
        ["missing sprite"] = (() => Icon("Fish", Art("Icons/kraken")), "Texture/Icons/kraken"),
        ["missing widget"] = (() => Box("Row", Box("Top")).With(new RowHolder()).Hidden(), "Broken/Row/Top/Price"),
        ["missing sound"] = (() => Box("Horn").With(new SoundSource()), "SoundSource on Broken/Horn: Clip is empty"),
        ["empty list"] = (() => Box("Shelf").With(new Shelf()), "Shelf on Broken/Shelf: slots is empty"),
        ["empty field in a list"] = (() => Box("Shelf").With(new Shelf { slots = [new()] }), "slots[0].place is empty"),
        ["malformed sprite"] = (() => Icon("Fish", Svg("<g></svg>")), "the sprite fish: Failed"),
        ["blank sprite"] = (
            () => Icon("Fish", Svg("<circle cx='90' r='4'/></svg>")),
            "the sprite fish: Failed: It comes out blank"
        ),
        ["missing caption"] = (() => Title("Name", "No_Such_Key"), "on Broken/Name: Not contain key!No_Such_Key"),
        ["missing glyph"] = (
            () => Title("Name").Showing(NoFontHasThis),
            "cannot show the text of Label on Broken/Name"
        ),
        ["missing clip"] = (
            () => Animated(new Clip("Walk", 1), start: "Run"),
            "Animator on Broken/Crab has no clip Run"
        ),
        ["missing limb"] = (() => Animated(new Clip("Walk", 1).Spin("Claw", 90)), "There is no Claw in Broken/Crab"),
        ["uncloneable"] = (() => Box("Odd").With(new NeedsArgument(1)), nameof(NeedsArgument)),
    };

    /// <summary>
    /// Only the keys go through the theory data, and the test looks up the delegates by key.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_broken_layout_is_reported(string kind)
    {
        var (piece, report) = Pieces[kind];
        using var game = Play.ToState(new() { Content = all => all.Add("UI/Broken", () => Box("Screen", piece())) });

        // One fault can set off others, so this asks for a match instead of an exact list. The
        // prefix makes sure that the fault is tied to its path.
        Assert.Contains(
            new ContentCheck(game, ["UI/Broken"]).All().ToList(),
            fault => fault.StartsWith("UI/Broken: ", StringComparison.Ordinal) && fault.Contains(report)
        );
    }

    /// <summary>
    /// The common_en case is reported under Localization/en, since both files feed the same
    /// language and the key Yes is already taken there. In the \r\n case the carriage return stays
    /// at the end of the value and counts as stray white space.
    /// </summary>
    [Theory]
    [InlineData("en", "A=1\nB", "Localization/en: Line 2 of en has no \"=\"")]
    [InlineData("common_en", "Yes=Aye", "Localization/en: Line 1 of en repeats the key Yes")]
    [InlineData("en", "A =1", "Localization/en: \"A \" has no key, no text, or stray white space")]
    [InlineData("en", "A=1\r\n", "Localization/en: \"A\" has no key, no text, or stray white space")]
    [InlineData("en", "A=" + NoFontHasThis, "Localization/en: the fonts cannot show A")]
    [InlineData("de", "", "Localization/de: there is no text for Yes")]
    [InlineData("english", "A=1", "Localization/english: no language reads this file")]
    public void A_broken_text_file_is_reported(string name, string text, string report)
    {
        var catalogue = new Catalogue().Add($"Localization/{name}", () => new TextFile(name, text));
        // English is the measure for the other files, so it is added unless the case supplies it.
        // Its one key, Yes, is what the empty German file lacks and what common_en repeats.
        if (name != "en")
            catalogue.Add("Localization/en", () => new TextFile("en", "Yes=Yes"));

        Assert.Equal([report], new TextCheck(catalogue).All());
    }

    /// <summary>
    /// Each entry has one trait that a translation must keep: two placeholders, two pairs of tags,
    /// two lines, two pages. The doubled backslash puts a backslash and an n into the file as a
    /// line break within the text, while the plain \n separates entries.
    /// </summary>
    const string English =
        "Pay=Pays {0} for {1}\nBold=<b>Big</b> <color=#FFC53D>deal</color>\nTwo=One\\nTwo\nPages=Hi;There";

    /// <summary>Moves placeholders and tags as German grammar wants, which is no fault.</summary>
    const string German =
        "Pay=Für {1} zahlt er {0}\nBold=<color=#FFC53D>Ein</color> <b>großes</b> Ding\nTwo=Eins\\nZwei\nPages=Hallo!;Da";

    /// <summary>
    /// Placeholders and tags are reported in sorted order, not as they stand in the text, which is
    /// why closing tags come first. A misspelt key gives two reports: Pages has no text, and Page
    /// is unknown to English.
    /// </summary>
    [Theory]
    [InlineData("Pay", "Pay=Zahlt {0} für {0}", "Pay has the placeholders {0} {0} where English has {0} {1}")]
    [InlineData(
        "Pay",
        "Pay=Zahlt {0} für 1}",
        "Pay has the placeholders {0} where English has {0} {1}",
        "Pay has a brace that is no placeholder"
    )]
    [InlineData("Pay", "Pay=Zahlt {0} für {1} {", "Pay has a brace that is no placeholder")]
    [InlineData(
        "Bold",
        "Bold=Groß <color=#FFC53D>Sache</color>",
        "Bold has the tags </color> <color=#FFC53D> where English has </b> </color> <b> <color=#FFC53D>"
    )]
    [InlineData(
        "Bold",
        "Bold=<b>Groß</b> <color=#FFF>Sache</color>",
        "Bold has the tags </b> </color> <b> <color=#FFF> where English has </b> </color> <b> <color=#FFC53D>"
    )]
    [InlineData("Two", "Two=Eins Zwei", "Two has 1 line where English has 2")]
    [InlineData("Two", "Two=Eins\\nZwei\\nDrei", "Two has 3 lines where English has 2")]
    [InlineData("Pages", "Pages=Hallo; du;da", "Pages has 3 pages where English has 2")]
    [InlineData("Pages", "Pages=Hallo, du da", "Pages has 1 page where English has 2")]
    [InlineData("Pages", null, "there is no text for Pages")]
    [InlineData("Pages", "Page=Hallo;Da", "there is no text for Pages", "Page is not a key of English")]
    public void A_translation_that_breaks_the_english_shape_is_reported(
        string key,
        string? line,
        params string[] reports
    )
    {
        // Swaps the valid German line of the key for the broken one, so the other three entries
        // stay faultless. The "=" keeps a key from matching a longer one that begins alike. A null
        // line leaves the key out altogether.
        var lines = German.Split('\n').Where(entry => !entry.StartsWith($"{key}=", StringComparison.Ordinal));
        var catalogue = Languages(English, string.Join('\n', line is null ? lines : lines.Append(line)));

        Assert.Equal(reports.Select(report => $"Localization/de: {report}"), new TextCheck(catalogue).All());
    }

    [Fact]
    public void A_translation_may_move_placeholders_and_tags_with_its_grammar() =>
        Assert.Empty(new TextCheck(Languages(English, German)).All());

    static Catalogue Languages(string english, string german) =>
        new Catalogue()
            .Add("Localization/en", () => new TextFile("en", english))
            .Add("Localization/de", () => new TextFile("de", german));

    [Fact]
    public void A_name_in_the_code_that_leads_nowhere_is_reported()
    {
        const string Source = """
            texts.GetStr("Yes"); texts.GetStr("Mission" + id); texts.GetStr($"Mission{id}"); audio.PlaySound("tap", 1, true);
            texts.GetStr("Nope");
            audio.PlaySound(
                "foghorn", 1, true);
            assets.LoadFromResource<Sprite>(eAssetType.Texture, ImgNameConst.AdIcon);
            """;
        var catalogue = new Catalogue().Add("Audio/tap", () => new SoundClip("tap", new Recording([])));

        // The order follows the kinds of request in NameCheck, texts first and then sounds, and
        // only within a kind the place in the source.
        Assert.Equal(
            [("TextKey/Nope", 2), ("Audio/foghorn", 3), ($"Texture/{ImgNameConst.AdIcon}", 5)],
            new NameCheck(catalogue, new() { ["Yes"] = "Yes" }).MissingIn(Source)
        );
    }

    /// <summary>
    /// Supplies only the opening tag, so the caller must close it. The view is 8 units wide, so the
    /// circle at x 90 with radius 4 falls wholly outside and leaves the sprite blank.
    /// </summary>
    static SvgSprite Svg(string rest) =>
        new("fish", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>{rest}");

    /// <summary>
    /// Without a start clip, ContentCheck tries the first clip of the repertoire, which is how the
    /// missing Claw comes to light.
    /// </summary>
    static Node Animated(Clip clip, string? start = null) =>
        new Node("Crab").With(new Animator { Repertoire = clip, StartClip = start });

    /// <summary>
    /// Looks for its label only on creation. The piece is hidden, so the fault shows only if the
    /// check activates every node first.
    /// </summary>
    sealed class RowHolder : Component
    {
        protected override void OnCreate() => Node.Require<Label>("Top/Price");
    }

    /// <summary>
    /// Its list is empty by default, which is one fault. With a Slot in it, the check must go on
    /// into the list and name the place as slots[0].place.
    /// </summary>
    sealed class Shelf : Component
    {
        [Authored]
        public List<Slot> slots = [];
    }

    sealed class Slot
    {
        [Authored]
        public Node? place = null;
    }

    /// <summary>
    /// Has no constructor without parameters, and the check must name this type when cloning fails.
    /// </summary>
    sealed class NeedsArgument(int size) : Component
    {
        public int Size => size;
    }
}
