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
    readonly OrderedDictionary<string, SaveImage> waiting = [];
    bool isClosing;
    volatile bool isFailing;

    public SaveWriter(SaveFolder folder)
    {
        this.folder = folder;
        thread = new(Work) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public bool IsFailing => isFailing;

    /// <summary>The writer releases the image once it is written, or once a newer one has taken its place.</summary>
    public void Submit(string file, SaveImage image)
    {
        lock (waiting)
        {
            if (waiting.Remove(file, out var older))
                older.Release();
            waiting[file] = image;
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
            KeyValuePair<string, SaveImage>[] jobs;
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

    bool TryWrite(string file, SaveImage image, bool isLastTry)
    {
        try
        {
            folder.Write(file, image);
            image.Release();
            return true;
        }
        catch (Exception error)
        {
            if (!isFailing || isLastTry)
                Log.Error($"Could not write {file}; {(isLastTry ? "giving up" : "trying again")}", error);
            lock (waiting)
            {
                if (!waiting.TryAdd(file, image))
                    image.Release();
            }
            return false;
        }
    }
}
