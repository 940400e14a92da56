using System.Globalization;
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Scenes.Prefabs;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>What the game manager's services need from the town.</summary>
internal sealed record ServicePlaces(
    Transform Point_InHouse,
    Transform Point_OutHouse,
    GameObject Outside,
    DoorScript ShopDoor,
    WorldText SignImageLeft,
    WorldText SignImageRight,
    GameObject Particle_SchoolNameType,
    GameObject ManagerDesk,
    GameObject ManagerDeskOutline,
    GameObject CameraShopDesign,
    GameObject Tutorial14_RivalStudents,
    EnemyScript[] Tutorial14_RivalStudentsScripts);

/// <summary>
/// The places of the game manager's services: the two sides of the house door and the street
/// (Outside) it shows and hides, the school's front door, the emblems beside the sign and the
/// sparkle when the name is written, the sign-design camera, the desk's highlight, the rivals of
/// the staged raid (hidden), and the pool of hit sparks.
/// </summary>
internal static class ServicesBuilder
{
    /// <summary>The school emblems, drawn as letters of the interface font.</summary>
    public static readonly string[] Emblems = ["★", "Ω", "Σ", "Δ", "Ψ", "Φ", "Λ", "Ξ", "Π", "✓"];

    // The house door, in the house's frame (see HomeBuilder): at x = 2 in the front wall (z = 5).
    static readonly Vector3 HouseDoor = new(2f, 0, 5f);
    const float DoorClearance = 1.2f;

    const float SchoolDoorWidth = 3f;
    const float SchoolDoorHeight = 3f;
    const float DoorSwing = 100f;
    const float DoorSwingTime = 0.8f;

    static readonly Color DoorWood = new(0.4f, 0.24f, 0.13f);
    static readonly Color EmblemGold = new(1f, 0.84f, 0.35f);
    static readonly Color Highlight = new(1f, 0.9f, 0.3f);

    /// <summary>Hair colours drawn for the town's people, and belt colours of rival students.</summary>
    internal static readonly Color[] HairColors = [new(0.1f, 0.07f, 0.05f), new(0.35f, 0.2f, 0.1f), new(0.8f, 0.65f, 0.35f), new(0.55f, 0.15f, 0.05f)];
    internal static readonly Color[] RivalBeltColors = [new(0.1f, 0.1f, 0.1f), new(0.6f, 0.1f, 0.1f), new(0.1f, 0.3f, 0.6f)];

    public static ServicePlaces Build(World world)
    {
        var (inside, outside) = HouseDoorSides(world);
        var street = Outside(world);
        var school = world.Find("SchoolBuilding") ?? throw new InvalidOperationException("The school is built before its services.");
        var door = FrontDoor(world, school.transform);
        var (left, right, sparkle) = SignEmblems(world, school.transform);
        var desk = world.Find("ManagerDesk") ?? Blocks.Group(world, "ManagerDesk", school.transform);
        var outline = Blocks.Box(world, "ManagerDesk_Outline", desk.transform, new Vector3(0, 0.03f, 0), new Vector3(2.7f, 0.02f, 1.5f), Highlight);
        outline.GetComponent<Shape>()!.emissive = true;
        outline.SetActive(false);
        var designCamera = SignCamera(world, school.transform);
        var (raid, rivals) = RaidRivals(world);
        HitSparks(world);
        return new ServicePlaces(inside, outside, street, door, left, right, sparkle, desk, outline, designCamera, raid, rivals);
    }

    public static void Wire(AdvancedGameManager m, ServicePlaces p)
    {
        m.Point_InHouse = p.Point_InHouse;
        m.Point_OutHouse = p.Point_OutHouse;
        m.HomeRevivePoint = p.Point_InHouse;
        m.Outside = p.Outside;
        m.ShopDoor = p.ShopDoor;
        m.signImageLeft = p.SignImageLeft;
        m.signImageRight = p.SignImageRight;
        m.Avatars = (string[])Emblems.Clone();
        m.Particle_SchoolNameType = p.Particle_SchoolNameType;
        m.ManagerDesk = p.ManagerDesk;
        m.ManagerDeskOutline = p.ManagerDeskOutline;
        m.CameraShopDesign = p.CameraShopDesign;
        m.Tutorial14_RivalStudents = p.Tutorial14_RivalStudents;
        m.Tutorial14_RivalStudentsScripts = p.Tutorial14_RivalStudentsScripts;
        m.HairColors = [.. HairColors];
        m.ColorsRivalKusak = [.. RivalBeltColors];
    }

    static (Transform inside, Transform outside) HouseDoorSides(World world)
    {
        var group = world.Find("Points") ?? new GameObject(world, "Points");
        Transform Point(string name, float dz, float yaw)
        {
            var point = new GameObject(world, name, parent: group.transform);
            point.transform.SetPositionAndRotation(HomeBuilder.Origin + HouseDoor + new Vector3(0, 0, dz), Euler.FromEuler(0, yaw, 0));
            return point.transform;
        }
        // Inside faces into the house, outside faces the street.
        return (Point("Point_InHouse", -DoorClearance, 180f), Point("Point_OutHouse", DoorClearance, 0f));
    }

