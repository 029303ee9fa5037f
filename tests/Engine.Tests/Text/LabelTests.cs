/*
 * Checks how a Label breaks, shrinks, colours, reveals and paints its text in many scripts. Boxed
 * spawns a label with a fixed size, Drawn paints one into a new DrawList, and LinesOf and Quads
 * turn the result into something to compare. Apart from the test of new text in a widget, no frame
 * is run: asking a label for its size, lines or picture must itself bring the layout up to date.
 */
namespace Korvallo.Engine.Tests;

public class LabelTests : EngineTest
{
    /// <summary>
    /// A bar marks a line end, and the space at a break is dropped. A hyphen stays on its line, a
    /// French exclamation mark keeps its space and its word, a comma or closing bracket may not
    /// begin a line, and an opening one may not end it. Thai breaks between words or at a
    /// zero-width space. The zeros allow no break, so they split where the width ends.
    /// </summary>
    [Theory]
    [InlineData("fresh fish sold here", 125, "fresh fish|sold here")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("deep-frozen", 100, "deep-|frozen")]
    [InlineData("un gros poisson !", 162, "un gros|poisson !")]
    [InlineData("三文鱼，切片机。", 75, "三文|鱼，切|片机。")]
    [InlineData("新鮮「鮭」だ", 75, "新鮮|「鮭」|だ")]
    [InlineData("新型スライサー", 125, "新型|スライサー")]
    [InlineData("升级切片机。", 100, "升级切|片机。")]
    [InlineData("신선한 연어상자", 130, "신선한|연어상자")]
    [InlineData("ปลา\u200Bสด\u200Bมาก", 85, "ปลา\u200Bสด|มาก")]
    [InlineData("น้ำแข็งและเครื่อง", 80, "น้ำแข็ง|และ|เครื่อง")]
    [InlineData("000000", 55, "000|000")]
    public void Lines_end_where_each_script_allows(string text, float width, string lines) =>
        Assert.Equal(lines, LinesOf(Boxed(new() { Text = text, Wraps = true }, width, 500)));

    [Fact]
    public void No_width_loses_a_character_or_strands_a_Thai_vowel()
    {
        const string Text = "อัปเกรดเครื่องหั่นเพื่อเพิ่มรายได้จากปลาแซลมอน";
        for (var width = 1; width < 400; width += 3)
        {
            var lines = LinesOf(Boxed(new() { Text = Text, Wraps = true }, width, 500));
            // The text has no spaces to drop, so the joined lines must give it back exactly, even
            // at widths too narrow for one letter.
            Assert.Equal(Text, lines.Replace("|", ""));
            // A vowel written before its consonant may not end a line, and one written after or
            // above it, or a tone mark, may not begin one.
            Assert.DoesNotMatch(@"[เ-ไั]\||\|[ะาำ\p{Mn}]", lines);
        }
    }

    [Fact]
    public void Text_shrinks_no_further_than_it_must_or_may()
    {
        var label = Boxed(
            new()
            {
                Text = "Fischfabrik",
                FontSize = 40,
                MinFontSize = 17,
                Wraps = true,
            },
            500,
            200
        );
        // The width is taken at the full size of 40, as the measure for the boxes below.
        var full = label.PreferredWidth;
        Assert.Equal(40, label.ShownFontSize);

        // There is room for a second line, but a smaller word is better than a split one.
        label.Node.Rect.Size = new(full * 0.76f, 200);
        // 0.76 of the width allows a size of 30.4, so 30 is the largest whole size that fits.
        Assert.Equal((30, false, "Fischfabrik"), (label.ShownFontSize, label.Overflows, LinesOf(label)));

        label.Node.Rect.Size = new(full, 20);
        Assert.Equal(20, label.ShownFontSize);

        // Not even the smallest size fits this box. The size stops at 17, and each letter must
        // still be painted although the text overflows.
        label.Node.Rect.Size = new(30, 10);
        Assert.Equal((17, true), (label.ShownFontSize, label.Overflows));
        Assert.Equal(label.Text.Length, Quads(label).Length);
    }

    /// <summary>
    /// Wraps is not set here. At 17 both texts are still wider than 100: the first may break at a
    /// space, while the second has none and must run over its box unsplit.
    /// </summary>
    [Theory]
    [InlineData("Watch an advert", "Watch an|advert")]
    [InlineData("Fischverarbeitung", "Fischverarbeitung")]
    public void A_single_line_that_can_shrink_no_further_wraps_between_words(string text, string lines) =>
        Assert.Equal(lines, LinesOf(Boxed(new() { Text = text, MinFontSize = 17 }, 100, 48)));

