namespace Korvallo.State;

/// <summary>A table as text: a row on each line that is neither empty nor begins with "//".</summary>
public sealed class DataTable : List<DataRow>
{
    public DataTable(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line is not ("" or "\r" or ['/', '/', ..]))
                Add(new(line.Trim()) { Line = index + 1 });
        }
    }
}
