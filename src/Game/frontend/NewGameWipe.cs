using Courtyard.Core;
using Courtyard.Frontend.Settings;
using Engine.Settings;

namespace Courtyard.Frontend;

/// <summary>
/// A new game: the whole settings store is deleted except what belongs to the player rather than
/// to the game: the coins and gems, the login reward's time, the volumes and the other
/// preferences (language, quality, screen mode, look sensitivity and inversion). The story stage,
/// experience, the profile, students, equipment, tutorials, objectives, boosters and the login
/// reward's day index go.
/// </summary>
public static class NewGameWipe
{
    /// <summary>The preferences kept as they are, when the player set them.</summary>
    static readonly IntKey[] KeptInts = [SettingsKeys.Language, SettingsKeys.QualitySetting, SettingsKeys.ScreenMode, SettingsKeys.InvertLook, .. Services.ServiceKeys.KeptInts];
    static readonly FloatKey[] KeptFloats = [SettingsKeys.MouseSensivity];

    // Coins and gems are kept in their saved (scrambled) form, and in the plain form of an older
    // version should its conversion have failed, so nothing is lost even when they cannot be read.
    static readonly StringKey[] KeptCurrencies =
    [
        new(GameInfo.ENCRYPTED_PREFIX + CoreKeys.Money, ""),
        new(GameInfo.ENCRYPTED_PREFIX + CoreKeys.Gem, ""),
    ];
    static readonly IntKey[] LegacyCurrencies = [new(CoreKeys.Money, 0), new(CoreKeys.Gem, 0)];

    public static void Run()
    {
        // An old store's plain coins and gems become saved ones first, so they survive the wipe.
        GameInfo.MigrateAllValuesOnce();

        var music = SettingsKeys.Music.Get();
        var sound = SettingsKeys.SoundVolume.Get();
        var lastReward = FrontendKeys.LastRewardTime.Get();
        var restore = Kept().ToList();

        Prefs.DeleteAll();
        Prefs.Save();

        SettingsKeys.Music.Set(music);
        SettingsKeys.SoundVolume.Set(sound);
        FrontendKeys.LastRewardTime.Set(lastReward);
        foreach (var put in restore) put();
        Prefs.Save();
    }

    // Each kept entry that is there, read now and written back after the wipe.
    static IEnumerable<Action> Kept()
    {
        foreach (var key in KeptInts)
            if (key.Exists)
            {
                var value = key.Get();
                yield return () => key.Set(value);
            }
        foreach (var key in Services.ServiceKeys.KeptTexts)
            if (key.Exists)
            {
                var value = key.Get();
                yield return () => key.Set(value);
            }
        foreach (var key in KeptFloats)
            if (key.Exists)
            {
                var value = key.Get();
                yield return () => key.Set(value);
            }
        for (var i = 0; i < KeptCurrencies.Length; i++)
        {
            var saved = KeptCurrencies[i];
            var legacy = LegacyCurrencies[i];
            if (saved.Exists)
            {
                var value = saved.Get();
                yield return () => saved.Set(value);
            }
            else if (legacy.Exists)
            {
                var value = legacy.Get();
                yield return () => legacy.Set(value);
            }
        }
    }
}
