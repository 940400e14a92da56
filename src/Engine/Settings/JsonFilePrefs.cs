using System.Globalization;
using Engine.Logging;

namespace Engine.Settings;

/// <summary>
/// The desktop store: one JSON file {"ints": {...}, "floats": {...}, "strings": {...}}, written
/// with the invariant culture and round-trip floats, atomically (temporary file, flush, rename),
/// so a crash never leaves a torn file. A flush costs the frame only a snapshot of the entries;
/// one background writer puts it on disk, and quitting waits for it. After a failed write the
/// store waits before trying again (1 s, doubling up to 30 s), except at quit, which always tries.
/// Reading is in JsonFilePrefs.Reading.cs.
/// </summary>
public sealed partial class JsonFilePrefs : MemoryPrefs, IDisposable
{
    const double FirstRetrySeconds = 1;
    const double LastRetrySeconds = 30;

    readonly LogBuffer log;
    readonly TimeProvider time;
    readonly SettingsWriter writer;
    long snapshots;
    int failures;
    long retryAt;
    long postedAt;
    string? reported;

    /// <param name="time">The clock that paces retries after a failed write (tests pass their own).</param>
    public JsonFilePrefs(string path, LogBuffer log, TimeProvider? time = null)
    {
        Path = path;
        this.log = log;
        this.time = time ?? TimeProvider.System;
        writer = new SettingsWriter(path);
        Load();
    }

    public string Path { get; }

    public override void Flush(bool atQuit = false)
    {
        if (atQuit)
        {
            FlushAtQuit();
            return;
        }
        TakeOutcome(atQuit: false);
        var now = time.GetTimestamp();
        if (!IsDirty || now < retryAt) return;
        postedAt = now;
        writer.Post(Snapshot());
    }

    /// <summary>Blocks until the writer has put the last snapshot on disk (or failed to).</summary>
    public void WaitForWriter() => writer.WaitUntilIdle();

    public void Dispose() => WaitForWriter();

    void FlushAtQuit()
    {
        writer.WaitUntilIdle();
        TakeOutcome(atQuit: true);
        if (!IsDirty) return;
        var snapshot = Snapshot();
        try
        {
            writer.WriteNow(snapshot);
        }
        catch
        {
            IsDirty = true;
            throw;
        }
        Succeeded();
    }

    SettingsSnapshot Snapshot()
    {
        IsDirty = false;
        WriteCount++;
        var snapshot = writer.Rent();
        snapshot.Fill(++snapshots, Ints, Floats, Strings);
        return snapshot;
    }

    /// <summary>Learns how the last background write went: a failure of the latest snapshot makes the store dirty again and sets the next try.</summary>
    void TakeOutcome(bool atQuit)
    {
        if (writer.TakeOutcome() is not var (number, error)) return;
        // A newer snapshot is already on its way and holds everything this one held.
        if (number != snapshots) return;
        if (error == null)
        {
            Succeeded();
            return;
        }
        IsDirty = true;
        failures++;
        var wait = Math.Min(LastRetrySeconds, FirstRetrySeconds * Math.Pow(2, failures - 1));
        // Counted from when the failed write began, not from when the frame heard of it.
        retryAt = postedAt + (long)(wait * time.TimestampFrequency);
        // Said once per kind of failure, not at every retry.
        if (reported == error.Message) return;
        reported = error.Message;
        var next = atQuit ? "" : $"; trying again in {wait.ToString(CultureInfo.InvariantCulture)} s";
        log.Error($"Settings could not be written: {error.Message}{next}.");
    }

    void Succeeded()
    {
        if (failures > 0) log.Info("Settings are written again.");
        failures = 0;
        retryAt = 0;
        reported = null;
    }
}
