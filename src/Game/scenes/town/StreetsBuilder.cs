/*
 * Lays out the fixed scenery of the town around the world's origin, with the street running along
 * x and north towards +z. Build places ground, road, pavements, road lines and lamps from the
 * constants, then takes the trees and houses from the layout. Lamp and Tree each make one group
 * whose origin is its foot.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>The ground, the main street with its pavements and lamps, the trees and the houses.</summary>
internal static class StreetsBuilder
{
    public const float StreetLength = 170f;
    public const float StreetWidth = 10f;
    const float PavementWidth = 3f;

    static readonly Color Grass = new(0.36f, 0.56f, 0.3f);
    static readonly Color Asphalt = new(0.27f, 0.27f, 0.29f);
    static readonly Color Paving = new(0.7f, 0.68f, 0.64f);
    static readonly Color Paint = new(0.95f, 0.93f, 0.85f);
    static readonly Color Bark = new(0.42f, 0.29f, 0.18f);
    static readonly Color Leaves = new(0.24f, 0.48f, 0.22f);
    static readonly Color LampPost = new(0.18f, 0.18f, 0.2f);
    static readonly Color LampGlow = new(1f, 0.93f, 0.7f);

    public static void Build(World world, TownLayout layout)
    {
        var ground = new GameObject(world, "Ground");
        ground.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Plane;
            s.size = new Vector3(260, 0, 260);
            s.color = Grass;
            s.surface = Surface.Grass;
        });

        var street = Blocks.Group(world, "Street");
        // Flat surfaces are stacked by small heights so that they do not flicker into each other:
        // ground at 0, road top at 0.04, lines up to 0.05, pavements at 0.16.
        Blocks.Box(world, "Road", street.transform, new Vector3(0, 0.02f, 0), new Vector3(StreetLength, 0.04f, StreetWidth), Asphalt).Of(Surface.Asphalt);
        // 5 + 1.5 = 6.5 is the pavement's middle, so it covers z from 5 to 8 and meets the road's
        // edge.
        var pavementZ = StreetWidth / 2 + PavementWidth / 2;
        Blocks.Box(world, "Pavement_North", street.transform, new Vector3(0, 0.08f, pavementZ), new Vector3(StreetLength, 0.16f, PavementWidth), Paving).Of(Surface.Paving);
        Blocks.Box(world, "Pavement_South", street.transform, new Vector3(0, 0.08f, -pavementZ), new Vector3(StreetLength, 0.16f, PavementWidth), Paving).Of(Surface.Paving);
        // Stripes are centred from x = -81 to 79 in steps of 8, each 3.5 long with a gap of 4.5,
        // and all lie within the road's ends at -85 and 85.
        for (var x = -StreetLength / 2 + 4; x < StreetLength / 2 - 2; x += 8)
            Blocks.Box(world, "Road_Line", street.transform, new Vector3(x, 0.045f, 0), new Vector3(3.5f, 0.01f, 0.2f), Paint);
        // North lamps stand between the doorways, clear of the school's entrance at x = 0.
        for (var x = -60f; x <= 60f; x += 20f)
        {
            // North lamps stand at x = -50 to 70 and south ones at -60 to 60, staggered by half a
            // step. At z = 7.5 either way they keep to the pavement's outer side.
            Lamp(world, street.transform, new Vector3(x + 10, 0, pavementZ + 1f));
            Lamp(world, street.transform, new Vector3(x, 0, -pavementZ - 1f));
        }

        var trees = Blocks.Group(world, "Trees");
        // Each entry holds x and then z. The size cycles through 0.85, 0.95, 1.05 and 1.15 by
        // index, so reordering the layout changes which trees are large.
        for (var i = 0; i < layout.Trees.Length; i++)
            Tree(world, trees.transform, new Vector3(layout.Trees[i][0], 0, layout.Trees[i][1]), 0.85f + 0.1f * (i % 4));

        var houses = Blocks.Group(world, "Houses");
        foreach (var house in layout.Houses) HouseBuilder.Build(world, houses.transform, house);
    }

    static void Lamp(World world, Transform parent, Vector3 foot)
    {
        var lamp = Blocks.Group(world, "StreetLamp", parent, foot);
        // Centred at half its height, the post stands on the foot and ends at 4.4, just under the
        // light's centre at 4.5.
        Blocks.Cylinder(world, "Post", lamp.transform, new Vector3(0, 2.2f, 0), 0.14f, 4.4f, LampPost);
        Blocks.Sphere(world, "Light", lamp.transform, new Vector3(0, 4.5f, 0), 0.45f, LampGlow, emissive: true);
    }

    static void Tree(World world, Transform parent, Vector3 foot, float scale)
    {
        var tree = Blocks.Group(world, "Tree", parent, foot);
        // The trunk's centre and height scale together, so its base stays on the ground at any
        // scale.
        Blocks.Cylinder(world, "Trunk", tree.transform, new Vector3(0, 1.4f * scale, 0), 0.45f * scale, 2.8f * scale, Bark);
        Blocks.Sphere(world, "Crown", tree.transform, new Vector3(0, 3.6f * scale, 0), 3.2f * scale, Leaves);
        Blocks.Sphere(world, "Crown_Top", tree.transform, new Vector3(0.3f, 4.8f * scale, -0.2f), 2.1f * scale, Leaves);
    }
}
