/*
 * Builds the row templates of shared screens out of the kit's pieces and puts on each the
 * component that goes with it. A method makes a fresh tree on every call, so a caller may rename
 * or resize what it gets without touching other uses. Small helpers make the parts that repeat,
 * such as the machine slots of Statistics and the strips of PackageLine. Two button sprites for
 * skills are registered here as resources as well.
 */
namespace Korvallo.Content;

/// <summary>The templates of the rows that many screens share, each with its holder: <c>Row("Rewards").Listing(Rows.Prop())</c>.</summary>
public static class Rows
{
    /// <summary>For <see cref="PropItem"/>: a tile with a count in its corner.</summary>
    public static Node Prop() =>
        Tile("PropItem", Icon("Icon", Icons.Cash))
            .Holding(Caption("Num").Outlined().At(Anchor.BottomRight, -Unit, Unit / 2))
            .With(new PropItemCom());

    /// <summary>For <see cref="PropItem2"/>, on white or cream.</summary>
    public static Node Reward(string path = "PropItem2", float size = 56) =>
        Row(path, Icon("Icon", Icons.Cash, size), Caption("ItemNum")).Gap(Unit / 2).With(new PropItem2Com());

    public static Node PackageAmount() =>
        Row("PropItem3", Icon("Image", Icons.Gem, 44), Caption("Num")).Gap(Unit / 2).With(new PropItem3Com());

    /// <summary>
    /// Aligned comes with Wide, so the text takes the width that the icon leaves and wraps within
    /// it. The navy tint replaces the muted ink that Note starts with.
    /// </summary>
    public static Node PackagePerk() =>
        Row(
                "PropItem4",
                Icon("Image", Icons.Check, 36),
                Note("Desc").Tinted(Palette.Navy).Wrapping().Aligned(Anchor.Left)
            )
            .Gap(Unit)
            .Wide()
            .With(new PropItem4Com());

    /// <summary>Three strips, of which the game shows one.</summary>
    public static Node PackageLine()
    {
        var amount = PackageAmount();
        // The template is listed under another name here than PackageAmount gives it. The node was
        // made just for this call, so other users of PackageAmount still get PropItem3.
        amount.Name = "PropItem";
        // The first strip lists amounts side by side, the second is a fixed icon with a text, and
        // the third stacks perks one below the other.
        return Column(
                "PropItemSet",
                Strip(Row("PropItem_1").Listing(amount)),
                Strip(Row("PropItem_2", Icon("Image", Art("Icons/no_adverts"), 44), Body("Desc").Aligned(Anchor.Left))),
                Strip(Column("PropItem_3").Gap(Unit / 2).Listing(PackagePerk()))
            )
            .Gap(Unit)
            .Wide()
            .With(new PropItemSetCom());

        // The line must be a row or a column, because Padded changes a layout group that has to be
        // there already.
        static Node Strip(Node line) => line.Padded(new(2 * Unit, Unit, 2 * Unit, Unit)).On(Plates.Well).Wide();
    }

    /// <summary>For <see cref="SkillItem"/>: a card, three to a sheet's width.</summary>
    public static Node Skill() =>
        Plate(
                "SkillItem",
                Plates.Card,
                Box(
                        "Unlock",
                        Plate("IconBg", Art("ManagerTC/rec_ability_blue")).Size(96).At(Anchor.Center, y: 16),
                        Icon("Icon", null, 72).At(Anchor.Center, y: 17),
                        Note("CurrentBuff").Tinted(Palette.Navy).Wrapping().Size(168, 52).At(Anchor.Center, y: -64),
                        Caption("Desc")
                            .Size(68, 32)
                            .At(Anchor.Center, -50, -111)
                            .Holding(
                                Icon("nextUpImage", Icons.Upgrade, 26).Tilted(-90).At(Anchor.Center, 50),
                                Caption("nextUp").Tinted(Palette.GreenInk).Size(68, 32).At(Anchor.Center, 100)
                            ),
                        Note("LimitTxt").Tinted(Palette.RedInk).Size(168, 32).At(Anchor.Center, y: -111)
                    )
                    .Size(184)
                    .At(Anchor.Center, y: 36),
                Icon("Lock", Icons.Lock, 44).At(Anchor.Center, 44, 18)
            )
            .Size(184, 224)
            .With(new SkillItemCom());

    /// <summary>For <see cref="PicNode"/>.</summary>
    public static Node Picture() => Tile("PicNode", Icon("PicIcon", null), size: 72).With(new PicNodeCom());

