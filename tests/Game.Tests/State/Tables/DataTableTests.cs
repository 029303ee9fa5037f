/*
 * Checks the reader for tab-separated tables, from splitting the text into rows to turning cells
 * into typed values. DataTable yields a DataRow for each line that it keeps, and a row hands out
 * its cells from left to right, one to a Pull. A class such as SkillData fills its fields by a
 * series of such reads, so its order must match the columns.
 */
namespace Korvallo.Game.Tests;

public class DataTableTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Comments_and_empty_lines_are_skipped_and_lines_trimmed(string lineEnd)
    {
        // A line is judged before it is trimmed. The indented slashes and the line of two spaces
        // are therefore kept, the latter as an empty row, while the tab after 5 is trimmed and
        // adds no cell.
        var table = new DataTable(string.Join(lineEnd, "// Id\tName", "1\t\t3", "", "4\t5\t", " // six", "  ", ""));

        Assert.Equal(["1||3", "4|5", "// six", ""], table.Select(row => string.Join('|', row)));
        // Skipped lines still count, so a row's number is its place in the text, starting from 1.
        Assert.Equal([2, 4, 5, 6], table.Select(row => row.Line));
    }

    [Fact]
    public void Each_read_takes_one_cell_as_the_type_of_its_argument()
    {
        // There are seven cells, one to a typed read. The argument selects the type and its value
        // is not returned: -2 reads as true although false is passed, and an enum can be given by
        // name or by number.
        var row = new DataRow("5000000000\t255\t-2\t1, 2, 3\t0.5,1e3\tTuna\t5");

        Assert.Equal(5_000_000_000, row.Pull(0L));
        Assert.Equal(255, row.Pull((byte)0));
        Assert.True(row.Pull(false));
        Assert.Equal([1, 2, 3], row.Pull(Array.Empty<int>()));
        Assert.Equal([0.5f, 1000], row.Pull(Array.Empty<float>()));
        Assert.Equal(SeafoodType.Tuna, row.Pull(SeafoodType.Salmon));
        Assert.Equal(SeafoodType.BostonLobster, row.Pull(SeafoodType.Salmon));
        // An eighth read runs past the end, which is a different error from a cell that cannot be
        // parsed.
        Assert.Throws<ArgumentOutOfRangeException>(() => row.Pull());
    }

    [Fact]
    public void A_cell_of_the_wrong_form_is_a_format_error()
    {
        // An empty cell is neither 0 nor an empty list, a decimal comma is not accepted, and enum
        // names must match in case.
        Assert.Throws<FormatException>(() => new DataRow("").Pull(0));
        Assert.Throws<FormatException>(() => new DataRow("1,5").Pull(0f));
        Assert.Throws<FormatException>(() => new DataRow("").Pull(Array.Empty<int>()));
        Assert.Throws<FormatException>(() => new DataRow("tuna").Pull(SeafoodType.Salmon));
    }

    [Fact]
    public void A_row_is_filled_in_the_order_of_its_fields()
    {
        // The last cell holds a comma and is one column, since tabs alone separate the cells.
        var row = SkillData.GetData(new("7\tLucky\t2\tCrit\ticon\tx{0}\t1.5\t2,3"));

        Assert.True(
            row
                is {
                    Id: 7,
                    Name: "Lucky",
                    Lv: 2,
                    Type: SkillType.Crit,
                    Icon: "icon",
                    Desc: "x{0}",
                    BaseParam: 1.5f,
                    Params: [2, 3]
                }
        );
    }
}
