namespace Korvallo.Services;

/// <summary>A tunable value is a text. Reading it as a number throws if it is none.</summary>
public readonly record struct ConfigValue(string Text)
{
    public bool AsBool() => Text == "1" || Text.Equals("true", StringComparison.OrdinalIgnoreCase);

    public long AsLong() => long.Parse(Text, AppUtils.cultureInfo);

    public float AsFloat() => float.Parse(Text, AppUtils.cultureInfo);

    public double AsDouble() => double.Parse(Text, AppUtils.cultureInfo);

    public static ConfigValue Of(object? value) => new(AppUtils.TextOf(value));
}
