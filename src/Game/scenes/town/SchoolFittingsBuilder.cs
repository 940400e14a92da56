/*
 * Adds invisible colliders and a few visible props to the school building. Floor volumes and wall
 * sides come from SchoolBuilder's measurements and are made every time; tile spots and the kata
 * hall need the loaded places and are skipped without them. Positions are in the school's own
 * frame, so the fittings move with the building, while a wall side's name depends on the way it
 * faces in the world. The student spawner must already exist to receive the kata points.
 */
using System.Globalization;
using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Roster;
using Courtyard.Students;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// What equipment and students need of the school building: a volume per floor tagged "Shop"
/// (equipment fits in it; students in it are inside), wall sides tagged "Wall" and named by the
/// way they face ("1" to "4") for posters, the floor spots that take tiles, and the kata hall's
/// spots and bell.
/// </summary>
internal static class SchoolFittingsBuilder
{
    const int IgnoreRaycastLayer = 2;
    const float WallGap = 0.1f, SideThickness = 0.04f;
    /// <summary>
    /// Heights in the school's frame. Tile spots, kata points and the bell all stand on GroundTop,
    /// so a change there moves them together with the lower volume and wall sides.
    /// </summary>
    const float GroundTop = 0.2f, UpperTop = 4.3f;
    const float KataSpotSize = 0.9f;

    static readonly Color Bronze = new(0.72f, 0.52f, 0.2f);
    static readonly Color SpotMark = new(0.8f, 0.74f, 0.6f, 0.35f);

    public static void Build(World world, Transform school, SchoolFittings? places)
    {
        // Half the building less 0.3, giving the planes that both the volumes and the wall sides
        // are measured from.
        var hw = SchoolBuilder.Width / 2 - 0.3f;
        var hd = SchoolBuilder.Depth / 2 - 0.3f;
        var f = SchoolBuilder.FloorHeight;
        Volume(world, school, StudentScript.FirstFloorVolume, new Vector3(-hw, GroundTop, -hd), new Vector3(hw, f, hd));
        Volume(world, school, StudentScript.SecondFloorVolume, new Vector3(-hw, UpperTop, -hd), new Vector3(hw, 2 * f, hd));
        WallSides(world, school, hw, hd);
        if (places == null) return;
        TileSpots(world, school, places.TileArea);
        KataHall(world, school, places);
    }

    static void Volume(World world, Transform school, string name, Vector3 min, Vector3 max)
    {
        var go = new GameObject(world, name, parent: school) { layer = IgnoreRaycastLayer, tag = EquipmentObject.ShopTag };
        go.transform.localPosition = (min + max) / 2;
        go.AddComponent<BoxCollider>(c =>
        {
            // A trigger reports what is inside without blocking it, so people and equipment can
            // share the volume.
            c.isTrigger = true;
            c.size = max - min;
        });
    }

    // The inner faces of the outer walls, clear of the door, the stairs and the back rooms.
    static void WallSides(World world, Transform school, float hw, float hd)
    {
        // Offsets above each floor's top, not heights: on the ground floor the sides run from 0.7
        // to 3.8, upstairs from 4.8 to 7.9.
        const float low = 0.5f, high = 3.6f;
        var ground = GroundTop;
        var upper = UpperTop;
        // (floor, x0, x1, z0, z1, inward normal): spans along one axis at a wall.
        Side(world, school, new Vector3(-hw, ground + low, -2.7f), new Vector3(-hw, ground + high, 9.3f), Vector3.UnitX);
        Side(world, school, new Vector3(hw, ground + low, -2.7f), new Vector3(hw, ground + high, 2.9f), -Vector3.UnitX);
        // The front wall is split in two, leaving x from -1.9 to 1.9 free for the doorway, whose
        // leaves hinge at -1.5 and 1.5. The floor above has no door, so one span covers it.
        Side(world, school, new Vector3(-11.3f, ground + low, hd), new Vector3(-1.9f, ground + high, hd), -Vector3.UnitZ);
        Side(world, school, new Vector3(1.9f, ground + low, hd), new Vector3(11.3f, ground + high, hd), -Vector3.UnitZ);
        Side(world, school, new Vector3(-hw, upper + low, -9.3f), new Vector3(-hw, upper + high, 9.3f), Vector3.UnitX);
        Side(world, school, new Vector3(hw, upper + low, -9.3f), new Vector3(hw, upper + high, 9.3f), -Vector3.UnitX);
        Side(world, school, new Vector3(-11.3f, upper + low, hd), new Vector3(11.3f, upper + high, hd), -Vector3.UnitZ);
        Side(world, school, new Vector3(-11.3f, upper + low, -hd), new Vector3(11.3f, upper + high, -hd), Vector3.UnitZ);
    }

    static void Side(World world, Transform school, Vector3 from, Vector3 to, Vector3 inward)
    {
        // The name must follow the world direction: in a school turned half round, a side built
        // with inward +X is named "2" instead of "1".
        var world_normal = school.TransformDirection(inward);
        var name = SideName(world_normal);
        var go = new GameObject(world, name, parent: school) { tag = EquipmentObject.WallTag };
        // Moves the slab off the wall plane by the gap plus half its thickness, 0.12 in all, so it
        // fills 0.10 to 0.14 in front of the plane.
        var centre = (from + to) / 2 + inward * (WallGap + SideThickness / 2);
        go.transform.localPosition = centre;
        var span = Vector3.Abs(to - from);
        // The thin axis is the one the side faces along, taken from the local direction because
        // the collider is sized in the school's frame. The first ground side becomes 0.04 by 3.1
        // by 12.
        var size = inward.X != 0 ? new Vector3(SideThickness, span.Y, span.Z) : new Vector3(span.X, span.Y, SideThickness);
        go.AddComponent<BoxCollider>(c => c.size = size);
    }

