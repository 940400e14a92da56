/*
 * Checks how currency amounts are written to the preferences and read back. GameInfo is static, so
 * each test first starts a game whose preferences it then reads and writes. The cases cover
 * entries that cannot be read, a locale with another minus sign, the source of the key, and a
 * start without a usable key. Entries are compared with the harness's own scrambled text, which
 * fixes the saved form as well as the round trip.
 */
using System.Globalization;
using Courtyard;
using Courtyard.Core;
using Engine.Settings;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class CurrencyStoreTests
{
    const string Warning = "GameInfo: Failed to decrypt Money. Error: ";

    // stored: null = no entry; "plain:" + text = that text scrambled with the data key.
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("not Base64 at all!", true)]
    [InlineData("plain:12x", true)]
    [InlineData("plain:99999999999", true)]
    [InlineData("plain:-2147483649", true)]
    public void An_unreadable_coins_entry_reads_as_the_callers_default(string? stored, bool warns)
    {
        // Drops the six characters of "plain:" and scrambles the rest; other texts, null included,
        // go in unchanged. The two long numbers do not fit an int: -2147483649 is one below the
        // smallest.
        var text = stored?.StartsWith("plain:", StringComparison.Ordinal) == true ? GameHarness.Scrambled(stored[6..]) : stored;
        var game = GameHarness.Town(p =>
        {
            if (text != null) p.SetString("ENC_Money", text);
        });

        // The log may already hold this warning from the start, so only the difference made by the
        // next read is counted. A missing or empty entry gives the default silently.
        var before = game.LogCount(Warning);
        Assert.Equal(7, GameInfo.GetMoney(7));
        Assert.Equal(warns ? 1 : 0, game.LogCount(Warning) - before);
        if (text != null) Assert.Equal(text, game.Prefs.GetString("ENC_Money")); // left as it was
    }

    [Fact]
    public void A_negative_value_round_trips_in_the_saved_form_under_a_locale_with_another_minus()
    {
        var game = GameHarness.Town();
        var sv = new CultureInfo("sv-SE");
        Assert.Equal("\u2212250", (-250).ToString(sv)); // the fault the invariant culture prevents
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = sv;
            GameInfo.SetMoney(-250);
            Assert.Equal(GameHarness.Scrambled("-250"), game.Prefs.GetString("ENC_Money"));
            Assert.Equal(-250, GameInfo.GetMoney(0));
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failed assertion,
            // or later tests could run under the Swedish one.
            CultureInfo.CurrentCulture = before;
        }
        // Reads the amount again under the former culture: what was saved under one locale must be
        // readable under another.
        Assert.Equal(-250, GameInfo.GetMoney(0));
    }

    [Fact]
    public void The_key_is_the_data_files_whatever_the_environment_says()
    {
        // The old override's name: one start with it and one without must read the same saves.
        const string variable = "COURTYARD_CURRENCY_KEY";
        Environment.SetEnvironmentVariable(variable, "Env-Key-Of-21-Chars!!");
        try
        {
            var prefs = new MemoryPrefs();
            prefs.SetString("ENC_Gem", GameHarness.Scrambled("42"));
            GameBoot.Create(prefs);
            Assert.Equal(42, GameInfo.GetGem(0));
            GameInfo.SetGem(43);
            Assert.Equal(GameHarness.Scrambled("43"), prefs.GetString("ENC_Gem"));
        }
        finally
        {
            // The variable holds for the whole process, so it is removed even if the test fails.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }

    [Fact]
    public void Without_a_usable_key_nothing_is_written_and_reads_give_the_default()
    {
        // Replaces the currency service with one that has no key before the game uses it.
        var game = GameHarness.Town(boot: rt => rt.SetService(new CurrencyObfuscation(null)));

        GameInfo.SetMoney(10);

        Assert.False(game.Prefs.HasKey("ENC_Money"));
        Assert.Equal(1, game.LogCount("GameInfo: Failed to encrypt Money. Error: "));
        // Nothing was stored, so the read gives its own default of 3 and not the 10 that was set.
        Assert.Equal(3, GameInfo.GetMoney(3));
    }
}
