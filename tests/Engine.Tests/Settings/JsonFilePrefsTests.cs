/*
 * Checks the settings store that keeps ints, floats and strings in one JSON file. A typical test
 * changes one store, writes it out and reads the file back through a second store, so that the
 * values have to pass through the disk. Save only marks the store as changed; a frame, a Flush or
 * the shutdown gets it written, and WaitForWriter has to come before the file is examined unless
 * the shutdown did the write. Other tests put a damaged file, a directory, a pipe or a link in the
 * way and check what is kept, logged and tried again.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Engine.Logging;
using Engine.Settings;

namespace Engine.Tests.Settings;

public sealed class JsonFilePrefsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with an empty folder, which
    /// Dispose removes with all that is in it.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("courtyard-prefs-").FullName;
    readonly LogBuffer log = new();

    string FilePath => Path.Combine(dir, "settings.json");

    /// <summary>
    /// Loads the file anew on each call, so a second store sees only what reached the disk.
    /// </summary>
    JsonFilePrefs Open() => new(FilePath, log);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Save marks the store, Flush starts the write without needing a frame, and WaitForWriter
    /// holds the test until it is done, so a caller may read the file as soon as this returns.
    /// </summary>
    static void Write(JsonFilePrefs store)
    {
        store.Save();
        store.Flush();
        store.WaitForWriter();
    }

    /// <summary>
    /// Values that are easily changed on the way: JSON has no number for NaN or the infinities, the
    /// sign of -0 can get lost, and 0.1 or a third needs enough digits to come back as the same
    /// float.
    /// </summary>
    public static TheoryData<float> Floats =>
    [
        0.1f, 1e-8f, 1f / 3f, -0.5f, -0f, float.Epsilon, float.MaxValue, float.MinValue,
        float.NaN, float.PositiveInfinity, float.NegativeInfinity,
    ];

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("f", value);
        Write(store);

        // Bits are compared because -0f and 0f are equal as floats.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().GetFloat("f")));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Numbers_are_written_and_read_invariantly_under_a_Swedish_culture()
    {
        // The culture belongs to the thread, which may go on to run other code, so it is put back
        // even when an assert fails.
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
            Assert.Contains('\u2212', (-1.5f).ToString(CultureInfo.CurrentCulture)); // the trap this guards against

            var store = Open();
            store.SetInt("i", -42);
            store.SetFloat("f", -1234.5f);
            store.SetFloat("low", float.NegativeInfinity);
            Write(store);

            // The raw text is checked too, since a store that wrote and read in the same culture
            // could pass the round trip. Swedish uses a decimal comma where the file must have the
            // point of -1234.5.
            var text = File.ReadAllText(FilePath);
            Assert.DoesNotContain('\u2212', text);
            Assert.Contains("-1234.5", text);
            Assert.Contains("-42", text);

            var back = Open();
            Assert.Equal(-42, back.GetInt("i"));
            Assert.Equal(-1234.5f, back.GetFloat("f"));
            Assert.Equal(float.NegativeInfinity, back.GetFloat("low"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary()
    {
        // A leftover temporary file must neither stop the write nor survive it.
        File.WriteAllText(FilePath + ".tmp", "half a file from a crash");
        var store = Open();
        store.SetInt("old", 1);
        Write(store);
        // Deleting a key that is already on disk shows that the second write replaces the content
        // and does not add to it.
        store.DeleteKey("old");
        store.SetString("new", "två \"quoted\"");
        Write(store);

        Assert.Equal(["settings.json"], Directory.GetFiles(dir).Select(Path.GetFileName));
        // All three sections are written, in this order, although ints is empty by now and floats
        // never had an entry.
        using (var doc = JsonDocument.Parse(File.ReadAllText(FilePath)))
            Assert.Equal(["ints", "floats", "strings"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        var back = Open();
        Assert.False(back.HasKey("old"));
        Assert.Equal("två \"quoted\"", back.GetString("new"));
    }

    // Written as Latin-1 bytes: the last case's "é" is then the lone byte E9, which is not UTF-8.
    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"ints\": {\"a\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"strings\": {\"name\": \"Café\"}}")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_defaults(string content)
    {
        // The cases fail in different ways: no JSON, nothing at all, text cut off midway, an array
        // in place of an object, and a byte that is not UTF-8.
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(FilePath, bytes);

        var store = Open();

        Assert.False(store.HasKey("name"));
        // In the cut-off case "a" could still be made out as 1, yet the default 5 comes back: a
        // damaged file is not used in part.
        Assert.Equal(5, store.GetInt("a", 5));
        Assert.False(File.Exists(FilePath));
        var kept = Assert.Single(Directory.GetFiles(dir, "settings.json.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains($"it was kept as {kept} and the game starts from defaults", line.Text);

        // The store stays usable and writes a new file under the normal name.
        store.SetInt("a", 2);
        Write(store);
        Assert.Equal(2, Open().GetInt("a"));
    }

    /// <summary>
    /// 1e10 is a whole number but lies beyond the largest int, 2,147,483,647, so it is dropped just
    /// like 1.5.
    /// </summary>
    [Theory]
    [InlineData("\"ints\": {\"Coins\": \"x\"}", "\"ints\" entry \"Coins\" is not a whole number (\"x\")")]
    [InlineData("\"ints\": {\"Coins\": 1.5}", "\"ints\" entry \"Coins\" is not a whole number (1.5)")]
    [InlineData("\"ints\": {\"Coins\": 1e10}", "\"ints\" entry \"Coins\" is not a whole number (1e10)")]
    [InlineData("\"floats\": {\"Coins\": true}", "\"floats\" entry \"Coins\" is not a number (true)")]
    [InlineData("\"strings\": {\"Coins\": 3}", "\"strings\" entry \"Coins\" is not a string (3)")]
    [InlineData("\"extra\": {\"Coins\": 3}", "the section \"extra\" is unknown")]
    [InlineData("\"floats\": [1]", "the section \"floats\" is not an object")]
    public void One_bad_entry_is_dropped_alone_and_every_other_entry_loads(string bad, string named)
    {
        // A whole number written as 4.0 is still 4: only what cannot be read is lost.
        var content = "{\"ints\": {\"Day\": 4.0, \"Level\": 3}, \"strings\": {\"School\": \"North\"}, " + bad + "}";
        // The bad ints and strings cases make the file hold that section twice. Day, Level and
        // School must load all the same, so a repeated section adds to the first and does not
        // replace it.
        File.WriteAllText(FilePath, content);

        var store = Open();

        Assert.Equal((4, 3, "North"), (store.GetInt("Day"), store.GetInt("Level"), store.GetString("School")));
        Assert.False(store.HasKey("Coins"));
        // With only one entry lost, the file stays in place and a copy is set aside, whereas a
        // file that cannot be read as a whole is moved away.
        Assert.Equal(content, File.ReadAllText(FilePath));
        var kept = Assert.Single(Directory.GetFiles(dir, "settings.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Equal(
        [
            $"Settings file {FilePath}: {named}; it was dropped.",
            $"Settings file {FilePath} had 1 unreadable entry; a copy was kept as {kept} and every other entry was loaded.",
        ], log.Lines.Select(l => l.Text));
        Assert.All(log.Lines, l => Assert.Equal(LogLevel.Warning, l.Level));
    }

    [Fact]
    public void Two_damaged_files_in_one_second_are_both_kept()
    {
        File.WriteAllText(FilePath, "first");
        Open();
        File.WriteAllText(FilePath, "second");
        // The second file needs a kept name of its own, or it would overwrite the first.
        Open();

        var kept = Directory.GetFiles(dir, "settings.json.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void Save_only_marks_the_store_and_the_frame_writes_it_once()
    {
        var store = Open();
        var game = new TestGame(store);
        // Both flags start at the opposite of what is expected, so the asserts fail if the probe
        // never gets to set them.
        bool dirtyInFrame = false, writtenInFrame = true;
        game.Object().AddProbe(new(), "saver", p => p.OnUpdate = _ =>
        {
            if (game.Runtime.Clock.FrameCount != 1) return;
            Prefs.SetInt("coins", 5);
            Prefs.Save();
            Prefs.SetInt("gems", 2);
            Prefs.Save();
            dirtyInFrame = store.IsDirty;
            writtenInFrame = File.Exists(FilePath);
        });

        // The two Save calls of frame 1 end in one write, and the later frames, with nothing
        // changed, add none.
        game.Frames(3);
        store.WaitForWriter();
        Assert.True(dirtyInFrame);
        Assert.False(writtenInFrame);
        Assert.Equal(1, store.WriteCount);
        Assert.False(store.IsDirty);
        Assert.Equal(2, Open().GetInt("gems"));

        Prefs.SetInt("level", 3);
        Prefs.Save();
        // No frame follows this Save, so the shutdown itself has to write. The file is read right
        // afterwards without waiting for the writer, so the write must be finished when Shutdown
        // returns.
        game.Runtime.Shutdown();
        Assert.Equal(2, store.WriteCount);
        Assert.Equal(3, Open().GetInt("level"));
    }

    /// <summary>A clock the test moves by hand.</summary>
    sealed class ManualTime : TimeProvider
    {
        public double Seconds;
        public override long TimestampFrequency => 1_000_000;
        /// <summary>
        /// Has to use the same factor as TimestampFrequency, or elapsed times come out scaled: 0.1
        /// s is 100,000 ticks.
        /// </summary>
        public override long GetTimestamp() => (long)(Seconds * 1_000_000);
    }

    [Fact]
    public void A_failing_write_is_said_once_and_tried_again_after_1_s_doubling_to_30_s_and_always_at_quit()
    {
        Directory.CreateDirectory(FilePath); // nothing can be renamed onto it
        var time = new ManualTime();
        var store = new JsonFilePrefs(FilePath, log, time);
        var game = new TestGame(store);
        store.SetInt("coins", 5);
        store.Save();

        // Frames at 0.1 s for two minutes: the writes begun, by the second.
        var tries = new List<double>();
        for (var frame = 0; frame <= 1200; frame++)
        {
            time.Seconds = frame / 10.0;
            var before = store.WriteCount;
            game.Frames(1);
            // Lets an attempt finish within its frame, so that its failure is known before the
            // clock moves on.
            store.WaitForWriter();
            if (store.WriteCount > before) tries.Add(time.Seconds);
        }
        // The waits are 1, 2, 4, 8 and 16 s, then 30 in place of 32, and 30 again. The next try
        // would come at 121 s, after the loop's last frame at 120.
        Assert.Equal([0, 1, 3, 7, 15, 31, 61, 91], tries);
        Assert.True(store.IsDirty);
        // Eight attempts failed, but only the first one was logged.
        var said = Assert.Single(log.Lines).Text;
        Assert.StartsWith("Settings could not be written: ", said);
        Assert.EndsWith("; trying again in 1 s.", said);

        var writes = store.WriteCount;
        // At 120 s the next try is not yet due, so the extra write shows that quitting does not
        // wait for it. The result is false because this write failed too.
        Assert.False(game.Runtime.Shutdown());
        Assert.Equal(writes + 1, store.WriteCount);
        Assert.Equal(1, game.Log.Count("Settings could not be written"));
        Assert.False(File.Exists(FilePath + ".tmp"));

        // Once the file can be written, the next try succeeds and says so.
        Directory.Delete(FilePath);
        // 30 s is the longest wait between tries, so one is due by now.
        time.Seconds += 30;
        game.Frames(1);
        store.WaitForWriter();
        // The frame before started the write; this one lets the store notice the success and log
        // it.
        game.Frames(1);
        Assert.Equal("Settings are written again.", log.Lines[^1].Text);
        Assert.Equal(5, Open().GetInt("coins"));
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_file_is_refused_at_once_and_left_alone()
    {
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [FilePath])) await mkfifo.WaitForExitAsync();

        // Opening a pipe for reading blocks until something opens it for writing, so the store is
        // opened on another thread and the test waits 20 s at most.
        var opening = Task.Run(() => Record.Exception(Open));
        if (await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(20))) != opening)
        {
            // Let the stuck open go, so the test ends.
            await using (new FileStream(FilePath, FileMode.Open, FileAccess.Write)) { }
            Assert.Fail("opening the store waited on the pipe");
        }

        var e = Assert.IsType<IOException>(await opening);
        Assert.Contains("is not a regular file", e.Message);
        // The pipe is still there under its own name, with no damaged copy beside it.
        Assert.Equal(["settings.json"], Directory.GetFileSystemEntries(dir).Select(Path.GetFileName));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_link_planted_as_the_temporary_file_is_never_written_through()
    {
        var target = Path.Combine(dir, "elsewhere.txt");
        File.WriteAllText(target, "not yours");
        File.CreateSymbolicLink(FilePath + ".tmp", target);
        var store = Open();
        store.SetInt("coins", 5);

        Write(store);

        Assert.Equal("not yours", File.ReadAllText(target));
        // Renaming the link into place would have left the settings file as a link, so it has to
        // be a regular file of its own.
        Assert.Null(new FileInfo(FilePath).LinkTarget);
        Assert.Equal(5, Open().GetInt("coins"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }
}
