using System.Globalization;
using System.Text.Json;
using Engine.Logging;
using Engine.Settings;

namespace Engine.Tests.Settings;

public sealed class JsonFilePrefsTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("courtyard-prefs-").FullName;
    readonly LogBuffer log = new();

    string FilePath => Path.Combine(dir, "settings.json");

    JsonFilePrefs Open() => new(FilePath, log);

    public void Dispose() => Directory.Delete(dir, recursive: true);

    static void Write(IPrefsStore store)
    {
        store.Save();
        store.Flush();
    }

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

        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().GetFloat("f")));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Numbers_are_written_and_read_invariantly_under_a_Swedish_culture()
    {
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
        File.WriteAllText(FilePath + ".tmp", "half a file from a crash");
        var store = Open();
        store.SetInt("old", 1);
        Write(store);
        store.DeleteKey("old");
        store.SetString("new", "två \"quoted\"");
        Write(store);

        Assert.Equal(["settings.json"], Directory.GetFiles(dir).Select(Path.GetFileName));
        using (var doc = JsonDocument.Parse(File.ReadAllText(FilePath)))
            Assert.Equal(["ints", "floats", "strings"], doc.RootElement.EnumerateObject().Select(p => p.Name));
        var back = Open();
        Assert.False(back.HasKey("old"));
        Assert.Equal("två \"quoted\"", back.GetString("new"));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("")]
    [InlineData("{\"ints\": {\"a\": 1, ")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"a\": \"x\"}}")]
    [InlineData("{\"ints\": {\"a\": 1.5}}")]
    [InlineData("{\"floats\": {\"a\": true}}")]
    [InlineData("{\"ints\": {\"a\": 1}, \"strings\": {\"b\": 3}}")]
    public void A_damaged_file_is_kept_aside_and_the_game_starts_from_defaults(string content)
    {
        File.WriteAllText(FilePath, content);

        var store = Open();

        Assert.False(store.HasKey("a"));
        Assert.Equal(5, store.GetInt("a", 5));
        Assert.False(File.Exists(FilePath));
        var kept = Assert.Single(Directory.GetFiles(dir, "settings.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(kept));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains($"it was kept as {kept} and the game starts from defaults", line.Text);

        store.SetInt("a", 2);
        Write(store);
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void Two_damaged_files_in_one_second_are_both_kept()
    {
        File.WriteAllText(FilePath, "first");
        Open();
        File.WriteAllText(FilePath, "second");
        Open();

        var kept = Directory.GetFiles(dir, "settings.json.damaged-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], kept);
    }

    [Fact]
    public void Save_only_marks_the_store_and_the_frame_writes_it_once()
    {
        var store = Open();
        var game = new TestGame(store);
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

        game.Frames(3);
        Assert.True(dirtyInFrame);
        Assert.False(writtenInFrame);
        Assert.Equal(1, store.WriteCount);
        Assert.False(store.IsDirty);
        Assert.Equal(2, Open().GetInt("gems"));

        Prefs.SetInt("level", 3);
        Prefs.Save();
        game.Runtime.Shutdown();
        Assert.Equal(2, store.WriteCount);
        Assert.Equal(3, Open().GetInt("level"));
    }

    [Fact]
    public void A_write_that_fails_is_logged_leaves_no_temporary_and_throws_out_of_neither_frame_nor_quit()
    {
        Directory.CreateDirectory(FilePath); // nothing can be renamed onto it
        var store = Open();
        var game = new TestGame(store);
        store.SetInt("coins", 5);
        store.Save();

        game.Frames(1);
        game.Runtime.Shutdown();

        Assert.Equal(2, game.Log.Count("Settings could not be written"));
        Assert.False(File.Exists(FilePath + ".tmp"));
        Assert.True(store.IsDirty);
    }
}
