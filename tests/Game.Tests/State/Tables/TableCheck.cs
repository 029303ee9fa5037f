/*
 * Tests the game's tables against a set of rules and gathers the broken ones as lines of text
 * instead of stopping at the first. A call to FaultsOf builds one checker for the given tables,
 * and Run goes through the checks in turn. Rules wraps a table's rows, or a filtered part of them,
 * and writes to the one faults list that the whole run shares. An empty list at the end means that
 * no tested rule was broken.
 */
using System.Globalization;

namespace Korvallo.Game.Tests;

/// <summary>What the game's code and scenes take for granted about the tables. Whoever tunes them is told here what broke.</summary>
sealed partial class TableCheck(DataSources tables)
{
    const int Chapters = 3;
    const int Stars = 5;
    const int Lines = 6;
    const int MachinesInLine = 3;
    const int LinesInRoom = 3;

    readonly List<string> faults = [];

    /// <summary>Each names a table, the id of a row, and the rule.</summary>
    public static List<string> FaultsOf(DataSources tables) => new TableCheck(tables).Run();

    List<string> Run()
    {
        CheckChapters();
        CheckStarRewards();
        CheckRooms();
        CheckWharves();
        CheckMachines();
        CheckFish();
        CheckManagers();
        CheckSkills();
        CheckMarket();
        CheckHouses();
        CheckBenches();
        CheckMissions();
        CheckMissionLines();
        CheckSignIn();
        CheckShop();
        return faults;
    }

    Rules<T> Of<T>(List<T> rows)
        where T : TableRow<T>, new() => new(rows, faults);

    /// <summary>
    /// Both ends are included: Count(1, 3) gives 1, 2 and 3. A "to" of one less than "from" gives
    /// nothing, and a smaller one throws.
    /// </summary>
    static IEnumerable<int> Count(int from, int to) => Enumerable.Range(from, to - from + 1);

    /// <summary>
    /// The rise is strict: 1, 2, 2 is compared with 1, 2 and fails. An empty sequence passes.
    /// </summary>
    static bool Rises<T>(IEnumerable<T> values) => values.SequenceEqual(values.Distinct().Order());

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static BigInteger Money(string text) => BigInteger.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// With a comma as separator, "3_1,20_1_2" gives one of prop 3, then one of prop 20 for subject
    /// 2. An amount below 1, or a wrong number of parts, throws; inside a rule that becomes a
    /// fault.
    /// </summary>
    static Prize[] Prizes(string text, char separator) =>
        Array.ConvertAll(
            text.Split(separator),
            prize =>
                Array.ConvertAll(prize.Split('_'), Number) switch
                {
                    [var id, > 0 and var amount] => new Prize((ePropId)id, amount),
                    [var id, > 0 and var amount, var subject] => new Prize((ePropId)id, amount, subject),
                    _ => throw new FormatException($"\"{prize}\" is no prop and amount"),
                }
        );

    readonly record struct Prize(ePropId Id, int Amount, int Subject = 0)
    {
        /// <summary>
        /// Compares ids by number, so the chests must stay next to each other in ePropId.
        /// </summary>
        public bool IsChest => Id is >= ePropId.FreeChest and <= ePropId.LengendChest;
    }

    sealed class Rules<T>(List<T> rows, List<string> faults)
        where T : TableRow<T>, new()
    {
        /// <summary>
        /// The narrowed rules share the faults list, so what they find still reaches the result.
        /// </summary>
        public Rules<T> Where(Predicate<T> applies) => new(rows.FindAll(applies), faults);

        public Rules<T> Each(string rule, Func<T, bool> holds)
        {
            foreach (var row in rows)
                Test($"{typeof(T).Name}, row {TableRow<T>.Columns[0].GetValue(row)}", rule, () => holds(row));
            return this;
        }

        public Rules<T> Together(string rule, Func<List<T>, bool> holds)
        {
            Test(typeof(T).Name, rule, () => holds(rows));
            return this;
        }

        /// <summary>
        /// A row also finds itself, hence the 1. Two rows with the same key are both reported.
        /// </summary>
        public Rules<T> Unique<TKey>(string column, Func<T, TKey> key) =>
            Each($"{column} is unique", row => rows.Count(other => Equals(key(other), key(row))) == 1);

        /// <summary>These rows and no others, in this order.</summary>
        public Rules<T> Numbered(string column, Func<T, int> key, int from, int to) =>
            Together($"there are {to - from + 1} rows", _ => rows.Count == to - from + 1)
                .Each($"{column} counts up from {from}", row => key(row) == from + rows.IndexOf(row));

        /// <summary>
        /// The rule arrives as a delegate so that it is evaluated inside the try, and a throwing
        /// rule doesn't keep later ones from running.
        /// </summary>
        void Test(string place, string rule, Func<bool> holds)
        {
            try
            {
                if (!holds())
                    faults.Add($"{place}: {rule}");
            }
            catch (Exception error)
            {
                // A text that does not parse, or a row that is not there, breaks every rule that needs it.
                faults.Add($"{place}: {rule} ({error.Message})");
            }
        }
    }
}
