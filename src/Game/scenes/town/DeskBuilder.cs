using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Office;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The manager's desk as a place to work: the record book, the letters and the marketing folder
/// on its top, the chair behind it, the three waiting places in front of it, the view from which
/// an applicant is read, and the volume an arriving applicant steps into (a child of the desk). In the desk's own frame
/// the manager sits at −z and applicants stand at +z, facing him.
/// </summary>
internal static class DeskBuilder
{
    public const float TopHeight = 0.82f;

    /// <summary>The platform's layer that rays do not see.</summary>
    const int IgnoreRaycastLayer = 2;

    /// <summary>The waiting places, one metre apart in front of the desk.</summary>
    public static readonly float[] QueueDistances = [1.4f, 2.4f, 3.4f];

    static readonly Color BookCover = new(0.55f, 0.12f, 0.1f);
    static readonly Color Letters = new(0.95f, 0.93f, 0.85f);
    static readonly Color Folder = new(0.2f, 0.36f, 0.66f);
    static readonly Color Chair = new(0.3f, 0.2f, 0.12f);

    public static void Build(World world)
    {
        var desk = world.FindIncludingInactive("ManagerDesk");
        var table = desk?.GetComponent<ManagerTableScript>();
        if (desk == null || table == null) return;
        var t = desk.transform;

        table.Item_StudentRecords = Item(world, t, ManagerTableScript.StudentRecordsName, new Vector3(0, TopHeight + 0.04f, -0.15f), new Vector3(0.34f, 0.07f, 0.44f), BookCover);
        table.Item_Notifications = Item(world, t, ManagerTableScript.NotificationsName, new Vector3(-0.72f, TopHeight + 0.03f, -0.05f), new Vector3(0.3f, 0.05f, 0.22f), Letters);
        table.Item_Marketing = Item(world, t, ManagerTableScript.MarketingName, new Vector3(0.72f, TopHeight + 0.03f, -0.05f), new Vector3(0.32f, 0.04f, 0.42f), Folder);
        table.LayersToPick = TownLayers.CrosshairMask;

        // Seated, the eyes are lower and look down at the book.
        table.Transform_Sitting = Point(world, t, "Transform_Sitting", new Vector3(0, -0.45f, -0.95f), new Vector3(26, 0, 0));
        table.Transform_Standing = Point(world, t, "Transform_Standing", new Vector3(1.7f, 0, -0.6f), new Vector3(10, 0, 0));
        // Turned a little to the right, so the applicant stands left of the record book's page.
        table.Transform_NewStudent = Point(world, t, "Transform_NewStudent", new Vector3(0.35f, 1.5f, -0.9f), new Vector3(7, 18, 0));
        table.Queue1 = Place(world, t, 1);
        table.Queue2 = Place(world, t, 2);
        table.Queue3 = Place(world, t, 3);

        Blocks.Box(world, "Desk_Chair", t, new Vector3(0, 0.23f, -1.05f), new Vector3(0.5f, 0.06f, 0.5f), Chair);
        Blocks.Box(world, "Desk_ChairBack", t, new Vector3(0, 0.55f, -1.3f), new Vector3(0.5f, 0.6f, 0.06f), Chair);

        // Out of the crosshair's sight, so looking at the floor before the desk does not offer a seat.
        var arrival = new GameObject(world, "Desk_Arrival", parent: t) { layer = IgnoreRaycastLayer };
        arrival.AddComponent<BoxCollider>(c =>
        {
            c.isTrigger = true;
            c.center = new Vector3(0, 0.9f, 2f);
            c.size = new Vector3(3f, 1.8f, 3.2f);
        });
        // Walkers keep to the front: the desk and the manager's corner behind it are not walkable.
        desk.AddComponent<NavObstacle>(o =>
        {
            o.center = new Vector3(0, 0.5f, -0.9f);
            o.size = new Vector3(2.4f, 1f, 3.2f);
        });
    }

    static ManagerTable_Item Item(World world, Transform desk, string name, Vector3 centre, Vector3 size, Color colour)
    {
        var go = Blocks.Box(world, name, desk, centre, size, colour);
        go.layer = TownLayers.Interactable;
        go.AddComponent<BoxCollider>(c =>
        {
            c.size = size + new Vector3(0.04f);
            c.enabled = false;
        });
        go.AddComponent<Outline>();
        return go.AddComponent<ManagerTable_Item>();
    }

    static Transform Point(World world, Transform desk, string name, Vector3 at, Vector3 euler)
    {
        var go = new GameObject(world, name, parent: desk);
        go.transform.localPosition = at;
        go.transform.localRotation = Euler.FromEuler(euler);
        return go.transform;
    }

    static QueueItem Place(World world, Transform desk, int n) => new()
    {
        // Facing the desk.
        Order = Point(world, desk, "Queue" + n.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(0, 0, QueueDistances[n - 1]), new Vector3(0, 180, 0)),
    };
}
