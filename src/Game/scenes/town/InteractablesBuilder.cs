using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Office;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// Makes the town's bed, the manager's desk and the home's front door interactable: a collider
/// on the interactable layer, the "Item" tag, an item record with its name and verbs, and a
/// highlight. The door is a new leaf hung in the home's doorway, usable once the story stage allows.
/// </summary>
internal static class InteractablesBuilder
{
    static readonly Color DoorWood = new(0.5f, 0.33f, 0.2f);

    public static void Build(World world)
    {
        var bed = world.Find("Bed");
        if (bed != null)
        {
            // Frame, mattress and blanket; the headboard stays a plain solid of its own. The day
            // clock offers the bed only at night: it starts as no item, switched off.
            var item = Item(bed, new Vector3(0, 0.31f, 0.02f), new Vector3(1.1f, 0.62f, 2.1f), ItemType.Bed, "Item_Bed", InteractionType.Sleep);
            bed.tag = "Untagged";
            item.enabled = false;
            if (world.FindObjectOfType<DayNightManager>() is { } clock)
            {
                clock.BedInteraction = item;
                clock.BedOutline = bed.GetComponent<Outline>();
            }
        }

        var desk = world.Find("ManagerDesk");
        if (desk != null)
        {
            Item(desk, new Vector3(0, 0.41f, 0), new Vector3(2.2f, 0.82f, 1f), ItemType.ManagerTable, "Item_ManagerDesk", InteractionType.Sit);
            // The story opens the desk (tags it "Item") once the school runs.
            desk.tag = "Untagged";
            desk.AddComponent<ManagerTableScript>();
        }

        var lintel = world.Find("PlayerHouse")?.transform.Find("Wall_Front_Lintel");
        if (lintel != null) HomeDoor(world, lintel);
    }

    internal static ItemScript Item(GameObject go, Vector3 centre, Vector3 size, ItemType kind, string name, InteractionType verb)
    {
        go.layer = TownLayers.Interactable;
        go.tag = "Item";
        go.AddComponent<BoxCollider>(c =>
        {
            c.center = centre;
            c.size = size;
        });
        go.AddComponent<Outline>();
        return go.AddComponent<ItemScript>(i =>
        {
            i.itemType = kind;
            i.Name = name;
            i.interactionType = verb;
            i.interactionType2 = InteractionType.None;
        });
    }

    // The leaf fills the opening under the lintel and turns inwards about its left edge.
    static void HomeDoor(World world, Transform lintel)
    {
        var shape = lintel.gameObject.GetComponent<Shape>();
        if (shape == null) return;
        var width = shape.size.X;
        var doorHeight = lintel.localPosition.Y - shape.size.Y / 2;
        const float floorTop = 0.05f;
        const float thickness = 0.08f;
        var leafSize = new Vector3(width - 0.04f, doorHeight - floorTop - 0.02f, thickness);
        var door = new GameObject(world, "Door_Home", parent: lintel.Parent);
        door.transform.localPosition = new Vector3(lintel.localPosition.X - width / 2 + 0.02f, floorTop, lintel.localPosition.Z);
        var offset = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        door.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Box;
            s.size = leafSize;
            s.offset = offset;
            s.color = DoorWood;
        });
        // Shut until the story stage opens it (from stage 1, after the prologue).
        Item(door, offset, leafSize, ItemType.Door, "Item_Door", InteractionType.Open).enabled = false;
        // Wide enough that the open leaf leaves the whole doorway free.
        door.AddComponent<DoorScript>(d => d.AngleForOpening = 95f);
    }
}
