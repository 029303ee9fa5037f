/*
 * Fills the row templates with game data and reads back their texts, pictures and colours. The
 * constructor passes WithASkill to the game so that its tables hold a skill with known numbers.
 * Listed puts a template into a list with a single element and returns that row, and a test can
 * then call UpdateView on it again to see whether anything of the earlier content stays behind.
 */
using Korvallo.Content;
using static Korvallo.Content.Kit;

namespace Korvallo.Game.Tests;

public class RowTests() : WidgetTest(new() { Tables = WithASkill })
{
    const int Skill = 900;

    // The number after the underscore is the amount: 1500 times 2 reads x3.0K, and an amount of 0
    // still reads x1.
    [Theory]
    [InlineData("5_0", 1, "chest_01", "x1", false)]
    [InlineData("1_1500", 2, "cash", "x3.0K", true)]
    [InlineData("8_2", 1, "chest_04", "x2", false)]
    public void A_reward_shows_its_picture_and_turns_orange_when_multiplied(
        string prop,
        float times,
        string icon,
        string text,
        bool orange
    )
    {
        var reward = PropInfo.GetNew(prop);
        reward.Multiple = times;

        var row = Listed<PropItem2>(Rows.Reward(), reward).m_panel;

        Assert.Equal(
            (icon, text, orange),
            (row.IconImg.Sprite!.Name, row.ItemNumTxt.Text, row.ItemNumTxt.Color.R == 1)
        );
    }

    [Fact]
    public void A_skill_row_keeps_nothing_of_the_skill_that_it_showed_before()
    {
        // At the highest level there is no next value to show, so the one profit text stands in
        // the middle at X 0. At level 2 it moves left to make room for +30.
        var row = Listed<SkillItem>(Rows.Skill(), new SkillModel(Skill, unlockLv: 1, lv: 5, maxLv: 5));
        Assert.Equal(["Salmon", "+50"], Texts(row.rowObject));
        Assert.Equal(new(0, -111), row.m_panel.curProfitTxt.Node.Rect.AnchoredPosition);

        row.UpdateView(0, new SkillModel(Skill, unlockLv: 1, lv: 2, maxLv: 5));
        Assert.Equal(["Salmon", "+20", "+30"], Texts(row.rowObject));
        Assert.True(row.m_panel.curProfitTxt.Node.Rect.AnchoredPosition.X < 0);

        // The lock replaces both values and turns the icon grey, though the skill still has level
        // 2.
        row.UpdateView(0, new SkillModel(Skill, unlockLv: 4, lv: 2, maxLv: 5));
        Assert.Equal(["Salmon", "Needs Lv. 4"], Texts(row.rowObject));
        Assert.True(row.m_panel.IconImg.IsGrey);
    }

    [Fact]
    public void A_line_of_machines_counts_only_those_that_are_built()
    {
        var machines = DataStatic.player.GetChapterById(1)!.GetAllMachine()[..3];
        // Only the first machine is built, so the totals under Info/Root must equal that machine's
        // own texts.
        foreach (var (index, machine) in machines.Index())
            machine.info.isUnlocked = index == 0;
        var line = Show<StatisticsLineCom>(Rows.Statistics());

        line.MachinesData = machines;

        var slots = line.Node["Main/top"];
        Assert.Equal(Texts(slots[0]), Texts(line.Node["Info/Root"]));
        Assert.Equal(["- -/min", "- -s/"], Texts(slots[2]));
        // The result tells whether the line has a machine with that id. The third one is found
        // although it is not built.
        Assert.Equal((true, false), (line.SetEfficiency(machines[2].GetId(), true), line.SetEfficiency(-5, true)));
    }

    [Fact]
    public void The_shared_templates_have_all_that_their_holders_look_for()
    {
        Node[] templates =
        [
            Rows.Prop(),
            Rows.Picture(),
            Rows.PackageAmount(),
            Rows.PackagePerk(),
            Rows.PackageLine(),
            Rows.ChestOdds(),
            Rows.ManagerGroup(Rows.Prop()),
        ];

        // Showing the templates is the test itself: a part that a holder fails to find is expected
        // to be logged as an error.
        Show(Column("All", templates));

        Assert.Empty(Game.UnexpectedErrors);
    }

    [Fact]
    public void A_chapters_card_tells_of_the_next_chapter_and_nothing_of_those_beyond()
    {
        var card = Listed<ChapterItem>(ChapterCards.Template(), DataStatic.player.GetChapterById(0)!);
        var shown = card.m_panel;
        Assert.Equal(
            ("Saltmarket", "x100%", "1.0K", 2),
            (shown.NameTxt.Text, shown.PluginText.Text, shown.MoneyText.Text, shown.MachineIcon.Data!.Length)
        );

        // The same card is filled again, so the name, the figures and the second machine icon of
        // chapter 0 must all give way.
        card.UpdateView(0, DataStatic.player.GetChapterById(1)!);
        Assert.Equal(
            ("Uncharted Waters", "x????", "????", 1),
            (shown.NameTxt.Text, shown.PluginText.Text, shown.MoneyText.Text, shown.MachineIcon.Data!.Length)
        );

        card.UpdateView(0, new ChapterModel(2));
        Assert.False(shown.BuildBtn.Node.ActiveSelf);
    }

    static void WithASkill(DataSources tables)
    {
        RoundTables.Apply(tables);
        // Desc is filled with 10 for each level, which gives +50 at level 5 and +20 at level 2.
        tables.m_SkillData.Add(
            new()
            {
                Id = Skill,
                Name = "Salmon",
                Icon = "Icons/star",
                Desc = "+{0}",
                Params = [10],
            }
        );
    }

    static IEnumerable<string> Texts(Node node) => node.GetAllInChildren<Label>().Select(label => label.Text);

    TRow Listed<TRow>(Node template, object element)
        where TRow : BaseItemAdapter, new()
    {
        // The tuple below assigns from left to right. The row class has to be set before Data,
        // because setting Data builds the rows.
        var list = Show<UIListAdapter>(Row("List").Listing(template));
        (list.itemAdpterType, list.Data) = (() => new TRow(), [element]);
        return (TRow)list.GetItem(0);
    }
}
