/*
 * Checks loading language files, looking texts up by id or key, falling back to English, and the
 * culture tables behind the languages. Most tests write JSON files into a LanguageFolder, load
 * them through Install and read texts either from the returned Localisation or from the static
 * Loc, which reaches the same object because Install registers it as a service of the Runtime.
 * Faults in files or keys are expected as log lines and not as exceptions, so the tests read the
 * log as well as the texts.
 */
using System.Globalization;
using Engine.Core;
using Engine.Logging;

namespace Engine.Tests.Localisation;

using Engine.Localisation;

public class LocalisationTests
{
    /// <summary>
    /// The member names are the keys of the texts. The numbers are neither consecutive nor in
    /// order, so a lookup that confused a member's value with its position would return the wrong
    /// text. Unwritten has no text in the files these tests write.
    /// </summary>
    enum Words
    {
        Greeting = 7,
        Farewell = 3,
        Unwritten = 9,
    }

    const string English = """{ "Greeting": "Hello", "Farewell": "Goodbye", "OnlyEnglish": "Plain" }""";

    /// <summary>
    /// The service must be set before a test uses Loc; loc itself works without it.
    /// </summary>
    static (Runtime rt, Localisation loc) Install(LanguageFolder folder)
    {
        var rt = new Runtime();
        var loc = Localisation.Load(folder.Path, rt.Log);
        rt.SetService(loc);
        return (rt, loc);
    }

