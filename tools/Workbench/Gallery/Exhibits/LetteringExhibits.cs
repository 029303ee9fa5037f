/*
 * Draws sample texts to show how the fonts, the label styles and the labels in the world come out.
 * Languages and Styles share a page of two columns: Page boots the studio and lays the
 * backgrounds, AddRow puts an outlined title beside a plain sentence, and Place pins each graphic
 * to its rectangle. InTheWorld builds a small scene of its own instead, with a camera, a crate and
 * three labels. All labels come from Plain or Outlined, so a change there alters all three
 * pictures.
 */
namespace Korvallo.Workbench;

/// <summary>Text in every language of the game, and in every size and style.</summary>
static class LetteringExhibits
{
    const float Margin = 16;
    const float RowHeight = 96;
    const float TitleWidth = 232;

    // csharpier-ignore
    static readonly (string Language, string Title, string Sentence)[] Samples =
    [
        ("en", "Salmon Slicer", "Upgrade the slicer to earn ×2.5 from every case of fresh salmon that your boats land!"),
        ("de", "Lachsschneider", "Größere Fänge füllen die Kühlhäuser schneller: „Verbessere“ die Fischverarbeitung."),
        ("es", "¡Más salmón!", "¿Quieres ganar más mañana? ¡Mejora la máquina y envía cajas de atún al puerto!"),
        ("fr", "Trancheuse à thon", "Améliorez le « bateau de pêche » : chaque caisse d’œufs rapportera déjà plus !"),
        ("it", "Affettatrice", "Più pesce arriverà in città, perché la barca è già pronta a salpare dall’isola."),
        ("ja", "サーモン加工機", "スライサーを強化すると、「新鮮な鮭」一箱ごとの収入が2.5倍になります。直角、骨。"),
        ("id", "Pengiris Salmon", "Tingkatkan mesin pengiris agar setiap peti ikan segar menghasilkan lebih banyak."),
        ("pt", "Fatiador de salmão", "Melhore a produção: não há preço que pague três caixas de camarão à mão."),
        ("ru", "Слайсер лосося", "Улучшите слайсер, и каждый ящик свежей сёмги принесёт в 2,5 раза больше!"),
        ("zh", "三文鱼切片机", "升级切片机后，每箱“新鲜三文鱼”的收入将提高到2.5倍，快来试试吧！直角、骨。"),
        ("zh-HK", "三文魚切片機", "升級切片機後，每箱「新鮮三文魚」的收入將提高到2.5倍，快來試試吧！直角、骨。"),
        ("th", "เครื่องหั่นปลา", "อัปเกรดเครื่องหั่นเพื่อเพิ่มรายได้จากปลาแซลมอนสดทุกลังที่เรือนำเข้าฝั่ง น้ำแข็งและกุ้ง"),
        ("ko", "연어 슬라이서", "슬라이서를 업그레이드하면 신선한 연어 한 상자마다 수입이 2.5배로 늘어납니다!"),
    ];

    /// <summary>
    /// Thirteen rows of 96 and a margin of 16 take 1264, so a further language needs a display
    /// higher than 1280 to keep its lower margin.
    /// </summary>
    [Exhibit("Text/Languages")]
    static void Languages(Studio studio)
    {
        var page = Page(studio);
        foreach (var (row, (language, title, sentence)) in Samples.Index())
        {
            // A missing character stops the exhibit, since a gap in a script that the maintainer
            // cannot read would be easy to overlook in the picture.
            if (!Fonts.CanShow(title + sentence, language))
                throw new InvalidOperationException($"The fonts lack a character of the sample in {language}");

            var (heading, body) = (Outlined(title, 36), Plain(sentence, 22));
            // Japanese and Chinese share code points that are drawn differently, such as 直 and 骨,
            // so the text alone does not tell which shapes are right.
            heading.Language = body.Language = language;
            AddRow(page, row, heading, body);
        }
        studio.Shoot();
    }