    // The street, its trees and houses: what the house hides while the player is in it.
    static GameObject Outside(World world)
    {
        var outside = new GameObject(world, "Outside");
        foreach (var name in new[] { "Street", "Trees", "Houses" })
            world.Find(name)?.transform.SetParent(outside.transform, worldPositionStays: true);
        return outside;
    }

    // Two leaves across the doorway, hinged at its posts; they stand open in the day and the
    // player shuts them at night. The left leaf is the one the game manager opens; the right one
    // follows it as the other leaf of the doorway.
    static DoorScript FrontDoor(World world, Transform school)
    {
        var left = Leaf(world, school, "ShopDoor", -SchoolDoorWidth / 2, true);
        Leaf(world, school, "ShopDoor_Right", SchoolDoorWidth / 2, false);
        return left;
    }

    static DoorScript Leaf(World world, Transform school, string name, float postX, bool leftDoor)
    {
        var hingeAt = new Vector3(postX, 0.2f, SchoolBuilder.Depth / 2 - 0.15f);
        var hinge = Blocks.Group(world, name, school, hingeAt);
        var side = leftDoor ? 1f : -1f;
        var leafCentre = new Vector3(side * SchoolDoorWidth / 4, SchoolDoorHeight / 2 - 0.1f, 0);
        var leafSize = new Vector3(SchoolDoorWidth / 2 - 0.04f, SchoolDoorHeight - 0.2f, 0.08f);
        Blocks.Box(world, name + "_Leaf", hinge.transform, leafCentre, leafSize, DoorWood);
        Blocks.Box(world, name + "_Handle", hinge.transform, leafCentre + new Vector3(side * (SchoolDoorWidth / 4 - 0.15f), -0.2f, 0.07f), new Vector3(0.06f, 0.3f, 0.05f), EmblemGold);
        var clipName = leftDoor ? DoorScript.LeftOpenClip : DoorScript.RightOpenClip;
        var clips = hinge.AddComponent<ClipPlayer>();
        var open = new AnimationClip(clipName, DoorSwingTime)
            .Key(0, hingeAt, Vector3.Zero)
            .Key(DoorSwingTime, hingeAt, new Vector3(0, side * DoorSwing, 0));
        clips.AddClip(open);
        open.Sample(hinge.transform, DoorSwingTime);
        InteractablesBuilder.Item(hinge, leafCentre, leafSize + new Vector3(0, 0, 0.04f), ItemType.Door, nameof(WordIDs.Item_SchoolDoor), InteractionType.Open);
        return hinge.AddComponent<DoorScript>(d =>
        {
            d.leftDoor = leftDoor;
            d.shopDoor = true;
            d.isOpened = true;
            d.animation = clips;
        });
    }

    static (WorldText left, WorldText right, GameObject sparkle) SignEmblems(World world, Transform school)
    {
        var sign = world.Find("SchoolSign")?.transform;
        var at = sign?.localPosition ?? new Vector3(0, SchoolBuilder.FloorHeight + 0.95f, SchoolBuilder.Depth / 2 + 0.3f);
        WorldText Emblem(string name, float x)
        {
            var go = new GameObject(world, name, parent: school);
            go.transform.localPosition = at + new Vector3(x, 0, 0);
            go.transform.localRotation = sign?.localRotation ?? Quaternion.Identity;
            return go.AddComponent<WorldText>(w =>
            {
                w.size = 0.8f;
                w.color = EmblemGold;
                w.enabled = false;
            });
        }
        var left = Emblem("SignImageLeft", -3.4f);
        var right = Emblem("SignImageRight", 3.4f);

        var sparkle = Blocks.Group(world, "Particle_SchoolNameType", school, at + new Vector3(0, 0, 0.2f));
        for (var i = 0; i < 7; i++)
            Blocks.Sphere(world, "Sparkle", sparkle.transform, new Vector3(-3f + i, 0.45f * ((i % 3) - 1), 0), 0.25f, EmblemGold, emissive: true);
        sparkle.AddComponent<HitSpark>(s =>
        {
            s.lifetime = 1.5f;
            s.size = 1f;
        });
        sparkle.SetActive(false);
        return (left, right, sparkle);
    }

    // Looks at the sign from the street, for the sign designer.
    static GameObject SignCamera(World world, Transform school)
    {
        var camera = new GameObject(world, "CameraShopDesign", active: false, parent: school);
        camera.transform.localPosition = new Vector3(0, SchoolBuilder.FloorHeight + 0.6f, SchoolBuilder.Depth / 2 + 9f);
        var sign = world.Find("SchoolSign");
        if (sign != null) camera.transform.LookAt(sign.transform.position);
        camera.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 50f;
            c.depth = 2;
        });
        return camera;
    }

    // The group of the staged raid; the rival schools' builder puts its three students in it.
    static (GameObject group, EnemyScript[] rivals) RaidRivals(World world) =>
        (new GameObject(world, "Tutorial14_RivalStudents", active: false), []);

    static void HitSparks(World world) =>
        HitSparkPrefabs.Register(new GameObject(world, "EffectPool").AddComponent<EffectPool>());
}
