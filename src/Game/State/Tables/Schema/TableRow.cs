using System.Reflection;
using ProtoBuf;

namespace Korvallo.State;

/// <summary>A row of one of the game's tables. Rows are shared by all who look them up, and never change.</summary>
public abstract class TableRow<T>
    where T : TableRow<T>, new()
{
    /// <summary>In the order of their field numbers, which is that of the cells in a line of text.</summary>
    public static PropertyInfo[] Columns =>
        [.. typeof(T).GetProperties().OrderBy(column => column.GetCustomAttribute<ProtoMemberAttribute>()!.Tag)];

    public static T GetData(DataRow cells)
    {
        var row = new T();
        foreach (var column in Columns)
            column.SetValue(row, Pull(cells, like: column.GetValue(row)));
        return row;
    }

    /// <summary>The copy shares the lists.</summary>
    public T Clone() => (T)MemberwiseClone();

    static object Pull(DataRow cells, object? like) =>
        like switch
        {
            int number => cells.Pull(number),
            float number => cells.Pull(number),
            int[] list => cells.Pull(list),
            float[] list => cells.Pull(list),
            string[] list => cells.Pull(list),
            Enum member => cells.Pull(member),
            _ => cells.Pull(),
        };
}
