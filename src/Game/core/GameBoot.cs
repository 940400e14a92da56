using Courtyard.Scenes;
using Engine.Core;
using Engine.Logging;
using Engine.Settings;

namespace Courtyard;

/// <summary>Builds a runtime with the game's scenes and services; the window and the tests share it.</summary>
public static class GameBoot
{
    public static Runtime Create(IPrefsStore prefs, int seed = 1, LogBuffer? log = null, string? dataDirectory = null)
    {
        var rt = new Runtime(prefs, seed, log);
        GameScenes.Register(rt.Scenes);
        return rt;
    }
}
