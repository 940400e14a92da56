using Engine.Core;

namespace Courtyard.Scenes.Town;

/// <summary>The town's competitions: the student championships, the arena and the throwing-star range.</summary>
internal static class CompetitionsBuilder
{
    public static void Build(World world, InterfacePlaces ui)
    {
        ChampionshipsBuilder.Build(world, ui);
        ArenaBuilder.Build(world, ui);
        ThrowingStarBuilder.Build(world, ui);
    }
}
