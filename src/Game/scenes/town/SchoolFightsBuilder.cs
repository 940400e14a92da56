using Courtyard.Core;
using Courtyard.Player;
using Engine.Physics;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The school's fights and lessons: the move every student knows from registration on (the move
/// the player knows from the start), and the commands to students on the player.
/// </summary>
internal static class SchoolFightsBuilder
{
    public static void Build(AdvancedGameManager manager, InterfacePlaces ui, PlayerPlaces player)
    {
        var moves = manager.gameObject.World.FindObjectOfType<MoveManager>();
        manager.defaultTechnic = moves == null ? null : Array.Find(moves.InBrains, m => m.HasLearnt);
        CommandsBuilder.Build(player.Player, ui.Panel_GameUI, LayerMask.GetMask("Interactable"));
    }
}
