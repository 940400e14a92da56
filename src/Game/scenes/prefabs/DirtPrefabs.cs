using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Player;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Prefabs;

/// <summary>
/// The dirt spots students leave on the floor: a muddy stain, muddy footprints and a puddle. Each
/// is cleaned by holding the interact button with the cleaning tool (its stain fades as the ring
/// empties), or at once by a helper.
/// </summary>
public static class DirtPrefabs
{
    /// <summary>Steps of 0.25 s of holding that clean a spot.</summary>
    public const int CleaningSteps = 8;

    static readonly Color Mud = new(0.36f, 0.25f, 0.14f, 0.9f);
    static readonly Color DarkMud = new(0.26f, 0.18f, 0.1f, 0.9f);
    static readonly Color Puddle = new(0.42f, 0.45f, 0.4f, 0.8f);

    public static Func<World, GameObject>[] All(int layer) =>
    [
        w => Spot(w, layer, "Dirt_Stain", (root, t) =>
        {
            Blob(w, root, Vector3.Zero, new Vector3(0.7f, 0.01f, 0.5f), Mud, t);
            Blob(w, root, new Vector3(0.25f, 0.001f, 0.18f), new Vector3(0.25f, 0.01f, 0.22f), DarkMud, null);
        }),
        w => Spot(w, layer, "Dirt_Footprints", (root, t) =>
        {
            for (var i = 0; i < 4; i++)
                Blob(w, root, new Vector3(i % 2 == 0 ? -0.1f : 0.1f, 0, -0.45f + i * 0.3f), new Vector3(0.11f, 0.01f, 0.26f), DarkMud, i == 0 ? t : null);
        }),
        w => Spot(w, layer, "Dirt_Puddle", (root, t) => Blob(w, root, Vector3.Zero, new Vector3(0.6f, 0.01f, 0.6f), Puddle, t)),
    ];

    // The item that fades is the first stain: the builder gives it to the item record.
    static GameObject Spot(World world, int layer, string name, Action<Transform, Action<Shape>> look)
    {
        var go = new GameObject(world, name) { layer = layer, tag = "Item" };
        Shape? stain = null;
        look(go.transform, s => stain = s);
        go.AddComponent<BoxCollider>(c =>
        {
            c.center = new Vector3(0, 0.02f, 0);
            c.size = new Vector3(0.8f, 0.04f, 1.0f);
        });
        go.AddComponent<Outline>();
        go.AddComponent<ItemToMaintainScript>(j => j.duration = CleaningSteps);
        go.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.MultipleTime;
            i.Name = "Item_Dirt";
            i.interactionType = InteractionType.Clean;
            i.interactionType2 = InteractionType.None;
            i.NeededHandType = Hand_Type.Clean;
            i.sprite = stain;
        });
        return go;
    }

    static void Blob(World world, Transform root, Vector3 at, Vector3 size, Color colour, Action<Shape>? keep)
    {
        var go = new GameObject(world, "DirtBlob", parent: root);
        go.transform.localPosition = at;
        var shape = go.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Cylinder;
            s.size = size;
            s.color = colour;
        });
        keep?.Invoke(shape);
    }
}
