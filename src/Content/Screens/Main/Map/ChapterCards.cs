/*
 * Builds the chapter card and registers the names under which chapter pictures are looked up.
 * Template puts the card together from MapLayout's shared pieces, while Enter maps each name to
 * existing art through a lambda, so no art is fetched while the names are entered.
 */
namespace Korvallo.Content;

/// <summary>The template of a <see cref="ChapterItem"/>, and the pictures that it asks for.</summary>
public static class ChapterCards
{
    const string Uncharted = "Map/pic_map_add";

    /// <summary>
    /// The order picks the picture: Enter turns index 0 into pic_map_1, so "port" gets pic_map_3.
    /// </summary>
    static readonly string[] Regions = ["cove", "market_town", "port"];
    /// <summary>
    /// The order counts here too: "washing" gets ic_potato_01. The zero is written out, so a tenth
    /// machine would ask for 010.
    /// </summary>
    static readonly string[] Machines = ["washing", "slicing", "frying", "packing"];

    public static Node Template()
    {
        // Kept in a variable because the red point below needs the button's own "Tip" child as its
        // dot.
        var build = MapLayout.BuildButton("Content/BuildBtn").Wide();
        return Card(
                "ChapterItem",
                Heading("Name"),
                Icon("Content/ChapterCard", Art(Uncharted), 160)
                    .Holding(Icon("ChapterPass", Icons.Check, 64).At(Anchor.BottomRight, Unit, -Unit)),
                Column("Content/IntroductionBG", Body("Introduction"), MapLayout.IncomeTag("Plugin")).Gap(Unit).Wide(),
                Row(
                    "Content/MachineIconbg",
                    Icon("NewIcon", Icons.Star),
                    Row("SR/ViewPort/MachineIcon").Gap(Unit).Listing(Rows.Picture())
                ),
                build.With(new RedPointCom { redPointGo = build["Tip"] }),
                TextButton("Content/GetReward", Tone.Orange, "CloudPanel_Claim"),
                MapLayout.HereMark().Height(TouchSize).Wide()
            )
            .With(
                new TweenPlayer { PlaysByItself = false, Make = card => card.PunchScale(new(0.05f), 0.4f) },
                new ChapterItemCom()
            );
    }

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var (index, region) in Regions.Index())
            catalogue.Add($"Texture/Map/region_{region}", () => Art($"Map/pic_map_{index + 1}"));
        // "country_town" gets only the "_dis" name here, as it has no entry in Regions.
        foreach (var region in Regions.Append("country_town"))
            catalogue.Add($"Texture/Map/region_{region}_dis", () => Art(Uncharted));
        foreach (var (index, machine) in Machines.Index())
            catalogue.Add($"Texture/Map/world_machine_{machine}", () => Art($"Common/ic_potato_0{index + 1}"));
        catalogue.Add($"Texture/{ImgNameConst.DefaultCircleIcon}", () => Icons.Lock);
    }
}
