using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The player's small house on the south side of the street, where the game begins: walls with a
/// door to the street (local +z), a roof, and inside a bed beside the wake-up point.
/// </summary>
internal static class HomeBuilder
{
    public static readonly Vector3 Origin = new(-15, 0, -17);
    internal const float Width = 10f;
    internal const float Depth = 10f;
    const float Height = 3.4f;
    const float Wall = 0.2f;
    const float DoorX = 2f;
    const float DoorWidth = 1.4f;
    const float DoorHeight = 2.3f;

    /// <summary>The bed's centre relative to the wake-up point, in the point's own frame; the wake-up moves start on it.</summary>
    public static readonly Vector3 BedFromStart = new(-1.4f, 0, -0.6f);

    static readonly Color Walls = new(0.9f, 0.84f, 0.72f);
    static readonly Color Roof = new(0.36f, 0.24f, 0.2f);
    static readonly Color Floor = new(0.58f, 0.42f, 0.28f);
    static readonly Color Wood = new(0.44f, 0.3f, 0.18f);
    static readonly Color Sheet = new(0.94f, 0.94f, 0.9f);
    static readonly Color Blanket = new(0.3f, 0.42f, 0.64f);
    static readonly Color Rug = new(0.62f, 0.22f, 0.2f);
    static readonly Color Glass = new(0.55f, 0.7f, 0.82f);

    public static void Build(World world, Transform startPoint)
    {
        var home = Blocks.Group(world, "PlayerHouse", position: Origin);
        var t = home.transform;
        var hw = Width / 2;
        var hd = Depth / 2;
        // The floor lies inside the walls (and across the doorway), never under them: a slab as
        // wide as the house would share the walls' outer faces and flicker along their foot.
        Blocks.Span(world, "Floor", t, new Vector3(-hw + Wall, 0, -hd + Wall), new Vector3(hw - Wall, 0.05f, hd - Wall), Floor).Of(Surface.Wood);
        Blocks.Span(world, "Floor", t, new Vector3(DoorX - DoorWidth / 2, 0, hd - Wall), new Vector3(DoorX + DoorWidth / 2, 0.05f, hd), Floor).Of(Surface.Wood);
        Blocks.Span(world, "Wall_Back", t, new Vector3(-hw, 0, -hd), new Vector3(hw, Height, -hd + Wall), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Left", t, new Vector3(-hw, 0, -hd), new Vector3(-hw + Wall, Height, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Right", t, new Vector3(hw - Wall, 0, -hd), new Vector3(hw, Height, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Left", t, new Vector3(-hw, 0, hd - Wall), new Vector3(DoorX - DoorWidth / 2, Height, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Right", t, new Vector3(DoorX + DoorWidth / 2, 0, hd - Wall), new Vector3(hw, Height, hd), Walls).Of(Surface.Plaster);
        Blocks.Span(world, "Wall_Front_Lintel", t, new Vector3(DoorX - DoorWidth / 2, DoorHeight, hd - Wall), new Vector3(DoorX + DoorWidth / 2, Height, hd), Walls).Of(Surface.Plaster);
        Blocks.Box(world, "Ceiling", t, new Vector3(0, Height + 0.05f, 0), new Vector3(Width, 0.1f, Depth), Walls).Of(Surface.Plaster);
        Blocks.GableRoof(world, t, Width, Depth, Height + 0.1f, 30f, Roof, Walls, Surface.Plaster);
        Blocks.Box(world, "Window", t, new Vector3(-2.2f, 1.6f, hd + 0.03f), new Vector3(1.6f, 1.1f, 0.06f), Glass);

        // Furniture near the back wall
        Blocks.Box(world, "Rug", t, new Vector3(0.5f, 0.06f, -0.5f), new Vector3(3f, 0.02f, 2f), Rug);
        Blocks.Box(world, "Table", t, new Vector3(2.6f, 0.7f, -2.8f), new Vector3(1.4f, 0.08f, 0.9f), Wood);
        Blocks.Box(world, "Table_Legs", t, new Vector3(2.6f, 0.35f, -2.8f), new Vector3(1.2f, 0.7f, 0.7f), Wood);
        Blocks.Box(world, "Chair", t, new Vector3(2.6f, 0.45f, -1.9f), new Vector3(0.5f, 0.9f, 0.5f), Wood);
        Blocks.Sphere(world, "Lamp", t, new Vector3(0, Height - 0.3f, 0), 0.35f, new Color(1f, 0.92f, 0.7f), emissive: true);

        Bed(world, startPoint);
    }

    internal static void Bed(World world, Transform startPoint)
    {
        var bed = new GameObject(world, "Bed");
        bed.transform.position = startPoint.position + Vector3.Transform(BedFromStart, startPoint.rotation);
        bed.transform.rotation = startPoint.rotation;
        var t = bed.transform;
        Blocks.Box(world, "Bed_Frame", t, new Vector3(0, 0.22f, 0), new Vector3(1.1f, 0.44f, 2.1f), Wood);
        Blocks.Box(world, "Bed_Mattress", t, new Vector3(0, 0.5f, 0), new Vector3(1f, 0.14f, 2f), Sheet);
        Blocks.Box(world, "Bed_Blanket", t, new Vector3(0, 0.58f, 0.3f), new Vector3(1.02f, 0.05f, 1.3f), Blanket);
        Blocks.Box(world, "Bed_Pillow", t, new Vector3(0, 0.62f, -0.75f), new Vector3(0.7f, 0.12f, 0.35f), Sheet);
        Blocks.Box(world, "Bed_Headboard", t, new Vector3(0, 0.6f, -1.05f), new Vector3(1.1f, 1.2f, 0.08f), Wood);
    }
}
