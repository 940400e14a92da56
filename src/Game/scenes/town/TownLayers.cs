using Engine.Physics;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's own collision layers: walkable surfaces, interactable objects, the player and hostile people.
/// Walls, furniture and houses stay on "Default".
/// </summary>
internal static class TownLayers
{
    public const int Ground = 8;
    public const int Interactable = 9;
    public const int Player = 10;

    /// <summary>Hostile people: the students scan it for enemies.</summary>
    public const int People = 11;
    /// <summary>The floor spots that take tiles; only the tile-placing ray sees them.</summary>
    public const int Karo = 12;

    public static void Define()
    {
        LayerMask.Define(Ground, "Ground");
        LayerMask.Define(Interactable, "Interactable");
        LayerMask.Define(Player, "Player");
        LayerMask.Define(People, "People");
        LayerMask.Define(Karo, "Karo");
    }

    /// <summary>What the crosshair ray sees: items, and the walls that hide them. Floors are not in it, so looking down clears the target.</summary>
    public static int CrosshairMask => LayerMask.GetMask("Default", "Interactable");

    /// <summary>What the placing ray sees: floors, walls and items (an item hides the hologram); for tiles, the spots and walls.</summary>
    public static int PlacingMask => LayerMask.GetMask("Default", "Ground", "Interactable");
    public static int TilePlacingMask => LayerMask.GetMask("Default", "Karo");

    /// <summary>What the player stands on: everything solid but himself.</summary>
    public static int GroundMask => LayerMask.GetMask("Default", "Ground", "Interactable");
}
