using Engine.Core;

namespace Courtyard.Services;

/// <summary>
/// The player's data folder (settings.json, game.log, and the services' files beside them); null
/// when the game keeps nothing on disk (tests), so the services keep their data in memory.
/// </summary>
public sealed record PlayerDataFolder(string? Path)
{
    public static string? Of(Runtime runtime) => runtime.GetService<PlayerDataFolder>()?.Path;
}
