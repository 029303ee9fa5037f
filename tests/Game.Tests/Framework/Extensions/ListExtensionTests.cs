/*
 * Covers helpers for lists, weights, arrays, names and reflection. The random picks draw from the
 * shared Dice and report failures to the host's log, and whether an empty pick is reported depends
 * on the global debug switch. Most of the other tests compare plain return values; the small fish
 * classes at the end serve the reflection test.
 */
namespace Korvallo.Game.Tests;

public sealed class ListExtensionTests : EmptySceneTest
{
    [Fact]
    public void A_pick_from_nothing_is_the_default_and_complains_only_in_debug_mode()
    {
        int[] odd = [1, 3];
        void PickNothing()
        {
            Assert.Equal(0, new List<int>().GetRandomElement());
            // There are elements here but none passes the filter, which has a message of its own.
            Assert.Equal(0, odd.GetRandomElement(int.IsEvenInteger));
        }

        PickNothing();
        Assert.Empty(Host.UnexpectedErrors);

        DataStatic.isDebuggerModel = true;
        PickNothing();
        Assert.Equal(
            ["List is null or empty!!", "No matching elements!!"],
            Host.UnexpectedErrors.Select(line => line.Message)
        );
        // Declared only now, because the assertion above had to find these messages among the
        // unexpected ones.
        Host.ExpectError("!!");
    }

    [Fact]
    public void A_filtered_pick_reaches_every_match_and_a_single_element_costs_no_draw()
    {
        int[] numbers = [1, 2, 3, 4, 5];
        var picks = Enumerable.Range(0, 100).Select(_ => numbers.GetRandomElement(int.IsEvenInteger));
        Assert.Equal([2, 4], picks.Distinct().Order());

        Dice.Seed(1);
        var next = Dice.Value;
        Dice.Seed(1);
        // After the same seed, the value that follows must equal the first one. A draw spent on
        // the one-element pick would have shifted it.
        Assert.Equal(1, numbers[..1].GetRandomElement());
        Assert.Equal(next, Dice.Value);
    }

    [Fact]
    public void Weights_need_no_particular_sum_but_there_must_be_some()
    {
        var weights = new Dictionary<char, int> { ['a'] = 1, ['b'] = 3 };
        // A weight of 1 out of 4 makes about 250 in 1000.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => weights.GetRandomElement() == 'a'), 200, 300);

        Host.ExpectError("Null Dictionary");
        Host.ExpectError("Random Chest Type Error");
        var weightless = new Dictionary<char, int> { ['a'] = 0 };
        Assert.False(new Dictionary<char, int>().GetRandomElement(out _));
        Assert.False(weightless.GetRandomElement(out _));
        Assert.Throws<InvalidOperationException>(() => weightless.GetRandomElement());
        // The two calls with an out parameter log one error each; the one that throws logs none.
        Assert.Equal(2, Host.Lines.Count(line => line.Level == LogLevel.Error));
    }

    /// <summary>
    /// Empty fields are skipped, which leaves 5, 6, 7, 8. A count of -1 means all but the last, 18,
    /// and an extra of 1 adds the 8 for 26. The last row's 0 and -1 make -1 only as a sum, which
    /// gives 0 and not that special case.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 18)]
    [InlineData(-1, 1, 26)]
    [InlineData(2, 0, 11)]
    [InlineData(0, -1, 0)]
    public void A_total_sums_the_front_of_a_table(int count, int extra, int expected) =>
        Assert.Equal(expected, "5|6||7|8|".GetListIntByStr('|').ToArray().GetTotal(count, extra));

    [Fact]
    public void Equal_objects_are_still_told_apart()
    {
        // The two are equal by value, so only Same can tell which was returned. On a tie the first
        // argument wins, and WithOut has to compare references or it would drop both.
        Version first = new(1, 0),
            twin = new(1, 0);

        Assert.Same(first, ExpansionMethod.Max(first, twin));
        Assert.Same(first, ExpansionMethod.Min(first, twin));
        Assert.Equal(7, ExpansionMethod.Max<BigInteger>(-9, 7));
        Assert.Same(twin, Assert.Single(new[] { first, twin }.WithOut(first)));
    }

    [Fact]
    public void Grids_are_joined_and_cut_along_any_dimension()
    {
        int[,] row =
        {
            { 1, 2 },
        };
        int[,,] rod =
        {
            {
                { 1, 2 },
            },
        };
        var square = row.Concat0(
            new[,]
            {
                { 3, 4 },
            }
        );
        // Joining along dimension 1 gives one layer {1,2},{3,4}; joining along dimension 0 then
        // adds the layer {5,6},{7,8}.
        var cube = rod.Concat1(
                new[,,]
                {
                    {
                        { 3, 4 },
                    },
                }
            )
            .Concat0(
                new[,,]
                {
                    {
                        { 5, 6 },
                        { 7, 8 },
                    },
                }
            );

        // GetPart takes the start indices first and then the sizes. From row 0, column 1, two rows
        // by one column are 2 and 4, which are appended to their rows.
        Assert.Equal([1, 2, 2, 3, 4, 4], square.Concat1(square.GetPart(0, 1, 2, 1)).Cast<int>());
        Assert.Equal([1, 2, 1, 3, 4, 3, 5, 6, 5, 7, 8, 7], cube.Concat2(cube.GetPart(0, 0, 0, 2, 2, 1)).Cast<int>());
        // Layer 1, from row 0 and column 1, two rows deep: the second column of {5,6},{7,8}.
        Assert.Equal([6, 8], cube.GetPart(1, 0, 1, 1, 2, 1).Cast<int>());
        // Joining side by side needs equal row counts, and here 2 meets 1. In the next line, two
        // rows from row 1 on run past the end.
        Assert.Equal("两个数组第一维不一致", Assert.Throws<ArgumentException>(() => square.Concat1(row)).Message);
        Assert.Equal("索引超出范围", Assert.Throws<ArgumentException>(() => square.GetPart(1, 1, 2, 1)).Message);
        Assert.Equal([2, 3], Extend.Take([1, 2, 3], 1, 2));
        // Start 2 plus count 2 exceeds the length of 3, and the result isn't shortened to fit.
        Assert.Throws<ArgumentException>(() => Extend.Take([1, 2, 3], 2, 2));
    }

    [Fact]
    public void Names_become_words()
    {
        Assert.Equal("Add Space", "addSpace".AddSpace(upper: true));
        // Each capital but a leading one gets a space before it, so a run of capitals is split up
        // too.
        Assert.Equal("H P Bar", "HPBar".AddSpace());
        Assert.Equal("Salmon", "salmon".UpperFirstChar());
        Assert.Null("".UpperFirstChar());
    }

    [Fact]
    public void Heirs_and_hidden_methods_are_found_by_name()
    {
        var tests = typeof(Fish).Assembly.FullName!;
        // Heirs are found at any depth, while the abstract WhiteFish is left out. Cod is expected
        // before Ling, although it is declared after it.
        Assert.Equal([typeof(Cod).FullName!, typeof(Ling).FullName!], typeof(Fish).GetSonNames(tests));
        Assert.Empty(typeof(Fish).GetSonNames("Nowhere"));

        var cod = new Cod();
        // Grow is private and found by its name at run time, so renaming it would break this only
        // when the test runs.
        Extend.Invoke(cod, "Grow", 3);
        Assert.Equal(3, cod.Length);
    }

    abstract class Fish;

    abstract class WhiteFish : Fish;

    sealed class Ling : WhiteFish;

    sealed class Cod : WhiteFish
    {
        public int Length { get; private set; }

        void Grow(int by) => Length += by;
    }
}
