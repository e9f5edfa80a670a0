/*
 * Commits submitted changes to the save file on a background thread, so a caller waits for the
 * disk only in Dispose. Submit merges changes into a waiting set; at most every 0.2 seconds the
 * thread drains that set, updates its picture of the whole save and writes. A failed write leaves
 * status.IsFailing set, which makes each later turn rewrite the file from that picture until one
 * succeeds. The good copy is written from the same values, less often.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace WispBrawlers.Platform.Storage;

/// <summary>The thread that writes a save. Each turn commits all the whole ticks that have come since the last.</summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.2);
    static readonly TimeSpan GoodCopyInterval = TimeSpan.FromMinutes(1);

    readonly SaveDatabase file;
    readonly SaveDatabase goodCopy;
    readonly Dictionary<SaveKey, string> values;
    readonly SaveStatus status;
    /// <summary>
    /// Shared by callers and the thread, so it is touched only under its own lock. A null value
    /// removes the key, and a later change to a key replaces an earlier one.
    /// </summary>
    readonly Dictionary<SaveKey, string?> waiting = [];
    readonly ManualResetEventSlim closing = new();
    readonly Thread thread;
    long? copiedAt;

    /// <param name="values">What the file holds; the writer keeps it up to date on its own thread.</param>
    public SaveWriter(SaveDatabase file, SaveDatabase goodCopy, Dictionary<SaveKey, string> values, SaveStatus status)
    {
        this.file = file;
        this.goodCopy = goodCopy;
        this.values = values;
        this.status = status;
        thread = new Thread(Work) { Name = "Save", IsBackground = true };
        thread.Start();
    }

    public void Submit(Dictionary<SaveKey, string?> changes)
    {
        lock (waiting)
        {
            foreach (var (key, value) in changes)
                waiting[key] = value;
        }
    }

    /// <summary>Returns when everything submitted has had its turn.</summary>
    public void Dispose()
    {
        closing.Set();
        thread.Join();
        closing.Dispose();
    }

    static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void Work()
    {
        bool isLastTurn;
        do
        {
            // True as soon as Dispose sets the event, false after a full interval. The last turn
            // still drains what is waiting.
            isLastTurn = closing.Wait(Interval);
            var changes = TakeWaiting();
            if (changes.Length == 0 && !status.IsFailing)
                continue;

            // After a failure nothing is known of the file, so it is written whole.
            var saved = status.IsFailing ? Attempt(Rewrite) : Attempt(() => file.Change(changes)) || (isLastTurn && Attempt(Rewrite));
            status.IsFailing = !saved;
            // Due on the last turn, on the first turn that writes, and once a minute has passed
            // since a copy succeeded. A failed copy leaves copiedAt alone, so the next turn that
            // writes tries again.
            if (isLastTurn || copiedAt is not { } last || Stopwatch.GetElapsedTime(last) >= GoodCopyInterval)
                Attempt(RenewGoodCopy);
        }
        while (!isLastTurn);
    }

    KeyValuePair<SaveKey, string?>[] TakeWaiting()
    {
        KeyValuePair<SaveKey, string?>[] changes;
        lock (waiting)
        {
            changes = [.. waiting];
            waiting.Clear();
        }
        foreach (var (key, value) in changes)
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
        return changes;
    }

    void Rewrite()
    {
        if (file.Exists && file.Read() is null)
            file.SetAside();
        file.Replace(values);
    }

    void RenewGoodCopy()
    {
        goodCopy.Replace(values);
        copiedAt = Stopwatch.GetTimestamp();
    }
}
