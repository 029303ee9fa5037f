/*
 * Walks a Roster<string> while it changes and compares it with a plain list as the model. Each
 * visit takes one generated index and toggles that member: one that is in is removed, one that is
 * out is added at the end. The pass must still visit those who were in at its start and have not
 * been removed since, once each and in order.
 */
using CsCheck;

namespace Korvallo.Engine.Tests;

public sealed class RosterTests
{
    [Fact]
    public void Whatever_changes_during_a_pass_it_visits_those_who_stay_once_and_in_order()
    {
        var members = Enumerable.Range(0, 40).Select(number => $"{number}").ToArray();

        Gen.Int[0, members.Length - 1]
            .Array[0, 400]
            .Sample(toggles =>
            {
                var (roster, model) = (new Roster<string>(), members.ToList());
                model.ForEach(roster.Add);

                for (var changes = new Queue<int>(toggles); changes.Count > 0 && model.Count > 0; )
                {
                    var due = model.ToList();
                    foreach (var visited in roster)
                    {
                        Assert.Same(due[0], visited);
                        due.RemoveAt(0);
                        if (!changes.TryDequeue(out var index))
                            continue;

                        // A member removed before its turn is no longer due, and adding it back
                        // does not make it due again, since that puts it at the end for the next
                        // pass.
                        due.Remove(members[index]);
                        if (model.Remove(members[index]))
                            roster.Remove(members[index]);
                        else
                        {
                            model.Add(members[index]);
                            roster.Add(members[index]);
                        }
                    }
                    Assert.Empty(due);
                }
            });
    }
}