    // A poster on a side faces its way: yaw 90 "1", -90 "2", 0 "3", 180 "4".
    static string SideName(Vector3 normal)
    {
        // The larger horizontal part decides, so a slightly turned school still gets a clear name:
        // (0.9, 0, 0.4) gives "1". A tie falls through to the Z names.
        if (MathF.Abs(normal.X) > MathF.Abs(normal.Z)) return normal.X > 0 ? "1" : "2";
        return normal.Z > 0 ? "3" : "4";
    }

    static void TileSpots(World world, Transform school, SchoolFittings.TileAreaRecord area)
    {
        var group = new GameObject(world, "TileSpots", parent: school);
        // The pair's second number is used as Z. With no usable corner the grid starts at the
        // school's origin.
        var corner = SchoolFittings.Pair(area.Corner) ?? Vector2.Zero;
        var n = 0;
        for (var row = 0; row < area.Rows; row++)
        for (var column = 0; column < area.Columns; column++)
        {
            // The number runs on across rows, so with 4 columns, row 1 column 2 is spot 6.
            // Changing the loop order would renumber the spots.
            var spot = new GameObject(world, InventoryManager.TileSpotPrefix + (n++).ToString(CultureInfo.InvariantCulture), parent: group.transform)
            {
                layer = TownLayers.Karo,
                tag = EquipmentObject.KaroTag,
            };
            // The half step puts the spot at its cell's centre: corner (2, -3) with spot 1 puts
            // the first at x 2.5, z -2.5. The 0.006 lift keeps the 0.01 thick collider just above
            // the floor, from 0.201 to 0.211.
            spot.transform.localPosition = new Vector3(corner.X + (column + 0.5f) * area.Spot, GroundTop + 0.006f, corner.Y + (row + 0.5f) * area.Spot);
            // At 96% of the cell, neighbouring colliders never touch, so a point lies on one spot
            // at most.
            spot.AddComponent<BoxCollider>(c => c.size = new Vector3(area.Spot * 0.96f, 0.01f, area.Spot * 0.96f));
        }
    }

    static void KataHall(World world, Transform school, SchoolFittings places)
    {
        var points = new List<KataPoint>();
        var group = new GameObject(world, "KataPoints", parent: school);
        for (var i = 0; i < places.KataPoints.Length; i++)
        {
            // Each entry must hold x, z and a yaw in degrees, in that order; a shorter one would
            // throw here.
            var p = places.KataPoints[i];
            var go = new GameObject(world, "KataPoint_" + (i + 1).ToString(CultureInfo.InvariantCulture), parent: group.transform);
            go.transform.localPosition = new Vector3(p[0], GroundTop, p[1]);
            go.transform.localRotation = Euler.FromEuler(0, p[2], 0);
            var mark = new GameObject(world, "KataPoint_Mark", parent: go.transform);
            mark.transform.localPosition = new Vector3(0, 0.04f, 0);
            mark.AddComponent<Shape>(s =>
            {
                s.kind = ShapeKind.Cylinder;
                s.size = new Vector3(KataSpotSize, 0.01f, KataSpotSize);
                s.color = SpotMark;
            });
            points.Add(go.AddComponent<KataPoint>());
        }
        // The roster gets the points in file order, replacing what it held. Without a spawner the
        // marks still stand, but nothing receives them.
        if (world.FindObjectOfType<StudentSpawner>() is { } roster) roster.KataPoints = [.. points];

        var bell = SchoolFittings.Pair(places.KataBell) ?? Vector2.Zero;
        var stand = new GameObject(world, "KataBell", parent: school) { layer = IgnoreRaycastLayer };
        stand.transform.localPosition = new Vector3(bell.X, GroundTop, bell.Y);
        Blocks.Box(world, "Bell_Post", stand.transform, new Vector3(0, 1.1f, 0), new Vector3(0.1f, 2.2f, 0.1f), new Color(0.4f, 0.26f, 0.15f));
        Blocks.Box(world, "Bell_Arm", stand.transform, new Vector3(0, 2.15f, 0.25f), new Vector3(0.06f, 0.06f, 0.5f), new Color(0.4f, 0.26f, 0.15f));
        Blocks.Cylinder(world, "Bell_Cup", stand.transform, new Vector3(0, 1.85f, 0.45f), 0.36f, 0.42f, Bronze);
        stand.AddComponent<BoxCollider>(c =>
        {
            c.isTrigger = true;
            // Shifted 0.3 towards the arm and cup, so the zone reaches from 0.6 behind the post to
            // 1.2 in front, and from the floor to 2 high. As a trigger it lets people walk
            // through.
            c.center = new Vector3(0, 1, 0.3f);
            c.size = new Vector3(1.8f, 2f, 1.8f);
        });
        stand.AddComponent<KataBell>();
    }
}
