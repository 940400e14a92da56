using Engine.Core;

namespace Courtyard.Scenes.Frontend;

/// <summary>Build index 0, where the intro plays. Empty for now: the intro and its title card come later.</summary>
internal static class IntroScene
{
    public static void Build(World world)
    {
    }
}
