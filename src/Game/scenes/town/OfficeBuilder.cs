using System.Numerics;
using Courtyard.Equipment;
using Courtyard.Office;
using Courtyard.Scenes.Prefabs;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The business office: its object in the school's corner by the desk (unturned and at ground
/// level, so the dirt spots it keeps lie where their heights say), its dirt spots, and the
/// best-school boards in town, each with a line per rival school and one for the player's.
/// </summary>
internal static class OfficeBuilder
{
    static readonly Color Wood = new(0.36f, 0.24f, 0.14f);
    static readonly Color BoardFace = new(0.12f, 0.2f, 0.16f);
    static readonly Color Chalk = new(0.95f, 0.95f, 0.9f);
    static readonly Color Gold = new(1f, 0.84f, 0.35f);

    const float LineHeight = 0.38f;

    public static void Build(World world, Transform? school, SchoolFittings? places)
    {
        var at = Vector3.Zero;
        if (school != null && places != null && SchoolFittings.Pair(places.Office) is { } corner)
            at = school.TransformPoint(new Vector3(corner.X, 0, corner.Y)) with { Y = 0 };
        var go = new GameObject(world, "ShopOrganizer");
        go.transform.position = at;
        var lines = (world.FindObjectOfType<Courtyard.Core.AdvancedGameManager>()?.Schools.Count ?? 3) + 1;
        var boards = new List<TopSchoolPanoScript>();
        if (places != null)
            foreach (var b in places.Boards) boards.Add(Board(world, new Vector3(b.Position[0], b.Position[1], b.Position[2]), b.Yaw, Math.Max(lines, 4)));
        go.AddComponent<ShopOrganizer>(o =>
        {
            o.Dirts = DirtPrefabs.All(TownLayers.Interactable);
            o.Panolar = boards;
        });
    }

    // A chalk board on two posts, facing along its yaw, with a line per place from the top.
    static TopSchoolPanoScript Board(World world, Vector3 at, float yaw, int lines)
    {
        var board = Blocks.Group(world, "TopSchoolBoard", position: at, yaw: yaw);
        var t = board.transform;
        var height = 0.9f + lines * LineHeight;
        var bottom = 0.9f;
        foreach (var x in new[] { -1.35f, 1.35f })
            Blocks.Box(world, "Board_Post", t, new Vector3(x, (bottom + height) / 2, 0), new Vector3(0.12f, bottom + height, 0.12f), Wood);
        Blocks.Box(world, "Board_Face", t, new Vector3(0, bottom + height / 2, 0), new Vector3(2.6f, height, 0.08f), BoardFace);
        Blocks.Box(world, "Board_Frame", t, new Vector3(0, bottom + height + 0.04f, 0), new Vector3(2.8f, 0.08f, 0.12f), Wood);
        Text(world, t, "Board_Title", new Vector3(0, bottom + height - 0.32f, 0.06f), Loc.Get(WordIDs.Title_BestSchools), 0.3f, Gold);
        var emblems = new WorldText[lines];
        var names = new WorldText[lines];
        var counts = new WorldText[lines];
        for (var p = 0; p < lines; p++)
        {
            var y = bottom + height - 0.8f - p * LineHeight;
            // The emblem sits in a holder of its own, so it can pop up alone.
            var holder = Blocks.Group(world, "Board_Emblem_" + p, t, new Vector3(-1.05f, y, 0.06f));
            emblems[p] = Text(world, holder.transform, "Emblem", Vector3.Zero, "", 0.26f, Gold);
            names[p] = Text(world, t, "Board_Name_" + p, new Vector3(-0.2f, y, 0.06f), "", 0.2f, Chalk);
            counts[p] = Text(world, t, "Board_Count_" + p, new Vector3(0.85f, y, 0.06f), "", 0.18f, Chalk);
        }
        var mark = Blocks.Box(world, "Board_YourSchool", t, new Vector3(0, bottom + 0.12f, 0.06f), new Vector3(2.2f, 0.1f, 0.02f), Gold);
        mark.SetActive(false);
        return board.AddComponent<TopSchoolPanoScript>(s =>
        {
            s.Images_Schools = emblems;
            s.Texts_SchoolNames = names;
            s.Texts_StudentCounts = counts;
            s.LastItem = mark;
        });
    }

    // Texts read along their forward axis, so they turn away from the board's face.
    static WorldText Text(World world, Transform parent, string name, Vector3 at, string text, float size, Color colour)
    {
        var go = new GameObject(world, name, parent: parent);
        go.transform.localPosition = at;
        go.transform.localRotation = Euler.FromEuler(0, 180, 0);
        return go.AddComponent<WorldText>(w =>
        {
            w.text = text;
            w.size = size;
            w.color = colour;
        });
    }
}
