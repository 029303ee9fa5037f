using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Korvallo.Framework;

/// <summary>The base of every saved record. Its public fields are what is stored, under their names and in their order.</summary>
public class BaseSaveInfo
{
    FieldInfo[] Fields => GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>A record in the state of a new player.</summary>
    public static T New<T>()
        where T : BaseSaveInfo, new()
    {
        var record = new T();
        record.InitDefault();
        return record;
    }

    /// <summary>Puts the record into the state of a new player.</summary>
    public virtual void InitDefault() => throw new InvalidOperationException("BaseSaveInfo.InitDefault Not impl!");

    /// <summary>Takes the defaults, and over them what was loaded. Null replaces nothing, and an empty list no default list.</summary>
    public void Fill(BaseSaveInfo data)
    {
        InitDefault();
        foreach (var (from, to) in data.Fields.Join(Fields, from => from.Name, to => to.Name, ValueTuple.Create))
        {
            var value = from.GetValue(data);
            if (value is not null && (value is not ICollection { Count: 0 } || to.GetValue(this) is null))
                to.SetValue(this, value);
        }
    }

    /// <summary>Whether the game could play on from this record, as it was read, and from all records within it.</summary>
    public bool IsSound() => HasSoundValues() && Fields.All(field => IsSound(field.GetValue(this)));

    /// <summary>A whole number in decimal digits, such as money. No text at all passes too: it loads as the default.</summary>
    protected static bool IsAmount(string? text) =>
        text is null || BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    /// <summary>A date. No text at all passes too: it loads as the default.</summary>
    protected static bool IsDate(string? text) =>
        text is null || DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>For a date that the game itself may leave empty.</summary>
    protected internal static bool IsDateOrEmpty(string? text) => text is "" || IsDate(text);

    /// <summary>A list of records that is there, and has no gaps.</summary>
    protected static bool IsWhole(IEnumerable<BaseSaveInfo?>? records) => records?.Contains(null) == false;

    /// <summary>
    /// A record that keeps amounts or dates as text says here whether they can be read. It must accept all that the game
    /// ever stores, since a save that fails is set aside. This runs before the game boots: there are no tables yet.
    /// </summary>
    protected virtual bool HasSoundValues() => true;

    static bool IsSound(object? value) =>
        value switch
        {
            BaseSaveInfo record => record.IsSound(),
            IEnumerable<BaseSaveInfo?> records => records.All(IsSound),
            _ => true,
        };
}
