using System.Numerics;
using Courtyard.Equipment;
using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

// What is not trained on: a bench, the posters, the floor tiles and the water-cup counter.
internal static partial class EquipmentLooks
{
    /// <summary>Cups a water-cup counter holds.</summary>
    public const int CupsPerCounter = 6;

    static LookParts Bench(World w, Transform r, EquipmentKind k)
    {
        Box(w, r, "Bench_Seat", new Vector3(0, 0.45f, 0), new Vector3(1.5f, 0.06f, 0.38f), k.Colour);
        foreach (var x in new[] { -0.65f, 0.65f })
            Box(w, r, "Bench_Leg", new Vector3(x, 0.21f, 0), new Vector3(0.06f, 0.42f, 0.34f), k.Accent);
        return new LookParts { FootCentre = new Vector3(0, 0.24f, 0), FootSize = new Vector3(1.5f, 0.48f, 0.38f) };
    }

    // A framed picture of a red sun over two mountains, hung flat against a wall.
    static LookParts Poster(World w, Transform r, EquipmentKind k)
    {
        var picture = Box(w, r, "Poster_Picture", new Vector3(0, 0, 0.012f), new Vector3(0.62f, 0.88f, 0.012f), k.Colour);
        Box(w, r, "Poster_Frame", new Vector3(0, 0, 0.005f), new Vector3(0.7f, 0.96f, 0.01f), k.Accent);
        Sphere(w, r, "Poster_Sun", new Vector3(0.1f, 0.2f, 0.02f), 0.22f, new Color(0.85f, 0.15f, 0.12f)).transform.localScale = new Vector3(1, 1, 0.08f);
        Box(w, r, "Poster_Mountain", new Vector3(-0.12f, -0.22f, 0.02f), new Vector3(0.3f, 0.3f, 0.01f), k.Accent, new Vector3(0, 0, 45));
        Box(w, r, "Poster_Mountain", new Vector3(0.14f, -0.26f, 0.021f), new Vector3(0.22f, 0.22f, 0.01f), k.Accent, new Vector3(0, 0, 45));
        return new LookParts
        {
            FootCentre = new Vector3(0, 0, 0.01f), FootSize = new Vector3(0.7f, 0.96f, 0.04f),
            Picture = picture.GetComponent<Shape>(),
        };
    }

    // A square floor tile with an inlaid border.
    static LookParts Tile(World w, Transform r, EquipmentKind k)
    {
        var face = Box(w, r, "Tile_Face", Vector3.Zero, new Vector3(0.98f, 0.98f, 0.015f), k.Colour);
        Box(w, r, "Tile_Inlay", new Vector3(0, 0, -0.004f), new Vector3(0.7f, 0.7f, 0.01f), k.Accent);
        return new LookParts
        {
            FootCentre = Vector3.Zero, FootSize = new Vector3(0.8f, 0.8f, 0.06f),
            Picture = face.GetComponent<Shape>(),
        };
    }

    // A table with a water jug and a row of cups; students drink from the cups.
    static LookParts WaterCounter(World w, Transform r, EquipmentKind k)
    {
        Box(w, r, "Counter_Body", new Vector3(0, 0.45f, 0), new Vector3(1.1f, 0.9f, 0.5f), k.Colour);
        Box(w, r, "Counter_Top", new Vector3(0, 0.92f, 0), new Vector3(1.16f, 0.04f, 0.56f), k.Accent);
        Cylinder(w, r, "Counter_Jug", new Vector3(-0.42f, 1.07f, 0), 0.18f, 0.26f, new Color(0.35f, 0.6f, 0.9f));
        var parts = new LookParts { FootCentre = new Vector3(0, 0.55f, 0), FootSize = new Vector3(1.16f, 1.1f, 0.56f), WorkingPoint = new Vector3(0, 0, 0.7f) };
        for (var i = 0; i < CupsPerCounter; i++)
        {
            var cup = Cylinder(w, r, "Cup", new Vector3(-0.22f + i * 0.11f, 0.99f, 0.05f), 0.07f, 0.1f, Cup);
            cup.SetActive(false);
            parts.Cups.Add(cup);
        }
        return parts;
    }
}
