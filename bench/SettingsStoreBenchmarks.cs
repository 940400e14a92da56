using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard.Bench;

/// <summary>
/// The settings file with thousands of keys (a third each ints, floats and strings, named as the
/// game names its keys). <see cref="FlushInTheFrame"/> is what a frame that saved pays: a
/// snapshot handed to the writer thread, which meanwhile keeps writing. <see cref="WholeWrite"/>
/// is one write from start to end on the calling thread (snapshot, JSON, temporary file, flush to
/// disk, rename), against <see cref="RawWriteAndFsync"/>: the same bytes written and flushed to
/// disk in one call.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SettingsStoreBenchmarks
{
    [Params(3_000, 60_000)]
    public int Keys { get; set; }

    string dir = "";
    string rawPath = "";
    JsonFilePrefs store = null!;
    byte[] bytes = [];
    int coins;

    [GlobalSetup]
    public void Setup()
    {
        dir = Directory.CreateTempSubdirectory("courtyard-bench-store-").FullName;
        rawPath = Path.Combine(dir, "raw.json");
        store = new JsonFilePrefs(Path.Combine(dir, "settings.json"), new LogBuffer());
        for (var i = 0; i < Keys; i++)
        {
            var n = (i / 3).ToString(CultureInfo.InvariantCulture);
            switch (i % 3)
            {
                case 0: store.SetInt("Student" + n + "_Level", i); break;
                case 1: store.SetFloat("Student" + n + "_Stamina", i * 0.37f); break;
                default: store.SetString("Student" + n + "_Name", "Student name " + n); break;
            }
        }
        store.Save();
        store.Flush(atQuit: true);
        bytes = File.ReadAllBytes(store.Path);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(dir, recursive: true);
    }

    [Benchmark]
    public void FlushInTheFrame()
    {
        store.SetInt("Coins", coins++);
        store.Save();
        store.Flush();
    }

    [Benchmark]
    public void WholeWrite()
    {
        store.SetInt("Coins", coins++);
        store.Save();
        store.Flush(atQuit: true);
    }

    [Benchmark(Baseline = true)]
    public void RawWriteAndFsync()
    {
        using var file = new FileStream(rawPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }
}
