/*
 * Checks how plain-number currency entries in the preferences become enciphered ones when the town
 * starts. Each test seeds the preferences through the harness callback, which runs before
 * start-up, then reads the result through GameInfo, the raw keys and the log. The DataMigrated_v1
 * flag decides whether the work runs again.
 */
using Courtyard.Core;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class MigrationTests
{
    [Fact]
    public void Legacy_currencies_are_converted_once_when_the_town_starts()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Money", 250);
            p.SetInt("Experience", 12);
        });

        Assert.False(game.Prefs.HasKey("Money"));
        Assert.False(game.Prefs.HasKey("Experience"));
        Assert.NotEqual("250", game.Prefs.GetString("ENC_Money"));
        Assert.Equal(250, GameInfo.GetMoney(0));
        Assert.Equal(12, GameInfo.GetExperience(0));
        Assert.False(game.Prefs.HasKey("ENC_Gem")); // no legacy gems, nothing written
        Assert.Equal(1, game.Prefs.GetInt("DataMigrated_v1"));
        Assert.Equal(1, game.LogCount("GameInfo: Migrated Money = 250"));
        Assert.Equal(1, game.LogCount("GameInfo: Data migration completed successfully!"));

        // With the flag stored, a further call must log nothing and leave the new plain 999
        // unread, so the balance stays 250.
        var lines = game.LogLines.Count();
        game.Prefs.SetInt("Money", 999);
        GameInfo.MigrateAllValuesOnce();
        Assert.Equal(lines, game.LogLines.Count());
        Assert.Equal(999, game.Prefs.GetInt("Money"));
        Assert.Equal(250, GameInfo.GetMoney(0));
    }

    [Fact]
    public void A_legacy_entry_beside_an_enciphered_one_is_left_alone()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Money", 250);
            p.SetString("ENC_Money", GameHarness.Scrambled("40"));
        });

        // The enciphered 40 wins, and the plain 250 is neither converted nor deleted.
        Assert.Equal(250, game.Prefs.GetInt("Money"));
        Assert.Equal(40, GameInfo.GetMoney(0));
        Assert.Equal(0, game.LogCount("GameInfo: Migrated Money"));
    }

    [Fact]
    public void A_failed_write_keeps_the_legacy_entry_and_the_migration_runs_again_later()
    {
        // The replaced service makes the enciphered write fail, so neither the new key nor the
        // flag may appear; a stored flag would block the next attempt.
        var game = GameHarness.Town(p => p.SetInt("Money", 250), rt => rt.SetService(new CurrencyObfuscation(null)));

        Assert.Equal(250, game.Prefs.GetInt("Money"));
        Assert.False(game.Prefs.HasKey("ENC_Money"));
        Assert.False(game.Prefs.HasKey("DataMigrated_v1"));
        Assert.Equal(1, game.LogCount("GameInfo: Data migration incomplete"));
    }
}
