using Engine.Core;

namespace Courtyard.Core;

/// <summary>Where the game's design data (JSON in data/) is read from; tests may point elsewhere.</summary>
public sealed record GameDataFolder(string Path)
{
    public static string Current => Runtime.Current?.GetService<GameDataFolder>()?.Path ?? GameAssembly.DataDirectory;

    public static string File(string name) => System.IO.Path.Combine(Current, name);
}