    [Fact]
    public void Other_languages_fall_back_to_English_per_text()
    {
        using var folder = new LanguageFolder()
            .With("en.json", English)
            .With("tr.json", """{ "Greeting": "Merhaba", "Farewell": "" }""");
        var (rt, loc) = Install(folder);

        Loc.Language = SupportedLanguages.Turkish;

        Assert.Equal(SupportedLanguages.Turkish, loc.Language);
        Assert.Equal("Merhaba", Loc.Get(Words.Greeting));
        Assert.Equal("Goodbye", Loc.Get(Words.Farewell)); // an empty translation is not made yet
        Assert.Equal("Plain", Loc.Get("OnlyEnglish"));
        Loc.Language = SupportedLanguages.French; // no file at all
        Assert.Equal("Hello", Loc.Get("Greeting"));
        // Falling back to English is normal while a translation is incomplete, so it may not raise
        // a warning or an error.
        Assert.DoesNotContain(rt.Log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void A_text_by_id_is_found_without_allocating_even_after_a_full_collection()
    {
        using var folder = new LanguageFolder().With("en.json", English);
        var (_, loc) = Install(folder);
        // These first lookups also run the code once, so that one-time start-up work is not
        // charged to the measured call below.
        Assert.Equal("Hello", loc.Get(Words.Greeting));
        Assert.Equal("99", loc.Get((Words)99)); // a value with no member is looked up by its number

        // The runtime drops its table of member names at a full collection; a game's timers
        // may look texts up by id right after one.
        GC.Collect();
        // Collecting and waiting come before the counter is read, so that the measured stretch
        // holds the lookup alone.
        GC.WaitForPendingFinalizers();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Farewell has not been asked for before, so the result cannot come from a cache filled by
        // an earlier lookup of the same id.
        var text = loc.Get(Words.Farewell);
        // Compared before the text is checked, which keeps other assertions out of the
        // measurement.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Goodbye", text);
    }

    [Fact]
    public void A_missing_text_shows_its_key_and_is_logged_once()
    {
        using var folder = new LanguageFolder().With("en.json", English);
        var (rt, _) = Install(folder);

        // Asked by id and then by string: both come down to the same key, so together they may log
        // one line.
        Assert.Equal("Unwritten", Loc.Get(Words.Unwritten));
        Assert.Equal("Unwritten", Loc.Get("Unwritten"));
        Assert.Equal("NoSuchKey", Loc.Get("NoSuchKey"));
        // Changing the language must not make a key that was already reported count as new.
        Loc.Language = SupportedLanguages.German;
        Assert.Equal("NoSuchKey", Loc.Get("NoSuchKey"));

        Assert.Equal(1, rt.Log.Count("\"Unwritten\""));
        Assert.Equal(1, rt.Log.Count("\"NoSuchKey\""));
    }

    /// <summary>
    /// In the third row a good Greeting stands before the bad Farewell, which shows that one wrong
    /// value drops the whole file, including texts already read.
    /// </summary>
    [Theory]
    [InlineData("{ \"Greeting\": \"Bonjour\"", "is not valid JSON")]
    [InlineData("[\"Bonjour\"]", "is not a JSON object of texts (it holds an array)")]
    [InlineData("{ \"Greeting\": \"Bonjour\", \"Farewell\": 5 }", "(\"Farewell\" holds a number)")]
    [InlineData("{ \"Greeting\": { \"text\": \"Bonjour\" } }", "(\"Greeting\" holds an object)")]
    public void A_bad_language_file_is_named_in_the_log_and_skipped(string json, string reason)
    {
        using var folder = new LanguageFolder().With("en.json", English).With("fr.json", json);
        var (rt, loc) = Install(folder);

        // Exactly one line may name the file, and it has to carry both the reason and the word
        // "skipped".
        var line = Assert.Single(rt.Log.Lines, l => l.Text.Contains("'fr.json'"));
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(reason, line.Text);
        Assert.Contains("skipped", line.Text);
        Assert.Empty(loc.KeysOf(SupportedLanguages.French)); // no half of a broken file is kept
        loc.Language = SupportedLanguages.French;
        Assert.Equal("Hello", loc.Get("Greeting"));
    }

    [Fact]
    public void Files_not_named_after_a_language_and_a_missing_folder_are_logged()
    {
        using var folder = new LanguageFolder().With("en.json", English).With("english.json", "{}");
        var (rt, loc) = Install(folder);
        Assert.True(rt.Log.Contains("'english.json' is not named after a language code"));
        Assert.Equal("Hello", loc.Get("Greeting"));

        // A separate log, so that the missing folder's message cannot be mixed up with those of
        // the first load.
        var log = new LogBuffer();
        var empty = Localisation.Load(System.IO.Path.Combine(folder.Path, "absent"), log);
        // With no texts at all, a lookup still answers with the key.
        Assert.Equal("Greeting", empty.Get("Greeting"));
        Assert.True(log.Contains("no English texts"));
    }

    [Fact]
    public void Upper_case_follows_the_language()
    {
        var rt = new Runtime();
        // No files are loaded: upper-casing depends on the chosen language, not on its texts.
        // Turkish turns i into a dotted capital İ, where English gives I.
        rt.SetService(new Localisation(rt.Log));

        Assert.Equal("ISTANBUL", Loc.ToUpper("istanbul"));
        Loc.Language = SupportedLanguages.Turkish;
        Assert.Equal("İSTANBUL", Loc.ToUpper("istanbul"));
    }

    [Fact]
    public void A_language_change_is_announced_and_an_unknown_value_falls_back_to_English()
    {
        var rt = new Runtime();
        var loc = new Localisation(rt.Log);
        var changes = new List<SupportedLanguages>();
        loc.LanguageChanged += changes.Add;

        loc.Language = SupportedLanguages.Korean;
        // Setting the language it already has announces nothing, so three assignments give two
        // changes. The undefined 99 then ends as English, which is a real change from Korean and
        // is announced as such.
        loc.Language = SupportedLanguages.Korean;
        loc.Language = (SupportedLanguages)99;

        Assert.Equal([SupportedLanguages.Korean, SupportedLanguages.English], changes);
        Assert.True(rt.Log.Contains("99 is not a supported language"));
    }

    /// <summary>
    /// The region is dropped, so pt-BR gives Portuguese; Dutch is not among the languages and ends
    /// as English.
    /// </summary>
    [Theory]
    [InlineData("tr-TR", SupportedLanguages.Turkish)]
    [InlineData("zh-CN", SupportedLanguages.ChineseSimplified)]
    [InlineData("pt-BR", SupportedLanguages.Portuguese)]
    [InlineData("en-GB", SupportedLanguages.English)]
    [InlineData("nl-NL", SupportedLanguages.English)]
    public void A_device_culture_picks_its_language(string culture, SupportedLanguages expected) =>
        Assert.Equal(expected, Languages.FromCulture(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void Every_language_has_its_own_file_code_and_a_culture()
    {
        // Sorting makes the order of All irrelevant, while a language missing from it or listed
        // twice fails.
        Assert.Equal(Enum.GetValues<SupportedLanguages>(), Languages.All.Order());
        // Thirteen distinct codes mean that no two languages read the same file. Adding a language
        // means changing this number.
        Assert.Equal(13, Languages.All.Select(Languages.Code).Distinct().Count());
        foreach (var language in Languages.All)
        {
            Assert.True(Languages.TryFromCode(Languages.Code(language), out var back));
            Assert.Equal(language, back);
            // An invariant culture here would mean a language without its own rules for casing.
            Assert.False(Languages.Culture(language).Equals(CultureInfo.InvariantCulture));
        }
    }
}