    /// <summary>
    /// Of the two icons only the manager's is active at first, and a hidden currency icon waits
    /// beside it. The star floats on the manager's icon, a little beyond its upper right corner, so
    /// it takes no room in the row.
    /// </summary>
    public static Node ChestOdds() =>
        Well(
                "ChestProbabilityInfo",
                Icon("currencyIcon", Icons.Gem).Hidden(),
                Icon("managerIcon", Icons.Manager)
                    .Holding(Icon("topLight", Icons.Star, 24).At(Anchor.TopRight, Unit, Unit / 2)),
                Caption("probability").Aligned(Anchor.Left)
            )
            .Padded(new(2 * Unit, Unit, 2 * Unit, Unit))
            .With(new ChestProbabilityInfoCom());

    /// <summary>A title over a grid of copies of a manager's card, which must have a size.</summary>
    public static Node ManagerGroup(Node card, int columns = 3) =>
        Column(
                "ManagerMuster",
                Box("Top", Row("TitleBg", Caption("Title").Outlined()).Titling().At(Anchor.Center)).Height(48).Wide(),
                Grid("Content", columns, card.Rect.SizeDelta).Listing(card).Wide()
            )
            .Padded(2 * Unit)
            .On(Plates.Well)
            .Wide()
            .With(new ManagerMusterCom());

    /// <summary>For <see cref="StatisticsLineCom"/>.</summary>
    public static Node Statistics() =>
        Card(
                "StatisticsLine",
                Row("TitleBg", Caption("PFTitle").Outlined()).Titling(),
                Well("Info/Root", Amount("Money", Icons.Cash, size: 24), Pace()).Gap(4 * Unit).Padded(Unit),
                Row("Main/top", MachineSlot(), MachineSlot(), MachineSlot()).Wide()
            )
            .With(new StatisticsLineCom());

    [Resource("Texture/ManagerTC/rec_ability_blue")]
    static Sprite OpenSkill() => Tone.Blue.Button;

    /// <summary>
    /// The glaze is given as top, bottom and lip: the face fades from Road to a lighter Slate, over
    /// a lip of darker Slate.
    /// </summary>
    [Resource("Texture/ManagerTC/rec_ability_darkblue")]
    static Sprite LockedSkill() =>
        Plates.Button(
            "rec_ability_darkblue",
            new(Palette.Road, Palette.Slate.Lighter(0.1f), Palette.Slate.Darker(0.1f))
        );

    /// <summary>Makes a row the blue pill that heads a group.</summary>
    public static Node Titling(this Node row) =>
        row.Padded(new(4 * Unit, Unit / 2, 4 * Unit, Unit / 2)).On(Plates.Pill).Tinted(Palette.Blue);

    /// <summary>
    /// The row and the icon inside it are both called potato, so the icon's path is potato/potato.
    /// The number comes before its icon, the other way round from Amount.
    /// </summary>
    static Node Pace() => Row("potato", Caption("Text"), Icon("potato", Icons.Salmon, 36)).Gap(Unit / 2);

    /// <summary>
    /// The backing plate fills the slot and floats, as does the Efficiency corner, so the column
    /// lays out only the pictures and the two lines of numbers. The second argument of Range is a
    /// count: a highest level of 3 would give the four rows Stage1 to Stage4. They start hidden and
    /// each covers the whole tile, so two shown together would overlap. Wide gives the slots of a
    /// row equal shares of what is left.
    /// </summary>
    static Node MachineSlot() =>
        Column(
                "Slot",
                Plate("namebg_G", Plates.Rounded).Tinted(Palette.Steel).Filling(),
                Plate(
                        "IconSet",
                        Plates.Tile,
                        [.. Enumerable.Range(1, Const.MAX_MACHINE_MESH_LV + 1).Select(stars => Stage(stars).Hidden())]
                    )
                    .Size(144, 72),
                Amount("name/profit", Icons.Cash, size: 20),
                Row("name/potato", Icon("Icon", Icons.Clock, 30), Note("Text").Tinted(Palette.Navy)).Gap(Unit),
                Box(
                        "Efficiency",
                        Icon("Highest", Icons.Upgrade).Filling().Hidden(),
                        Icon("Lowest", Icons.Info).Filling().Hidden()
                    )
                    .Size(40)
                    .At(Anchor.TopRight)
            )
            .Gap(Unit / 2)
            .Padded(Unit)
            .Wide();

    /// <summary>
    /// The number of stars is also in the name: Stage(3) makes Stage3, with three stars of 40 side
    /// by side and no gap. Filling lets the stages lie over one another in the tile.
    /// </summary>
    static Node Stage(int stars) =>
        Row($"Stage{stars}", [.. Enumerable.Range(0, stars).Select(_ => Icon("Star", Icons.Star, 40))])
            .Gap(0)
            .Filling();
}
