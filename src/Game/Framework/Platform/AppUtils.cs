using System.Globalization;
using System.Text.Json;

namespace Korvallo.Framework;

/// <summary>What the game asks of the system and of the reporting services. A desktop has no ids to give.</summary>
public static class AppUtils
{
    public const string DEFAULT = "DEFAULT";

    const string NoHardwareAddress = "00000000000000000000000000000000";

    public static readonly CultureInfo cultureInfo = CultureInfo.GetCultureInfo("en-US");

    static readonly Dictionary<string, string> CurrentSymbol = [];
    static string _symbol = "";

    /// <summary>1 for a text that is no number, so that a broken factor changes nothing.</summary>
    public static float ToSingle(string? value) => float.TryParse(value, cultureInfo, out var number) ? number : 1;

    /// <summary>A value as services read it, whatever the player's language. Empty for none.</summary>
    public static string TextOf(object? value) => Convert.ToString(value, cultureInfo) ?? "";

    public static string VersionLabel => string.Format(Const.VersionAdd, App.Version);

    public static string GetAdId() => DEFAULT;

    /// <summary>The same on every computer: the game reads nothing that could tell one from another.</summary>
    public static string generateDeviceUniqueIdentifier(bool oldBehavior = false) => getMd5Hash(NoHardwareAddress);

    /// <summary>Empty for an empty text.</summary>
    public static string getMd5Hash(string input) => input is "" ? "" : IOHelper.md5(input);

    public static void ToastText(string txt) => Log.Debug($"Toast: {txt}");

    public static void AdjustEventReport(string token, double revenue, string currency)
    {
        new AttributionEvent(token, revenue, currency).Send();
        Log.Info(string.Create(cultureInfo, $"[AdjustEventReport] Revenue = {revenue} Currency = {currency}"));
    }

    public static void FrieBaseEventReport(string eventName, double revenue, string currency)
    {
        var parameters = BaseRevenueReporter.GetSimpleEvtParmeterByCurrencyAndValue(currency, revenue);
        Report.Send(Recipient.Analytics, eventName, parameters);
        Log.Info(
            string.Create(
                cultureInfo,
                $"[FrieBaseEventReport] EventName = {eventName} Revenue = {revenue} Currency = {currency}"
            )
        );
    }

    /// <summary>
    /// Objects become dictionaries from text to object, arrays lists of objects, and numbers longs or doubles. None if
    /// the text is not JSON; a value of another type throws.
    /// </summary>
    public static T? String2Json<T>(string? str)
        where T : class
    {
        try
        {
            return (T?)ValueOf(JsonElement.Parse(str ?? ""));
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The symbol of an ISO currency code. An unknown code gets that of the last one that was known.</summary>
    public static string GetCurrentSymbol(string? currencyCode)
    {
        if (
            !string.IsNullOrEmpty(currencyCode)
            && (CurrentSymbol.GetValueOrDefault(currencyCode) ?? FindSymbol(currencyCode)) is { } symbol
        )
            _symbol = CurrentSymbol[currencyCode] = symbol;
        return _symbol;
    }

    public static string GetSymbol() => _symbol;

    static string? FindSymbol(string currencyCode)
    {
        try
        {
            return CultureInfo
                .GetCultures(CultureTypes.SpecificCultures)
                .Select(culture => new RegionInfo(culture.Name))
                .FirstOrDefault(region =>
                    region.ISOCurrencySymbol.Equals(currencyCode, StringComparison.OrdinalIgnoreCase)
                )
                ?.CurrencySymbol;
        }
        catch (ArgumentException failure)
        {
            Log.Error($"The symbol of {currencyCode} could not be looked up", failure);
            return null;
        }
    }

    static object? ValueOf(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => json.EnumerateObject()
                .GroupBy(member => member.Name, member => member.Value)
                .ToDictionary(twins => twins.Key, twins => ValueOf(twins.Last())),
            JsonValueKind.Array => json.EnumerateArray().Select(ValueOf).ToList(),
            JsonValueKind.String => json.GetString(),
            JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => json.GetDouble(),
            JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
            _ => null,
        };
}
