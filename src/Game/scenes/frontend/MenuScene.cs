using Engine.Core;

namespace Courtyard.Scenes.Frontend;

/// <summary>Build index 1, the main menu. Empty for now: the menu comes later.</summary>
internal static class MenuScene
{
    public static void Build(World world)
    {
    }
}
