using System.Numerics;
using Courtyard.Town;
using Engine.Core;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's world points: the spawn and target points of the layout (the garden's by their own
/// prefixes, joining the town once its gate is down) and the house doors people go home through,
/// one in front of each house's door.
/// </summary>
internal static class WorldPointsBuilder
{
    public const string SpawnPointPrefix = "SpawnPoint_";
    public const string TargetPointPrefix = "TargetPoint_";
    public const string GardenSpawnPointPrefix = "SpawnPoint_Garden_";
    public const string GardenTargetPointPrefix = "TargetPoint_Garden_";

    /// <summary>A door's point stands this far out from the house's front, on the ground.</summary>
    const float DoorStep = 0.8f;

    /// <summary>The manager on the layout's "Points" group, with the points the layout names.</summary>
    public static CityPointsManager Build(World world)
    {
        var points = world.FindIncludingInactive("Points");
        var city = (points ?? new GameObject(world, "Points")).AddComponent<CityPointsManager>();
        if (points == null) return city;
        foreach (var p in points.transform.Children)
        {
            var name = p.gameObject.name;
            if (name.StartsWith(GardenSpawnPointPrefix, StringComparison.Ordinal)) city.SpawnPoints_Garden.Add(p);
            else if (name.StartsWith(GardenTargetPointPrefix, StringComparison.Ordinal)) city.TargetPoints_Garden.Add(p);
            else if (name.StartsWith(SpawnPointPrefix, StringComparison.Ordinal)) city.SpawnPoints.Add(p);
            else if (name.StartsWith(TargetPointPrefix, StringComparison.Ordinal)) city.TargetPoints.Add(p);
        }
        return city;
    }

    /// <summary>A door point before each named house (its own door's place, on the ground, a step out); houses not in the town are skipped.</summary>
    public static List<Transform> Doors(World world, IEnumerable<string> houses, string prefix)
    {
        var doors = new List<Transform>();
        foreach (var name in houses)
        {
            var house = world.FindIncludingInactive(name);
            var door = house?.transform.Find("Door");
            if (house == null || door == null) continue;
            var at = door.position + house.transform.forward * DoorStep;
            var point = new GameObject(world, prefix + name, parent: house.transform);
            point.transform.position = new Vector3(at.X, house.transform.position.Y, at.Z);
            doors.Add(point.transform);
        }
        return doors;
    }
}
