using Courtyard.Core;
using Courtyard.Scenes;
using Courtyard.Services;
using Engine.Core;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard;

/// <summary>Builds a runtime with the game's scenes and services; the window and the tests share it.</summary>
public static class GameBoot
{
    /// <param name="prefs">The settings store (the desktop's JSON file, or memory in tests).</param>
    /// <param name="seed">Seed of the game's random source.</param>
    /// <param name="log">The log to write to; a new one when null.</param>
    /// <param name="dataDirectory">
    /// The folder of the game's design data (schools.json, town.json, currency.json), not the
    /// player's settings folder; data/ beside the binaries when null.
    /// </param>
    /// <param name="playerDirectory">
    /// The player's data folder (settings.json's), where the services keep their files; null keeps
    /// them in memory.
    /// </param>
    public static Runtime Create(IPrefsStore prefs, int seed = 1, LogBuffer? log = null, string? dataDirectory = null,
        string? playerDirectory = null)
    {
        var rt = new Runtime(prefs, seed, log);
        rt.SetService(new PlayerDataFolder(playerDirectory));
        if (playerDirectory != null) ServiceSettings.WriteDefaults(prefs);
        var data = dataDirectory ?? GameAssembly.DataDirectory;
        rt.SetService(new GameDataFolder(data));
        rt.SetService(CurrencyObfuscation.Load(data, rt.Log));
        var journal = playerDirectory == null ? null : new AnalyticsJournal(playerDirectory, rt);
        if (journal != null) rt.SetService(journal);
        rt.SetService<IGameAnalytics>(new LocalGameAnalytics(rt.Log, journal));
        rt.SetService(new CrashReporter(rt, playerDirectory));
        GameText.Install(rt, data);
        Frontend.QualityTable.Install(rt, data);
        rt.Launching += _ => Frontend.DevicePerformanceTier.ApplyOnLaunch();
        GameScenes.Register(rt.Scenes);
        return rt;
    }
}
