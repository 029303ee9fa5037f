using Entries = System.Collections.Generic.Dictionary<string, string>;

namespace Korvallo.Engine;

/// <summary>
/// Writes saves on a thread of its own, so that a slow disk costs no frame and a minimised game still saves. Of the
/// versions of a file that wait for their turn, only the newest is written.
/// </summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(2);

    readonly SaveFolder folder;
    readonly Thread thread;

    // Also the monitor that the two threads meet at.
    readonly OrderedDictionary<string, Entries> waiting = [];
    bool isClosing;
    volatile bool isFailing;

    public SaveWriter(SaveFolder folder)
    {
        this.folder = folder;
        thread = new(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => isFailing;

    public void Submit(string file, Entries entries)
    {
        lock (waiting)
        {
            waiting[file] = entries;
            Monitor.Pulse(waiting);
        }
    }

    /// <summary>Waits until everything is written, or has failed once more, and lets go of the folder.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            isClosing = true;
            Monitor.Pulse(waiting);
        }
        thread.Join();
        folder.Dispose();
    }

    void Work()
    {
        for (var isLastRound = false; !isLastRound; )
        {
            KeyValuePair<string, Entries>[] jobs;
            lock (waiting)
            {
                if (!isClosing && (isFailing || waiting.Count == 0))
                    Monitor.Wait(waiting, isFailing ? RetryPause : Timeout.InfiniteTimeSpan);
                (jobs, isLastRound) = ([.. waiting], isClosing);
                waiting.Clear();
            }

            var failures = jobs.Count(job => !TryWrite(job.Key, job.Value, isLastRound));
            if (isFailing && failures == 0)
                Log.Info("Saving works again");
            isFailing = failures > 0;
        }
    }

    bool TryWrite(string file, Entries entries, bool isLastTry)
    {
        try
        {
            folder.Write(file, entries);
            return true;
        }
        catch (Exception error)
        {
            if (!isFailing || isLastTry)
                Log.Error($"Could not write {file}; {(isLastTry ? "giving up" : "trying again")}", error);
            lock (waiting)
                waiting.TryAdd(file, entries);
            return false;
        }
    }
}