    [Exhibit("Text/Styles")]
    static void Styles(Studio studio)
    {
        var page = Page(studio);
        var row = 0;
        foreach (var size in (int[])[40, 30, 24, 20, 17])
            AddRow(page, row++, Outlined("12.4K Shop", size), Plain("Profit 8.6K / min", size));

        // The same tags go through both kinds of label, to compare their colours, weights and
        // sizes with and without an outline.
        const string Tags = "<color=#FF6B57>coral</color> <b>bold</b> <i>slant</i> <size=36>big</size>";
        AddRow(page, row++, Outlined(Tags, 24), Plain(Tags, 24));
        // The hard case for fitting: a word of 24 letters without a space to wrap at, and a long
        // sentence, both at size 40.
        AddRow(page, row, Outlined("Fischverarbeitungsanlage", 40), Plain(Samples[0].Sentence, 40));
        studio.Shoot();
    }

    [Exhibit("Text/InTheWorld")]
    static void InTheWorld(Studio studio)
    {
        studio.Boot();
        var camera = Scene.Add(
            new Node { Tag = Camera.MainTag }.With(new Camera { Size = 8, Background = Palette.Sand })
        );
        camera.EulerAngles = new(40, 30, 0);
        // Forward depends on the angles, so they are set first. Stepping back along it keeps the
        // origin, where the crate stands, in the middle of the view.
        camera.Position = -20 * camera.Forward;
        Scene.Add(new Model().Box((2, 2, 2), Palette.Wood).ToNode("Crate"));

        Show(Outlined("Over all meshes", 30), new(), new(0, 1.6f, 0));
        Show(Outlined("Among the meshes", 30), new() { IsAmongMeshes = true }, new(0, 0.8f, 0));
        // This text does not turn to the camera but lies along the crate's side, 0.01 beyond half
        // its depth of 2, so that the two do not share a plane.
        Show(Plain("FISH", 30), new() { IsAmongMeshes = true, FacesCamera = false }, new(-0.7f, 0.4f, -1.01f));
        studio.Shoot(part: Rect.Around(Display.Area.Center, new(480)));

        static void Show(Label label, WorldGraphic manner, Vector3 position) =>
            Scene.Add(new Node().With(label, manner)).Position = position;
    }

    /// <summary>
    /// Sentences start from the left and may wrap; 17 is the lower limit for the font size, and
    /// also the smallest size that Styles asks for.
    /// </summary>
    static Label Plain(string text, float size) =>
        new()
        {
            Text = text,
            FontSize = size,
            MinFontSize = 17,
            Wraps = true,
            Align = Anchor.Left,
            Color = Palette.Navy,
        };

    static Label Outlined(string text, float size)
    {
        // Outline and drop grow with the text, so that all sizes look alike: size 30 gets 3.3 and
        // 1.8.
        var label = Plain(text, size);
        (label.Align, label.Color, label.OutlineColor) = (Anchor.Center, Color.White, Palette.Navy);
        (label.OutlineWidth, label.OutlineDrop) = (size * 0.11f, size * 0.06f);
        return label;
    }

    static Node Page(Studio studio)
    {
        studio.Boot();
        var page = Scene.Add(new Node("Page").With(new Canvas()));
        // The backgrounds go in before the rows that are laid over them. The blue one ends at 264,
        // a margin beyond the titles.
        Place(page, new(0, 0, TitleWidth + 2 * Margin, Display.Height), new Image { Color = Palette.Blue });
        Place(page, new(new Vector2(TitleWidth + 2 * Margin, 0), Display.Size), new Image { Color = Palette.Cream });
        return page;
    }

    static void AddRow(Node page, int row, Label left, Label right)
    {
        // Heights count from the bottom, while row 0 is at the top: on a display 1280 high, row 0
        // starts at 1168 and row 12 at 16. Taking 8 off the row's height leaves a gap between
        // neighbours.
        var bottom = Display.Height - Margin - (row + 1) * RowHeight;
        Place(page, new(Margin, bottom, TitleWidth, RowHeight - 8), left);
        Place(
            page,
            new(TitleWidth + 3 * Margin, bottom, Display.Width - TitleWidth - 4 * Margin, RowHeight - 8),
            right
        );
    }

    static void Place(Node page, Rect area, Graphic graphic)
    {
        var rect = page.AddChild(graphic.GetType().Name).With(graphic).Rect;
        // With both anchors in the same corner, the offsets are plain page coordinates and the
        // graphic does not stretch with its parent.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SetOffsets(area.Min, area.Max);
    }
}
