/*
 * Builds the settings panel and the language panel. Settings is a dialog of rows made by Setting,
 * each with an icon, a name and a control, followed by two LinkButtons. Languages is a grid whose
 * single listed button is the pattern for a language. Node paths, art names and text keys are
 * built from the strings passed in, so those must match the resources.
 */
namespace Korvallo.Content;

static class SettingsLayouts
{
    [Resource("UI/SettingsPanel")]
    static Node Settings() =>
        Screen<SettingsPanelCom>(
            Dialog(
                    "Bg",
                    null,
                    FrameTitle("Title/TitleTxt", "SettingsPanel_Title"),
                    TapArea("Title/DebugBtn").Size(320, 80).At(Anchor.Top, y: -Unit),
                    CloseButton("Title/CloseBtn"),
                    Setting("Music", "music", OnOff("MButton")),
                    Setting("Sound", "sound", OnOff("SButton")),
                    Setting("Vibrations", "vibration", OnOff("VButton")),
                    Setting("Language", "globe", TextButton("Button", Tone.Blue, label: "Title").Size(232, 72)),
                    LinkButton("Bg2/MailBtn", "mail", "SettingsPanel_Mail"),
                    LinkButton("Bg2/PrivacyPolicy", "shield", "SettingsPanel_Privacy")
                )
                .Gap(2 * Unit)
        );

    /// <summary>
    /// A disabled language button turns green instead of grey, so disabling the button is how the
    /// chosen language is marked.
    /// </summary>
    [Resource("UI/LanguagePanel")]
    static Node Languages() =>
        Screen<LanguagePanelCom>(
            Dialog(
                "Root",
                "SettingsPanel_Language",
                CloseButton(),
                Grid("Content", columns: 2, cell: new(272, 100))
                    .Listing(
                        TextButton("LanguageNode", Tone.Blue)
                            .Change<Button>(chosen => chosen.DisabledSprite = Tone.Green.Button)
                            .With(new LanguageNodeCom())
                    )
            )
        );

    /// <summary>
    /// The name serves twice: "Music" makes both the path "Bg2/Music" and the text key
    /// "SettingsPanel_Music". The icon is named apart, as "Language" with "globe" shows.
    /// </summary>
    static Node Setting(string name, string icon, Node control) =>
        ListRow(
            $"Bg2/{name}",
            Tile("Tile", Icon("Icon", Art($"Settings/{icon}")), 72),
            Heading("txt", $"SettingsPanel_{name}").Aligned(Anchor.Left),
            control
        );

    /// <summary>The game tints the groove, and shows one of the two knobs.</summary>
    static Node OnOff(string path) =>
        Plate(
                path,
                Art("Settings/groove"),
                Knob("Inactive", Icons.Cross, Anchor.Left),
                Knob("Active", Icons.Check, Anchor.Right)
            )
            .Solid()
            .With(new Button())
            .Size(128, TouchSize);

    /// <summary>
    /// At 64 wide a knob fills just half of the groove's 128, so the two sit side by side without
    /// overlap. Half the lip lifts the mark to the middle of the visible face.
    /// </summary>
    static Node Knob(string path, Sprite mark, Anchor side) =>
        Plate(path, Tone.Cream.Button, Icon("Mark", mark, 36).At(Anchor.Center, y: Plates.Lip / 2))
            .Size(64, 68)
            .At(side);

    /// <summary>
    /// Takes the path and the text key whole, while Setting adds the prefixes itself.
    /// </summary>
    static Node LinkButton(string path, string icon, string key) =>
        PushButton(path, Tone.Cream, Icon("Icon", Art($"Settings/{icon}")), Caption("Text", key)).Wide();
}
