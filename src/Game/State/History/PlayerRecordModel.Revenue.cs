/*
 * Keeps revenue totals by event, purchase counts by product, and the thresholds and tokens that
 * arrive as JSON. ReadRevenue has to run before the dictionaries are used, since it creates them
 * and fills the totals and counts from the texts in info. SaveRevenueStr turns the totals back
 * into text and AddIapTimes does so for purchases, while thresholds and tokens stay in memory and
 * must be supplied again after each ReadRevenue.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvallo.State;

public sealed partial class PlayerRecordModel
{
    const string NoProduct = "-1";

    /// <summary>By the shop's discounted type.</summary>
    static readonly string[] DiscountedProducts =
    [
        Const.DailyChestsDiscountedProductId,
        Const.VipAdDiscountedProductId,
        Const.SuperChestsDiscountedProductId,
        Const.EpicChestsDiscountedProductId,
        Const.OfflineManDiscountedProductId,
    ];

    /// <summary>
    /// Ordered, so that the saved text lists events in the order in which they were added.
    /// </summary>
    OrderedDictionary<string, double> _revenueReports;
    OrderedDictionary<string, double> _revenueEventNames;
    OrderedDictionary<string, int> _iapTimes;
    OrderedDictionary<string, int> _usedResources;
    Dictionary<string, string> _adjustTokens;

    public double GetAggregatedAdValue() => info.aggregatedADValue;

    public void SetAggregatedAdValue(double value)
    {
        info.aggregatedADValue = value;
        Save();
    }

    public double GetRevenueReport(string eventName) => _revenueReports.GetValueOrDefault(eventName);

    /// <summary>
    /// Replaces the total, so the caller adds to GetRevenueReport first; nothing reaches info until
    /// SaveRevenueStr.
    /// </summary>
    public void UpdateRevenueReport(string eventName, double value) => _revenueReports[eventName] = value;

    public void SaveRevenueStr()
    {
        if (_revenueReports.Count == 0)
            return;

        // Invariant format matters: a decimal comma would turn a:1.5 into a:1,5, which Pairs would
        // split in two.
        info.RevenueReports = string.Join(
            ',',
            _revenueReports.Select(total => FormattableString.Invariant($"{total.Key}:{total.Value}"))
        );
        Save();
    }

    /// <summary>For each event, the revenue at which it is reported.</summary>
    public IReadOnlyDictionary<string, double> GetRevenueReportsName() => _revenueEventNames;

    /// <param name="jsonStr">In the form of <see cref="Const.TAICHIV5"/>.</param>
    public void UpdateRevenueReportsName(string? jsonStr)
    {
        if (ReadRemote("RevenueReportsName", jsonStr) is not { } json)
            return;

        // Throws if the property is missing, and as that happens before Clear, the old thresholds
        // survive.
        var thresholds = json.GetProperty(Const.TAICHIV5_Name);
        _revenueEventNames.Clear();
        if (thresholds.ValueKind != JsonValueKind.Array)
            return;

        foreach (var entry in thresholds.EnumerateArray().Where(entry => entry.ValueKind == JsonValueKind.Object))
        {
            var name = entry.GetProperty(Const.TAICHIV5_KeyEventName).ToString();
            // The first entry for a name wins. Going through ToString lets the number be given as
            // 5 or as "5".
            if (!_revenueEventNames.ContainsKey(name))
                _revenueEventNames[name] = double.Parse(
                    entry.GetProperty(Const.TAICHIV5_KeyId).ToString(),
                    CultureInfo.InvariantCulture
                );
        }
        // A threshold in the list takes precedence over the separate remote setting.
        if (!_revenueEventNames.ContainsKey(Const.mix_revenue))
            _revenueEventNames[Const.mix_revenue] = Mgr.remoteMgr.GetDoubleValue(nameof(Const.app_MixRevenueThreshold));
    }

    public string GetAdjustToken(string eventName) => _adjustTokens.GetValueOrDefault(eventName, "");

    /// <param name="jsonStr">An object of event names and their tokens.</param>
    public void UpdateAdjustToken(string? jsonStr)
    {
        // Blank text or an empty object leaves the present tokens in place.
        if (ReadRemote("AdjustToken", jsonStr, isSecret: true) is not { } json || json.GetPropertyCount() == 0)
            return;

        _adjustTokens.Clear();
        foreach (var token in json.EnumerateObject().Where(token => token.Name != ""))
        {
            if (token.Value.ValueKind != JsonValueKind.Null)
                _adjustTokens.TryAdd(token.Name, token.Value.ToString());
            else if (DataStatic.isDebuggerModel)
                Log.Error($"UpdateAdjustToken Error = {token.Name} has no token");
        }
    }

    /// <summary>Counts a purchase. If it was the discounted offer, the next one takes its place.</summary>
    public void AddIapTimes(string key)
    {
        if (key == NoProduct)
            return;

        var shop = DataStatic.shop;
        // A type outside the list gives null, which matches no product, so the purchase is just
        // counted.
        if (key == DiscountedProducts.ElementAtOrDefault((int)shop.GetDiscountedType()))
        {
            AppStatic.isBuyDiscounted = true;
            shop.ChangeDiscountedType(0, false);
        }
        _iapTimes[key] = _iapTimes.GetValueOrDefault(key) + 1;
        // Each pair ends in a comma; Pairs drops the empty piece after the last one.
        info.iapTimes = string.Concat(_iapTimes.Select(product => $"{product.Key}_{product.Value},"));
    }

    static JsonElement? ReadRemote(string name, string? jsonStr, bool isSecret = false)
    {
        if (DataStatic.isDebuggerModel)
            Log.Error($"[Json] {name} = {(isSecret ? "(hidden)" : jsonStr)}");
        return string.IsNullOrWhiteSpace(jsonStr) ? null : JsonElement.Parse(jsonStr);
    }

    /// <summary>
    /// Does not promise two pieces: "gem2" gives an array of one, so callers fetch the second with
    /// ElementAtOrDefault.
    /// </summary>
    static IEnumerable<string[]> Pairs(string? text, char between) =>
        (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split(between));

    /// <summary>A pair without a number is skipped.</summary>
    static OrderedDictionary<string, int> Counts(string? text)
    {
        OrderedDictionary<string, int> counts = [];
        foreach (var pair in Pairs(text, '_'))
        {
            // "gem2_1" gives gem2 a count of 1. If a product is listed twice, the later count
            // replaces the earlier.
            if (int.TryParse(pair.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var count))
                counts[pair[0]] = count;
        }
        return counts;
    }

    void ReadRevenue()
    {
        (_revenueReports, _revenueEventNames, _adjustTokens) = ([], [], []);
        (_iapTimes, _usedResources) = (Counts(info.iapTimes), Counts(info.usedResources));
        if (!string.IsNullOrEmpty(info.RevenueReports))
            Log.Info($"[RevenueString] {info.RevenueReports}");

        foreach (var pair in Pairs(info.RevenueReports, ':'))
        {
            var isNumber = double.TryParse(pair.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out var value);
            // Repeated events add up, so "a:1.5,a:2" gives 3.5. An unreadable number counts as 0
            // but keeps its event.
            _revenueReports[pair[0]] = GetRevenueReport(pair[0]) + (isNumber ? value : 0);
        }
    }
}
