namespace Courtyard;

/// <summary>Marks the game assembly (data files are found beside it).</summary>
public static class GameAssembly
{
    public static string DataDirectory => Path.Combine(AppContext.BaseDirectory, "data");
}
