using System.Globalization;
using Courtyard.Core;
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
        var text = stored?.StartsWith("plain:", StringComparison.Ordinal) == true ? GameHarness.Scrambled(stored[6..]) : stored;
        var game = GameHarness.Town(p =>
        {
            if (text != null) p.SetString("ENC_Money", text);
        });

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
            CultureInfo.CurrentCulture = before;
        }
        Assert.Equal(-250, GameInfo.GetMoney(0));
    }

    [Theory]
    [InlineData(null, true, false)]
    [InlineData("Env-Key-Of-21-Chars!!", false, false)]
    [InlineData("too short", true, true)]
    [InlineData("twenty-one but ünicod", true, true)]
    public void The_key_comes_from_the_environment_only_when_it_is_21_ASCII_characters(string? environment, bool dataKeyUsed, bool rejected)
    {
        var game = GameHarness.Town(environment: name => name == CurrencyObfuscation.EnvironmentVariable ? environment : null);

        GameInfo.SetGem(42);

        var key = dataKeyUsed ? GameHarness.DataKey() : environment;
        Assert.Equal(GameHarness.Scrambled("42", key), game.Prefs.GetString("ENC_Gem"));
        Assert.Equal(rejected ? 1 : 0, game.LogCount("COURTYARD_CURRENCY_KEY was rejected"));
    }

    [Fact]
    public void Without_a_usable_key_nothing_is_written_and_reads_give_the_default()
    {
        var game = GameHarness.Town(boot: rt => rt.SetService(new CurrencyObfuscation(null)));

        GameInfo.SetMoney(10);

        Assert.False(game.Prefs.HasKey("ENC_Money"));
        Assert.Equal(1, game.LogCount("GameInfo: Failed to encrypt Money. Error: "));
        Assert.Equal(3, GameInfo.GetMoney(3));
    }
}
