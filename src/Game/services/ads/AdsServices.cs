/*
 * Returns the advert service already registered on the runtime, or builds one from the on/off
 * setting and the timings file and registers it for later callers.
 */
using Courtyard.Core;
using Engine.Core;

namespace Courtyard.Services;

/// <summary>The game's advert service, made once per run: the house adverts, on or off as the settings say.</summary>
public static class AdsServices
{
    public static IAdsService Of(Runtime runtime)
    {
        if (runtime.GetService<IAdsService>() is { } made) return made;
        // Any value but 0 counts as on, and a missing entry takes the default, 1.
        var enabled = runtime.Prefs.GetInt(ServiceKeys.HouseAdverts.Name, ServiceKeys.HouseAdverts.Default) != 0;
        if (!enabled) runtime.Log.Info($"Adverts: switched off in the settings ({ServiceKeys.HouseAdverts.Name} = 0); no advert will show.");
        var service = new HouseAdsService(runtime, enabled, Timings(runtime));
        runtime.SetService<IAdsService>(service);
        return service;
    }

    static HouseAdvertTimings Timings(Runtime runtime)
    {
        // Only a DataException leads to the default timings; any other exception leaves Of before
        // SetService, so nothing is registered.
        try
        {
            var folder = runtime.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;
            return HouseAdvertTimings.Load(Path.Combine(folder, HouseAdvertTimings.FileName));
        }
        catch (DataException e)
        {
            runtime.Log.Error(e.Message + " The adverts use their usual timings.");
            return new HouseAdvertTimings();
        }
    }
}
