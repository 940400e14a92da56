using System.Buffers;

namespace Engine.Settings;

/// <summary>
/// The one background writer of a settings file. The main thread hands it snapshots; the latest
/// one wins (a snapshot not yet begun is replaced by a newer one, which holds everything it held),
/// and at most one write runs at a time, on a pool thread that leaves when there is nothing to write.
/// </summary>
sealed class SettingsWriter
{
    readonly string path;
    readonly object gate = new();
    // Only one write runs at a time (the worker, or the quit write once the worker is idle), so one buffer serves all.
    readonly ArrayBufferWriter<byte> buffer = new(64 * 1024);
    SettingsSnapshot? pending;
    // A snapshot done with (written, or replaced before it was begun), handed out again by Rent.
    SettingsSnapshot? spare;
    bool running;
    (long number, Exception? error)? outcome;

    public SettingsWriter(string path) => this.path = path;

    /// <summary>Queues a snapshot to be written (replacing one still waiting) and returns at once.</summary>
    public void Post(SettingsSnapshot snapshot)
    {
        lock (gate)
        {
            if (pending != null) spare = pending;
            pending = snapshot;
            if (running) return;
            running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(_ => Drain(), null);
    }

    /// <summary>A snapshot to fill: one the writer is done with, else a new one.</summary>
    public SettingsSnapshot Rent()
    {
        lock (gate)
        {
            var s = spare ?? new SettingsSnapshot();
            spare = null;
            return s;
        }
    }

    /// <summary>The result of the last write that finished since the last call (its snapshot's number and why it failed, if it did).</summary>
    public (long number, Exception? error)? TakeOutcome()
    {
        lock (gate)
        {
            var o = outcome;
            outcome = null;
            return o;
        }
    }

    /// <summary>Blocks until nothing is waiting or being written.</summary>
    public void WaitUntilIdle()
    {
        lock (gate)
            while (running) Monitor.Wait(gate);
    }

    /// <summary>Writes on the calling thread, once the worker is idle; throws when the write fails.</summary>
    public void WriteNow(SettingsSnapshot snapshot)
    {
        WaitUntilIdle();
        try
        {
            Write(snapshot);
        }
        finally
        {
            lock (gate) spare = snapshot;
        }
    }

    void Drain()
    {
        while (true)
        {
            SettingsSnapshot next;
            lock (gate)
            {
                if (pending == null)
                {
                    running = false;
                    Monitor.PulseAll(gate);
                    return;
                }
                next = pending;
                pending = null;
            }
            Exception? error = null;
            try
            {
                Write(next);
            }
            catch (Exception e)
            {
                error = e;
            }
            lock (gate)
            {
                outcome = (next.Number, error);
                spare = next;
            }
        }
    }

    void Write(SettingsSnapshot snapshot)
    {
        buffer.ResetWrittenCount();
        snapshot.WriteJson(buffer);
        SettingsFileIO.WriteAtomically(path, buffer.WrittenSpan);
    }
}