    [Fact]
    public void An_outlined_label_fades_as_one_so_that_its_outline_stays_behind_its_letters()
    {
        var label = Boxed(
            new()
            {
                Text = "+860",
                OutlineWidth = 3,
                Color = Color.White with { A = 0.4f },
            },
            200,
            50
        );
        var list = Drawn(label);

        // The 0.4 belongs to the batch and the vertices stay opaque. Were each letter faded by
        // itself, the outline would show through it.
        Assert.All(list.Batches.ToArray(), batch => Assert.Equal(new(label, 0.4f, 1), batch.Fading));
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(1, Color.Unpack(vertex.Color).A));
        // A fade left on the list would also apply to whatever is drawn into it next.
        Assert.Equal(Fading.None, list.Fading);
    }

    [Fact]
    public void A_label_of_its_preferred_size_holds_its_text_and_outline()
    {
        var label = Boxed(
            new()
            {
                Text = "Sold out today",
                Wraps = true,
                OutlineWidth = 3,
            },
            100,
            10
        );
        var tall = label.PreferredHeight;
        // The preferred height depends on the width, so the width is set first and the height is
        // read again afterwards.
        label.Node.Rect.Size = new(label.PreferredWidth, 10);
        label.Node.Rect.Size = new(label.PreferredWidth, label.PreferredHeight);

        // At a width of 100 the text takes three lines, and now it takes one. The outline adds 3
        // above and 3 below once for the whole label, so 6 is taken off before the heights are
        // compared.
        Assert.Equal(3 * (label.PreferredHeight - 6), tall - 6, 0.01f);
        Assert.False(label.Overflows);
        var roughly = label.Node.Rect.Area.Inset(-3);
        Assert.All(Drawn(label).Vertices.ToArray(), vertex => Assert.True(roughly.Contains(vertex.Position.XY)));
    }

    [Fact]
    public void New_text_refits_its_widget_but_is_not_shaped_where_nothing_asks()
    {
        var (fitted, loose) = (new Label(), Boxed(new(), 100, 30));
        Spawn(new WidgetRect(), fitted, new FitToContent { Width = true });
        Host.Step();

        fitted.Text = loose.Text = "Sold out";
        Host.Step();

        Assert.InRange(fitted.Node.Rect.Size.X, 80, 120);
        // Nothing drew or measured this label, so its new text must not have been shaped yet.
        Assert.Empty(loose.Shaped.Glyphs);
    }

    /// <summary>
    /// Tags may overlap or stay open. A lone "&lt;", an unknown tag, an end without a start and a
    /// value that cannot be read remain as text.
    /// </summary>
    [Theory]
    [InlineData("a<b>b<i>c</b>d</i>", "abcd")]
    [InlineData("<size=30><color=red>open", "open")]
    [InlineData("1 < 2 <b>so</b>", "1 < 2 so")]
    [InlineData("<u>a</u></b><color=#12>b<size=x>", "<u>a</u></b><color=#12>b<size=x>")]
    public void Only_tags_that_mean_something_are_taken_out(string text, string shown) =>
        Assert.Equal(shown, LinesOf(new() { Text = text }));

    [Fact]
    public void Tags_nest_and_fade_with_the_label()
    {
        var label = new Label
        {
            Text = "x<color=#dc143C>x<color=blue><size=48>x</size></color>x</color>x",
            Color = new(0, 1, 0, 0.5f),
        };
        var quads = Quads(label);

        // Each end tag brings back the colour around it. A tag replaces the colour but keeps the
        // label's alpha of 0.5.
        uint[] colors = [0x00FF00, 0xDC143C, 0x0000FF, 0xDC143C, 0x00FF00];
        Assert.Equal(
            colors.Select(rgb => (Color.Hex(rgb) with { A = 0.5f }).Packed),
            quads.Select(quad => quad[0].Color)
        );
        // Four letters have the default size and one has 48. Together they are as wide as six, so
        // the large one counts for two.
        Assert.Equal(6 * new Label { Text = "x" }.PreferredWidth, label.PreferredWidth, 0.01f);
    }

    [Fact]
    public void Revealed_characters_stand_where_they_will_stay()
    {
        var label = Boxed(new() { Text = "<b>ab</b> cdef", Wraps = true }, 60, 100);
        var whole = Quads(label);

        label.VisibleCharacters = 4;

        // The first four characters are a, b, the space and c. The space has no quad, which leaves
        // three, and they must stand where the full text puts them.
        Assert.Equal(whole[..3], Quads(label));
    }

    [Fact]
    public void Each_language_has_its_own_forms_of_shared_characters()
    {
        var label = new Label { Text = "骨" };
        var families = new HashSet<string>();
        foreach (var language in (string[])["ja", "ko", "zh", "zh-HK"])
        {
            // The text stays the same, so the change of language alone must make the label shape
            // it again with another face.
            Fonts.Language = language;
            Drawn(label);
            Assert.True(families.Add(label.Shaped.Glyphs[0].Glyph.Face.Family), language);
        }
    }

    /// <summary>
    /// The last case is a private-use character, which shows that CanShow can also answer no.
    /// </summary>
    [Theory]
    [InlineData("en de id", "Größe × 2.5 – „äöüß“ … €$%", true)]
    [InlineData("es fr it pt", "¿ñ¡ « œçêë » àèìòù ãõ", true)]
    [InlineData("ru", "Съешь ещё ящик сёмги №1", true)]
    [InlineData("ja zh zh-HK ko", "サーモンの鮭、三文鱼！鮮魚嘅（연어）", true)]
    [InlineData("th", "น้ำแข็ง\u200Bกุ้ง\n฿๕", true)]
    [InlineData("en", "\U0010FFFD", false)]
    public void Every_language_finds_its_glyphs(string languages, string text, bool found) =>
        Assert.All(languages.Split(' '), language => Assert.Equal(found, Fonts.CanShow(text, language)));

    [Theory]
    [InlineData("Break open · 1.99")]
    [InlineData("Лосось · линия")]
    public void Every_character_that_takes_room_gets_some(string text)
    {
        var shaped = new ShapedText();
        shaped.Set(new(text, ReadsTags: false, "en"));
        Assert.All(shaped.Glyphs, glyph => Assert.True(glyph.Advance > 0, $"{shaped.Characters[glyph.Character]}"));
    }

    [Fact]
    public void A_running_number_paints_and_allocates_nothing_new()
    {
        var label = new Label { FontSize = 40, OutlineWidth = 4 };
        var list = new DrawList();
        var numbers = Enumerable.Range(1000, 500).Select(number => $"{number}K").ToArray();
        // The first twenty numbers, 1000K to 1019K, hold all ten digits and the K. They fill the
        // caches and buffers, so the measured run should need nothing new.
        Count(numbers[..20]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(numbers);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, list.Batches.Length);

        void Count(string[] texts)
        {
            foreach (var text in texts)
            {
                label.Text = text;
                list.Clear();
                label.Draw(list);
            }
        }
    }

    [Fact]
    public void A_scale_tween_shares_a_few_pictures_and_comes_to_rest_on_whole_pixels()
    {
        var label = new Label { Text = "A" };
        var pictures = new HashSet<Vector2>();
        for (var scale = 0.01f; scale < 1.2f; scale += 0.01f)
            pictures.Add(Drawn(label, scale).Vertices[0].Uv);
        // The first vertex's place in the texture tells the pictures apart. Over a hundred scales
        // may use six at most, stretched to fit.
        Assert.InRange(pictures.Count, 2, 6);

        // The same scale is drawn twice because the first drawing still follows a change. Only the
        // second is at rest, and it must be placed on whole pixels.
        Drawn(label, 0.7f);
        var list = Drawn(label, 0.7f);
        var (low, high) = (list.Vertices[0], list.Vertices[2]);
        AssertNear(Vector2.Round(low.Position.XY), low.Position.XY);
        // The quad's span in the texture, in texels, must equal its size in pixels, so the picture
        // is not stretched.
        AssertNear(Vector2.Abs(high.Uv - low.Uv) * list.Batches[0].Texture!.Width, (high.Position - low.Position).XY);
    }

    static Label Boxed(Label label, float width, float height)
    {
        Spawn(label).Rect.Size = new(width, height);
        return label;
    }

    static DrawList Drawn(Label label, float scale = 1)
    {
        // Both values must carry the same scale, as one places the vertices and the other tells
        // the label how fine its picture should be.
        var list = new DrawList { Transform = Matrix4x4.CreateScale(scale), PixelsPerUnit = scale };
        label.Draw(list);
        return list;
    }

    static FlatVertex[][] Quads(Label label) => [.. Drawn(label).Vertices.ToArray().Chunk(4)];

    static string LinesOf(Label label)
    {
        // Fitted is read before Shaped because Shaped alone does not shape new text.
        var lines = label.Fitted.Lines;
        var (text, glyphs) = (label.Shaped.Characters.ToString(), label.Shaped.Glyphs);
        return string.Join('|', lines.Select(line => text[IndexOf(line.First)..IndexOf(line.End)]));

        // The end of the last line lies one past the last glyph, which stands for the end of the
        // text.
        int IndexOf(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Character : text.Length;
    }
}
