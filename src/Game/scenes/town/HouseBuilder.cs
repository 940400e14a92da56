/*
 * Turns a house record into boxes and a gable roof under one group, which carries the record's
 * position and yaw. Build works in that group's local frame, with the ground at y = 0 and the
 * front wall at half the depth on +z. Window adds each framed pane from its centre alone.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>One house of the town from its record: a body, a gable roof, a door and windows on its front (local +z).</summary>
internal static class HouseBuilder
{
    static readonly Color Door = new(0.4f, 0.25f, 0.14f);
    static readonly Color Glass = new(0.55f, 0.7f, 0.82f);
    static readonly Color Frame = new(0.95f, 0.95f, 0.92f);
    static readonly Color Chimney = new(0.5f, 0.3f, 0.26f);

    public static GameObject Build(World world, Transform parent, TownLayout.HouseRecord record)
    {
        var size = TownLayout.Vector(record.Size);
        var wall = TownLayout.Colour(record.Wall);
        var house = Blocks.Group(world, record.Name, parent, TownLayout.Vector(record.Position), record.Yaw);
        var t = house.transform;
        Blocks.Box(world, "Body", t, new Vector3(0, size.Y / 2, 0), size, wall).Of(Surface.Brick);
        Blocks.GableRoof(world, t, size.X, size.Z, size.Y, 30f, TownLayout.Colour(record.Roof), wall, Surface.Brick);

        var front = size.Z / 2;
        Blocks.Box(world, "Door", t, new Vector3(0, 1.1f, front + 0.04f), new Vector3(1.2f, 2.2f, 0.08f), Door);
        // One floor for each full 2.8 of height, and at least one: 6 gives 2 floors with windows
        // at y 1.6 and 4.3, while 2.5 still gives 1.
        var floors = Math.Max(1, (int)(size.Y / 2.8f));
        for (var floor = 0; floor < floors; floor++)
        {
            var y = 1.6f + floor * 2.7f;
            foreach (var x in new[] { -size.X / 3.2f, size.X / 3.2f })
                Window(world, t, new Vector3(x, y, front + 0.04f));
            // The middle window starts above the ground floor, where the door takes its place.
            if (floor > 0) Window(world, t, new Vector3(0, y, front + 0.04f));
        }
        Blocks.Box(world, "Chimney", t, new Vector3(size.X / 3, size.Y + size.Z * 0.17f + 0.6f, -size.Z / 5), new Vector3(0.7f, 1.6f, 0.7f), Chimney).Of(Surface.Brick);
        return house;
    }

    static void Window(World world, Transform parent, Vector3 centre)
    {
        Blocks.Box(world, "WindowFrame", parent, centre, new Vector3(1.3f, 1.1f, 0.06f), Frame);
        // The pane is as thick as its frame, so the 0.02 shift brings it out in front; level with
        // the frame it would be buried inside it.
        Blocks.Box(world, "Window", parent, centre + new Vector3(0, 0, 0.02f), new Vector3(1.1f, 0.9f, 0.06f), Glass);
    }
}
