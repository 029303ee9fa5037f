/*
 * Turns a folder of .tsv files into the game's DataSources and gathers what is wrong with them
 * along the way. ReadAll calls Read for a table, which checks the header and passes the rows to
 * ReadRow. Bad cells are added to Faults instead of thrown, so one run can report many. The caller
 * must look at Faults after ReadAll, because faulty rows are simply absent from the result.
 */
using System.Globalization;
using System.Reflection;

namespace Korvallo.TablePacker;

/// <summary>
/// Reads a folder of tables, each in a file named for its row type. The first line of a file is a comment that names the
/// columns. Blanks around a cell do not count, so that the columns can be lined up.
/// </summary>
sealed class TableReader(string folder)
{
    /// <summary>In the form of a compiler's errors, which the build and editors know.</summary>
    public List<string> Faults { get; } = [];

    public DataSources ReadAll() =>
        new()
        {
            m_CantingData = Read<CantingData>(),
            m_ChapterData = Read<ChapterData>(),
            m_FishData = Read<FishData>(),
            m_GuideData = Read<GuideData>(),
            m_ItemData = Read<ItemData>(),
            m_LoginActivityData = Read<LoginActivityData>(),
            m_MachineData = Read<MachineData>(),
            m_ManagerData = Read<ManagerData>(),
            m_MarketData = Read<MarketData>(),
            m_MarketHouseData = Read<MarketHouseData>(),
            m_MissionData = Read<MissionData>(),
            m_RoomData = Read<RoomData>(),
            m_ShopData = Read<ShopData>(),
            m_ShopItemData = Read<ShopItemData>(),
            m_SkillData = Read<SkillData>(),
            m_WharfData = Read<WharfData>(),
        };

    List<T> Read<T>()
        where T : TableRow<T>, new()
    {
        var path = Path.GetFullPath($"{folder}/{typeof(T).Name}.tsv");
        // A table without a file is empty, and that is no fault.
        if (!File.Exists(path))
            return [];

        var text = File.ReadAllText(path);
        var names = TableRow<T>.Columns.Select(column => column.Name).ToList();
        // Names must match in number and order. Trimming drops the comment's slashes, the padding
        // and the carriage return of a Windows line end.
        if (!text.Split('\n')[0].Split('\t').Select(name => name.Trim('/', ' ', '\r')).SequenceEqual(names))
        {
            Faults.Add($"{path}(1,1): error TABLE: The first line must name the columns: // {string.Join(' ', names)}");
            return [];
        }

        // A faulty row comes back as null and OfType drops it, while the rows after it are still
        // read.
        return [.. new DataTable(text).Select(cells => ReadRow<T>(path, cells)).OfType<T>()];
    }

    T? ReadRow<T>(string path, DataRow cells)
        where T : TableRow<T>, new()
    {
        var columns = TableRow<T>.Columns;
        // Kept as they were before trimming, since Fault counts characters in the line as it
        // stands in the file.
        string[] padded = [.. cells];
        // Points at the last cell when there are too few and at the first surplus one when there
        // are too many: 3 cells for 5 columns give index 2, and 7 give index 5.
        if (cells.Count != columns.Length)
            return Fault(
                Math.Min(cells.Count - 1, columns.Length),
                $"{cells.Count} cells for {columns.Length} columns"
            );

        for (var i = 0; i < cells.Count; i++)
        {
            cells[i] = cells[i].Trim();
            if (columns[i].IsDefined(typeof(MoneyAttribute)) && !IsMoney(cells[i], columns[i]))
                return BadCell(i, "Money is a whole number in plain digits.");
        }

        try
        {
            return TableRow<T>.GetData(cells);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // The pull index has already moved past the cell that failed to parse, hence the step
            // back.
            return BadCell(cells.m_iPullIndex - 1, error.Message);
        }

        T? BadCell(int index, string why) => Fault(index, $"\"{cells[index]}\" in column {columns[index].Name}. {why}");

        T? Fault(int index, string message)
        {
            // Characters count from 1, and a cell takes its length plus its tab: after cells of 3
            // and 5 characters, the third starts at 1 + 4 + 6 = 11.
            var character = 1 + padded.Take(index).Sum(cell => cell.Length + 1);
            Faults.Add($"{path}({cells.Line},{character}): error TABLE: {message}");
            return null;
        }
    }

    /// <summary>
    /// An empty cell, 1.5 and 1e6 all fail. In an array column the comma parts amounts, so 100,200
    /// passes there but fails in a single one.
    /// </summary>
    static bool IsMoney(string cell, PropertyInfo column) =>
        (column.PropertyType.IsArray ? cell.Split(',') : [cell]).All(amount =>
            BigInteger.TryParse(amount, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
        );
}
