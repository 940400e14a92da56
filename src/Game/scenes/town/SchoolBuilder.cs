/*
 * Puts up the player's school from blocks under a single group, so that the group's position and
 * yaw carry the whole building. Build lays floors, outer walls, roof, sign and path, then leaves
 * the mats, the back rooms and the stairs to helpers that take the same transform and measure in
 * the same local frame. Only the parts that change during play are returned: the three boarded
 * fronts and the sign's text. Heights build on one another, with the ground floor's surface at 0.2
 * and the upper storey starting at FloorHeight.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>What the school building gives the game manager.</summary>
internal sealed record SchoolPlaces(GameObject Hole_MeditationRoom, GameObject Hole_Infirmary, GameObject Hole_KataHall, WorldText Sign);

/// <summary>
/// The player's school on the north side of the street: a two-storey hall with a gable roof, the
/// training floor, and three back rooms (meditation room, infirmary, kata hall), each closed by a
/// boarded wall until it is bought. Local frame: front (the door) at +z, the rooms at −z.
/// </summary>
internal static class SchoolBuilder
{
    /// <summary>
    /// The middle of the building at ground level. Together with the half turn it puts the front at
    /// world z = 20 − 10 = 10, and local +x points to world −x.
    /// </summary>
    public static readonly Vector3 Position = new(0, 0, 20);
    public const float Yaw = 180f; // the front faces the street
    public const float Width = 24f;
    public const float Depth = 20f;
    public const float FloorHeight = 4f;
    const float Wall = 0.3f;
    /// <summary>
    /// Measured from the outer face of the back wall, so the rooms are 6.7 deep inside it.
    /// </summary>
    const float RoomsDepth = 7f;
    const float DoorWidth = 3f;
    const float DoorHeight = 3f;
    /// <summary>
    /// The opening in the first floor runs from here to the right wall, and in depth from
    /// StairwellZ0 to StairwellZ1. The flight made in Stairs has to stay inside it, so change them
    /// together.
    /// </summary>
    const float StairwellX0 = 9.2f;
    const float StairwellZ0 = 2.6f;
    const float StairwellZ1 = 9f;

    static readonly Color Walls = new(0.93f, 0.88f, 0.76f);
    static readonly Color Trim = new(0.45f, 0.28f, 0.16f);
    static readonly Color Roof = new(0.55f, 0.16f, 0.12f);
    static readonly Color Floor = new(0.66f, 0.5f, 0.32f);
    static readonly Color Boards = new(0.58f, 0.42f, 0.26f);
    static readonly Color Glass = new(0.55f, 0.7f, 0.82f);
    static readonly Color Mat = new(0.2f, 0.36f, 0.62f);
    static readonly Color SignBoard = new(0.42f, 0.1f, 0.08f);
    static readonly Color Stone = new(0.62f, 0.6f, 0.57f);

    public static SchoolPlaces Build(World world)
    {
        var school = Blocks.Group(world, "SchoolBuilding", position: Position, yaw: Yaw);
        var t = school.transform;
        var hw = Width / 2;
        var hd = Depth / 2;
        var top = FloorHeight * 2;

        // Floors lie inside the outer walls (and across the doorway), never under them, so no
        // floor face shares a wall's outer face and flickers along it.
        var inner = hw - Wall;
        var innerDepth = hd - Wall;
        Blocks.Span(world, "Floor_Ground", t, new Vector3(-inner, 0, -innerDepth), new Vector3(inner, 0.2f, innerDepth), Floor).Of(Surface.Wood);
        // Fills the doorway's threshold, from the inner face of the front wall at 9.7 to its outer
        // face at 10, which the main floor leaves bare.
        Blocks.Span(world, "Floor_Ground", t, new Vector3(-DoorWidth / 2, 0, innerDepth), new Vector3(DoorWidth / 2, 0.2f, hd), Floor).Of(Surface.Wood);
        // The first floor leaves a stairwell open above the stairs.
        Blocks.Span(world, "Floor_First", t, new Vector3(-inner, FloorHeight, -innerDepth), new Vector3(StairwellX0, FloorHeight + 0.3f, innerDepth), Floor).Of(Surface.Wood);
        // With the strip below, this closes the floor beside the stairwell: behind it up to z =
        // 2.6 and in front of it from z = 9.
        Blocks.Span(world, "Floor_First_Back", t, new Vector3(StairwellX0, FloorHeight, -innerDepth), new Vector3(inner, FloorHeight + 0.3f, StairwellZ0), Floor).Of(Surface.Wood);
        Blocks.Span(world, "Floor_First_Front", t, new Vector3(StairwellX0, FloorHeight, StairwellZ1), new Vector3(inner, FloorHeight + 0.3f, innerDepth), Floor).Of(Surface.Wood);

        // Outer walls, the front with its doorway
        Blocks.Span(world, "Wall_Back", t, new Vector3(-hw, 0, -hd), new Vector3(hw, top, -hd + Wall), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Left", t, new Vector3(-hw, 0, -hd), new Vector3(-hw + Wall, top, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Right", t, new Vector3(hw - Wall, 0, -hd), new Vector3(hw, top, hd), Walls).Of(Surface.Plaster);
        // The lower storey is split round the door, with the lintel filling 3 to 4 above it; the
        // upper storey is one piece across the full width.
        Blocks.Span(world, "Wall_Front_Left", t, new Vector3(-hw, 0, hd - Wall), new Vector3(-DoorWidth / 2, FloorHeight, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Right", t, new Vector3(DoorWidth / 2, 0, hd - Wall), new Vector3(hw, FloorHeight, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Lintel", t, new Vector3(-DoorWidth / 2, DoorHeight, hd - Wall), new Vector3(DoorWidth / 2, FloorHeight, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Upper", t, new Vector3(-hw, FloorHeight, hd - Wall), new Vector3(hw, top, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Trim_Floor", t, new Vector3(-hw - 0.05f, FloorHeight, hd), new Vector3(hw + 0.05f, FloorHeight + 0.3f, hd + 0.1f), Trim);
        Blocks.Span(world, "Trim_Eaves", t, new Vector3(-hw - 0.05f, top - 0.3f, hd), new Vector3(hw + 0.05f, top, hd + 0.1f), Trim);
        // Two posts at the corners and two beside the door. Each is 0.4 wide, so the inner pair
        // ends exactly at the doorway's edges, ±1.5.
        foreach (var x in new[] { -hw + 0.2f, -DoorWidth / 2 - 0.2f, DoorWidth / 2 + 0.2f, hw - 0.2f })
            Blocks.Span(world, "Trim_Post", t, new Vector3(x - 0.2f, 0, hd), new Vector3(x + 0.2f, FloorHeight, hd + 0.12f), Trim);
        // The windows are laid on the outer face of solid walls, so no openings have to be cut for
        // them.
        foreach (var x in new[] { -7f, 7f })
            Window(world, t, new Vector3(x, 2f, hd + 0.05f), new Vector3(3f, 1.6f, 0.1f));
        foreach (var x in new[] { -8.5f, -3f, 3f, 8.5f })
            Window(world, t, new Vector3(x, FloorHeight + 2.4f, hd + 0.05f), new Vector3(2.2f, 1.4f, 0.1f));

        Blocks.GableRoof(world, t, Width, Depth, top, 25f, Roof, Walls, Surface.Plaster);

        // The sign above the door; the school's name is written on it once designed.
        Blocks.Box(world, "SignBoard", t, new Vector3(0, FloorHeight + 0.95f, hd + 0.2f), new Vector3(8f, 1.1f, 0.15f), SignBoard);
        var signObject = new GameObject(world, "SchoolSign", parent: t);
        signObject.transform.localPosition = new Vector3(0, FloorHeight + 0.95f, hd + 0.3f);
        // World texts read along their forward axis; the street looks at the front, against +Z.
        signObject.transform.localRotation = Euler.FromEuler(0, 180, 0);
        var sign = signObject.AddComponent<WorldText>(w =>
        {
            // Shown until another text is written through the returned Sign.
            w.text = "DOJO";
            w.size = 0.9f;
            w.color = new Color(1f, 0.92f, 0.7f);
        });

        // Entrance steps and a paved path to the pavement
        Blocks.Span(world, "Entrance_Step", t, new Vector3(-2.5f, 0, hd), new Vector3(2.5f, 0.15f, hd + 1.2f), Stone).Of(Surface.Paving);
        // A distance in the local frame, worked out from world values. The yaw of 180 makes world
        // z = 20 − local z, so the path ends at world z = StreetWidth / 2 + 3. This holds only
        // while the school keeps that yaw and the street's middle is at z = 0.
        var pathEnd = Position.Z - StreetsBuilder.StreetWidth / 2 - 3f;
        Blocks.Span(world, "Entrance_Path", t, new Vector3(-1.5f, 0, hd + 1.2f), new Vector3(1.5f, 0.06f, pathEnd), Stone).Of(Surface.Paving);

        TrainingFloor(world, t);
        var (meditation, infirmary, kataHall) = BackRooms(world, t);
        Stairs(world, t);
        return new SchoolPlaces(meditation, infirmary, kataHall, sign);
    }

    static void TrainingFloor(World world, Transform t)
    {
        // Three by two mats, 4 wide at steps of 4.2, which leaves gaps of 0.2. Comparing the
        // parities of i and j alternates the two colours like a chessboard. A centre at 0.23 with
        // a thickness of 0.06 rests them on the floor at 0.2.
        for (var i = 0; i < 3; i++)
        for (var j = 0; j < 2; j++)
            Blocks.Box(world, "Mat", t, new Vector3(-5f + i * 4.2f, 0.23f, 3.5f - j * 4.2f), new Vector3(4f, 0.06f, 4f), i % 2 == j % 2 ? Mat : new Color(0.72f, 0.18f, 0.16f));
        // The parts are placed in the desk's own frame, so they turn with it and their heights
        // count from the floor's surface.
        var desk = Blocks.Group(world, "ManagerDesk", t, new Vector3(-8.5f, 0.2f, 7f), 90f);
        Blocks.Box(world, "Desk_Top", desk.transform, new Vector3(0, 0.78f, 0), new Vector3(2.2f, 0.08f, 1f), Trim);
        Blocks.Box(world, "Desk_Body", desk.transform, new Vector3(0, 0.38f, 0), new Vector3(2f, 0.74f, 0.9f), Boards);
    }

    static (GameObject meditation, GameObject infirmary, GameObject kataHall) BackRooms(World world, Transform t)
    {
        var hw = Width / 2;
        // The inner face of the back wall, −9.7; the boarded fronts are centred on z = −3.
        var back = -Depth / 2 + Wall;
        var front = -Depth / 2 + RoomsDepth;
        var roomWidth = Width / 3;
        // Partitions between the rooms stay; the boarded fronts go when a room is bought.
        foreach (var x in new[] { -hw + roomWidth, hw - roomWidth })
            Blocks.Span(world, "Wall_Room_Partition", t, new Vector3(x - 0.15f, 0.2f, back), new Vector3(x + 0.15f, FloorHeight, front + 0.3f), Walls).Of(Surface.Plaster);

        // Closes one third of the width, trimmed to the inner faces of the outer walls. The left
        // room runs from max(−12, −11.7) = −11.7 to −4 and the middle one from −4 to 4 untouched.
        // Each front is a separate object, so one room can be opened without the others.
        GameObject Hole(string name, float x0) =>
            Blocks.Span(world, name, t, new Vector3(Math.Max(x0, -hw + Wall), 0.2f, front - 0.1f), new Vector3(Math.Min(x0 + roomWidth, hw - Wall), FloorHeight, front + 0.1f), Boards).Of(Surface.Wood);

        var meditation = Hole("Hole_MeditationRoom", -hw);
        var infirmary = Hole("Hole_Infirmary", -hw + roomWidth);
        var kataHall = Hole("Hole_KataHall", hw - roomWidth);

        var centreZ = (back + front) / 2;
        // Meditation room: cushions round a low table
        var mx = -hw + roomWidth / 2;
        Blocks.Box(world, "Meditation_Table", t, new Vector3(mx, 0.4f, centreZ), new Vector3(1.2f, 0.3f, 1.2f), Trim);
        for (var i = 0; i < 4; i++)
        {
            // Quarter turns, so the four cushions lie 1.6 from the table's middle, one on each
            // side.
            var a = i * MathF.PI / 2;
            Blocks.Cylinder(world, "Meditation_Cushion", t, new Vector3(mx + 1.6f * MathF.Cos(a), 0.3f, centreZ + 1.6f * MathF.Sin(a)), 0.9f, 0.2f, new Color(0.55f, 0.3f, 0.62f));
        }
        // Infirmary: two beds
        for (var i = 0; i < 2; i++)
        {
            // The middle room is centred on x = 0, so the beds come to −2 and 2.
            var bx = -roomWidth / 4 + i * roomWidth / 2;
            Blocks.Box(world, "Infirmary_Bed", t, new Vector3(bx, 0.5f, back + 1.3f), new Vector3(1f, 0.5f, 2.1f), new Color(0.92f, 0.92f, 0.95f));
            Blocks.Box(world, "Infirmary_Cross", t, new Vector3(bx, 2.6f, back + 0.05f), new Vector3(0.6f, 0.6f, 0.05f), new Color(0.85f, 0.12f, 0.12f));
        }
        // Kata hall: wooden dummies
        for (var i = 0; i < 3; i++)
        {
            // Starts 1.5 inside the partition and steps by 2.5, giving 5.5, 8 and 10.5, all short
            // of the outer wall's inner face at 11.7.
            var dx = hw - roomWidth + 1.5f + i * 2.5f;
            Blocks.Cylinder(world, "Kata_Dummy", t, new Vector3(dx, 1.1f, centreZ), 0.4f, 1.8f, Boards);
            Blocks.Box(world, "Kata_Dummy_Arm", t, new Vector3(dx, 1.4f, centreZ + 0.35f), new Vector3(0.08f, 0.08f, 0.6f), Trim);
        }
        return (meditation, infirmary, kataHall);
    }

    static void Stairs(World world, Transform t)
    {
        const int steps = 12;
        // The middle of the flight: half its width of 1.6 in from the right wall, so the steps
        // touch that wall's inner face.
        var x = Width / 2 - Wall - 0.8f;
        for (var i = 0; i < steps; i++)
        {
            // Each block reaches from the ground floor up to its own step, so there is no gap
            // beneath. The tops rise by a third of a unit, from 0.33 to 4 at the twelfth.
            var h = FloorHeight / steps * (i + 1);
            // The flight climbs from the front towards the back: the first step begins at z = 8.5
            // and the last ends at 3.1, both within the stairwell.
            var z = 8.5f - i * 0.45f;
            Blocks.Span(world, "Stair", t, new Vector3(x - 0.8f, 0.2f, z - 0.45f), new Vector3(x + 0.8f, h, z), Boards).Of(Surface.Wood);
        }
    }

    static void Window(World world, Transform parent, Vector3 centre, Vector3 size)
    {
        // The frame is 0.2 larger than the pane in width and height, which shows as a border of
        // 0.1 all round.
        Blocks.Box(world, "WindowFrame", parent, centre, size + new Vector3(0.2f, 0.2f, 0), Trim);
        // Moved forward by 0.03 so the glass stands before the frame's face; at the same depth the
        // two faces would coincide and flicker.
        Blocks.Box(world, "Window", parent, centre + new Vector3(0, 0, 0.03f), size, Glass);
    }
}
