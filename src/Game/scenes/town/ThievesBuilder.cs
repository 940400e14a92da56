using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Scenes.Prefabs;
using Engine.Core;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The night thieves' places and kinds from data/thieves.json, given to the thieves' manager the
/// day clock calls at dusk and dawn. A bad file is reported and the nights stay quiet.
/// </summary>
internal static class ThievesBuilder
{
    public static void Build(World world, AdvancedGameManager manager)
    {
        var thieves = manager.MafiaAndThieves?.GetComponent<ThievesBanditsManager>();
        if (thieves == null) return;
        var catalog = DesignFile.Load(world, () => ThiefCatalog.Load(GameDataFolder.File(ThiefCatalog.FileName)), "No thieves come at night.");
        if (catalog == null) return;
        var detect = Foes;
        foreach (var kind in catalog.Kinds) thieves.thiefTemplates.Add(ThiefPrefab.For(kind, 0, detect));
        for (var i = 0; i < catalog.Places.Count; i++)
        {
            var place = catalog.Places[i];
            var point = new GameObject(world, "ThiefPlace_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent: thieves.transform);
            point.transform.SetPositionAndRotation(place.Vector, Euler.FromEuler(0, place.Yaw, 0));
            thieves.randomPositionsList.Add(point.transform);
        }
    }

    /// <summary>What the town's fighters look for: the player and the students (on the interactable layer).</summary>
    public const int Foes = (1 << TownLayers.Player) | (1 << TownLayers.Interactable);
}
