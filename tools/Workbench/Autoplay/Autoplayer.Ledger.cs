using System.Diagnostics;

namespace Korvallo.Workbench;

/// <summary>Where the money came from: each rise of the chapter's money is put down to the code that paid it.</summary>
public sealed partial class Autoplayer
{
    /// <summary>The payer's type, by a part of its name, and the source that it stands for.</summary>
    static readonly (string Payer, string Source)[] Sources =
    [
        ("IncomeBubble", "machines"),
        ("ProcessingMachine", "machines"),
        ("CasesCom", "belt sales"),
        // The cases that drop into the hole at a belt's end, sold at their price.
        ("RecycledMoney", "belt sales"),
        ("OrderReward", "orders"),
        ("OrderItem", "orders"),
        ("WareHouse", "warehouse overflow"),
        ("Truck", "orders"),
        ("MarketCash", "market"),
        ("Market", "market"),
        ("MergeGem", "gem board"),
        ("MoneyPanel", "adverts"),
        ("Helicopter", "adverts"),
        ("TreasureCases", "adverts"),
        ("VIPPanel", "adverts"),
        ("WorkerTopBubble", "adverts"),
        ("Chest", "chests"),
        ("Offline", "offline"),
        ("Task", "missions"),
        ("Mission", "missions"),
        ("RestaurantRawMachine", "recycled fish"),
        ("Restaurant", "restaurant"),
    ];

    readonly Dictionary<string, BigInteger> earned = [];

    /// <summary>By chapter order, from 1.</summary>
    readonly Dictionary<int, Dictionary<string, BigInteger>> earnedByChapter = [];
    BigInteger moneySeen;
    int moneyChapter = int.MinValue;

    /// <summary>The money earned by each source over the whole play.</summary>
    public IReadOnlyDictionary<string, BigInteger> Earned => earned;

    /// <summary>Hears every change of currency, for as long as the game runs; a chapter change or restart needs it again.</summary>
    void ListenForMoney()
    {
        EvtDispatcher.RemoveListener(Events.OnCurrencyChange, OnCurrencyChange);
        EvtDispatcher.AddListener(Events.OnCurrencyChange, OnCurrencyChange, isSceneChange: true);
        moneySeen = Player.GetMoney();
    }

    void OnCurrencyChange(object[] args)
    {
        if (args is not [ePropId.Money, ..])
            return;
        Credit();
    }

    /// <summary>Puts a rise since the last look down to whoever is paying now.</summary>
    void Credit()
    {
        var order = Player.GetCurrentChapterUseIndex() + 1;
        var money = Player.GetMoney();
        if (order != moneyChapter)
        {
            // A new chapter's money is its own: its first sum was not earned.
            (moneyChapter, moneySeen) = (order, money);
            return;
        }
        var rise = money - moneySeen;
        moneySeen = money;
        if (rise < 0)
            Bought(order);
        if (rise <= 0)
            return;
        var source = Payer();
        earned[source] = earned.GetValueOrDefault(source) + rise;
        var chapterLedger = earnedByChapter.TryGetValue(order, out var known) ? known : earnedByChapter[order] = [];
        chapterLedger[source] = chapterLedger.GetValueOrDefault(source) + rise;
    }

    static string Payer()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            while (type?.DeclaringType is { } outer)
                type = outer;
            if (type?.Namespace?.StartsWith("Korvallo", StringComparison.Ordinal) is not true)
                continue;
            if (
                type == typeof(Autoplayer)
                || type == typeof(PlayerModel)
                || type.Name is "EvtDispatcher" or "ChapterModel"
            )
                continue;
            foreach (var (payer, source) in Sources)
            {
                if (type.Name.Contains(payer, StringComparison.Ordinal))
                    return source;
            }
            if (
                type.Namespace.EndsWith("Props", StringComparison.Ordinal)
                || type.Name.StartsWith("Prop", StringComparison.Ordinal)
            )
                continue;
            return type.Name;
        }
        return "unknown";
    }

    /// <summary>By chapter order, the longest wait between two things bought, outside the tours.</summary>
    public Dictionary<int, TimeSpan> LongestWait { get; } = [];

    /// <summary>By chapter order, when that longest wait began.</summary>
    public Dictionary<int, TimeSpan> LongestWaitFrom { get; } = [];

    TimeSpan lastBought;

    void Bought(int order)
    {
        if (!InTour && lastBought > TimeSpan.Zero && Played - lastBought > LongestWait.GetValueOrDefault(order))
        {
            LongestWait[order] = Played - lastBought;
            LongestWaitFrom[order] = lastBought;
        }
        lastBought = Played;
    }

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    /// <summary>Catches rises that came with no event, such as a chapter's first money.</summary>
    void WatchMoney()
    {
        if (Player.GetMoney() != moneySeen)
            Credit();
    }

    /// <summary>Each source's share of what a chapter, or the whole play, has earned.</summary>
    public string Shares(int? chapterOrder = null)
    {
        var ledger = chapterOrder is { } order ? earnedByChapter.GetValueOrDefault(order) ?? [] : earned;
        var total = ledger.Values.Aggregate(BigInteger.Zero, (sum, part) => sum + part);
        return total <= 0
            ? "nothing yet"
            : string.Join(
                ", ",
                ledger
                    .OrderByDescending(pair => pair.Value)
                    .Select(pair => $"{pair.Key} {(double)pair.Value / (double)total:P1}")
            );
    }
}
