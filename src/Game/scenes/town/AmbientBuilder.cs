/*
 * Adds ambient objects to a town whose main buildings and people already stand, finding them by
 * name. Build makes the tiger's pen first because Activator needs the tiger it returns, then adds
 * the radio, the fans and the blinking pickups. Radio and Fans hang their objects under the home
 * and the school, and do nothing when that building is missing. The moving parts follow one
 * pattern: child shapes under a pivot, a clip or angle that turns the pivot, and a script that
 * gets references to both.
 */
using System.Numerics;
using Courtyard.Interaction;
using Courtyard.Town;
using Dusklore;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>
/// What keeps the town light and alive: the distance activator (the townspeople, the road's
/// markings and the tiger show only near the player), a tiger pacing its pen behind the east
/// lodgings, a radio on the home's table, two ceiling fans over the training floor with their
/// wall switch, and the pulsing glow on the things to pick up in front of the home.
/// </summary>
internal static class AmbientBuilder
{
    /// <summary>
    /// The road markings get this tag and the activator is told to look for it, so both sides must
    /// use this one constant.
    /// </summary>
    public const string DecorationTag = "Decoration";
    public const string FansName = "CeilingFans";

    static readonly Color Orange = new(0.9f, 0.5f, 0.16f);
    static readonly Color Stripe = new(0.12f, 0.09f, 0.07f);
    static readonly Color Cream = new(0.95f, 0.9f, 0.8f);
    static readonly Color Fence = new(0.46f, 0.33f, 0.2f);
    static readonly Color Casing = new(0.5f, 0.3f, 0.18f);
    static readonly Color Grille = new(0.2f, 0.18f, 0.16f);
    static readonly Color Steel = new(0.7f, 0.72f, 0.75f);
    static readonly Color Plate = new(0.92f, 0.9f, 0.84f);

    /// <summary>The tiger's pen: its middle and its size on the ground.</summary>
    static readonly Vector3 PenCentre = new(55, 0, 28);
    /// <summary>
    /// Y here is the depth along the world's z axis. Around the centre (55, 0, 28) the pen covers x
    /// from 48 to 62 and z from 24 to 32.
    /// </summary>
    static readonly Vector2 PenSize = new(14, 8);

    /// <summary>
    /// Call it after the home, the school, the player, the road lines and the pickups are in the
    /// world. A name that isn't found is skipped or passed on as null, so calling too early loses
    /// features without an error.
    /// </summary>
    public static void Build(World world)
    {
        var tiger = TigerPen(world);
        Activator(world, tiger);
        Radio(world);
        Fans(world);
        // The lookup includes inactive objects, so a pickup that starts hidden still gets its
        // glow.
        foreach (var name in new[] { "MoneyBag", "HealthPotion" })
            world.FindIncludingInactive(name)?.AddComponent<BlinkEffect>();
    }

    static void Activator(World world, GameObject? tiger)
    {
        // ToArray finishes the search before the first tag is changed, so the world's object list
        // isn't being walked while its objects are modified.
        foreach (var line in world.Objects.Where(o => o.name == "Road_Line").ToArray()) line.tag = DecorationTag;
        new GameObject(world, "DistanceActivator").AddComponent<EasyObjectActivatorByDistance>(a =>
        {
            a.Home = world.FindIncludingInactive("PlayerHouse");
            a.Actor = world.FindIncludingInactive("Player")?.transform;
            a.TagForActivationByDistance = DecorationTag;
            // The tiger is listed directly because it doesn't carry the decoration tag.
            if (tiger != null) a.ObjectsToCheck.Add(tiger);
        });
    }

    static GameObject? TigerPen(World world)
    {
        var pen = Blocks.Group(world, "TigerPen", position: PenCentre);
        var t = pen.transform;
        // The rails are centred on the pen's edges, so their offsets from the middle are half its
        // size: 7 and 4.
        var hx = PenSize.X / 2;
        var hz = PenSize.Y / 2;
        Rail(world, t, new Vector3(0, 0, -hz), new Vector3(PenSize.X, 1.3f, 0.15f));
        Rail(world, t, new Vector3(0, 0, hz), new Vector3(PenSize.X, 1.3f, 0.15f));
        Rail(world, t, new Vector3(-hx, 0, 0), new Vector3(0.15f, 1.3f, PenSize.Y));
        Rail(world, t, new Vector3(hx, 0, 0), new Vector3(0.15f, 1.3f, PenSize.Y));

        var points = new List<Transform>();
        // Offsets from the pen's middle, kept well inside the half sizes 7 and 4 so the tiger's
        // body clears the fence. (-4, -2) becomes (51, 26) on the world's ground.
        foreach (var (x, z) in new[] { (-4f, -2f), (4f, 2f), (-3f, 2.5f), (4.5f, -2.5f), (0f, 0f) })
        {
            var p = new GameObject(world, "TigerPoint", parent: t);
            p.transform.localPosition = new Vector3(x, 0, z);
            points.Add(p.transform);
        }
        // The tiger isn't a child of the pen, so its place is in world terms, here (53, 0, 28),
        // and hiding it leaves the fence standing.
        var tiger = Tiger(world, PenCentre + new Vector3(-2, 0, 0));
        tiger.AddComponent<TigerAI>(a => a.points = points);
        return tiger;
    }

    // Fence boards that people and the tiger cannot walk through.
    static void Rail(World world, Transform pen, Vector3 at, Vector3 size)
    {
        // The position is given at ground level and raised by half the height, 0.65 for a 1.3
        // fence, so the boards stand on the ground. The collider stops bodies, the obstacle keeps
        // agents' paths out.
        var rail = Blocks.Box(world, "Pen_Fence", pen, at + new Vector3(0, size.Y / 2, 0), size, Fence);
        rail.AddComponent<BoxCollider>(c => c.size = size);
        rail.AddComponent<NavObstacle>(o => o.size = size);
    }

    /// <summary>
    /// Built facing +z, with the head at positive z and the tail at negative z. The origin is on
    /// the ground between the feet, where the agent needs it.
    /// </summary>
    static GameObject Tiger(World world, Vector3 at)
    {
        var tiger = new GameObject(world, "Tiger");
        tiger.transform.position = at;
        var t = tiger.transform;
        Blocks.Box(world, "Tiger_Body", t, new Vector3(0, 0.62f, 0), new Vector3(0.5f, 0.46f, 1.4f), Orange);
        Blocks.Box(world, "Tiger_Belly", t, new Vector3(0, 0.42f, 0), new Vector3(0.42f, 0.08f, 1.1f), Cream);
        Blocks.Box(world, "Tiger_Head", t, new Vector3(0, 0.82f, 0.82f), new Vector3(0.4f, 0.36f, 0.38f), Orange);
        Blocks.Box(world, "Tiger_Muzzle", t, new Vector3(0, 0.74f, 1.04f), new Vector3(0.22f, 0.16f, 0.12f), Cream);
        foreach (var x in new[] { -0.14f, 0.14f })
            Blocks.Box(world, "Tiger_Ear", t, new Vector3(x, 1.02f, 0.78f), new Vector3(0.09f, 0.09f, 0.05f), Orange);
        // Each leg is 0.4 tall around a middle of 0.2, so it runs from the ground to 0.4 and just
        // enters the body, whose underside is at 0.39.
        foreach (var (x, z) in new[] { (-0.17f, 0.5f), (0.17f, 0.5f), (-0.17f, -0.5f), (0.17f, -0.5f) })
            Blocks.Box(world, "Tiger_Leg", t, new Vector3(x, 0.2f, z), new Vector3(0.14f, 0.4f, 0.16f), Orange);
        // Bands at z -0.45, -0.15, 0.15 and 0.45. They are 0.02 wider than the body and straddle
        // its top at 0.85, so they show instead of sinking into the orange.
        for (var i = 0; i < 4; i++)
            Blocks.Box(world, "Tiger_Stripe", t, new Vector3(0, 0.86f, -0.45f + i * 0.3f), new Vector3(0.52f, 0.03f, 0.08f), Stripe);
        Blocks.Capsule(world, "Tiger_Tail", t, new Vector3(0, 0.72f, -0.95f), 0.07f, 0.7f, Orange, new Vector3(-50, 0, 0));
        tiger.AddComponent<NavMeshAgent>(a =>
        {
            a.speed = 1.4f;
            a.radius = 0.45f;
            a.stoppingDistance = 0.3f;
            a.angularSpeed = 160f;
        });
        return tiger;
    }

    // On the home's table: the player switches it on and off; the antenna rises as it starts.
    static void Radio(World world)
    {
        var home = world.FindIncludingInactive("PlayerHouse")?.transform;
        if (home == null) return;
        var radio = new GameObject(world, "Radio", parent: home) { tag = "Item", layer = TownLayers.Interactable };
        radio.transform.localPosition = new Vector3(2.3f, 0.74f, -2.9f);
        radio.transform.localRotation = Euler.FromEuler(0, 200, 0);
        Blocks.Box(world, "Radio_Casing", radio.transform, new Vector3(0, 0.13f, 0), new Vector3(0.42f, 0.26f, 0.18f), Casing);
        // The casing's front is at z 0.09; the grille reaches 0.097, so it stands slightly proud
        // and the two faces don't flicker against each other.
        Blocks.Box(world, "Radio_Grille", radio.transform, new Vector3(-0.08f, 0.13f, 0.092f), new Vector3(0.2f, 0.18f, 0.01f), Grille);
        Blocks.Cylinder(world, "Radio_Dial", radio.transform, new Vector3(0.12f, 0.13f, 0.095f), 0.07f, 0.02f, Cream);
        // An empty pivot at the rod's foot: the rod's middle is 0.17 up, half its length, so
        // turning the pivot swings the rod from its base and not about its middle.
        var antenna = new GameObject(world, "Radio_Antenna", parent: radio.transform);
        antenna.transform.localPosition = new Vector3(0.16f, 0.26f, -0.04f);
        Blocks.Cylinder(world, "Radio_Rod", antenna.transform, new Vector3(0, 0.17f, 0), 0.012f, 0.34f, Steel);
        var lying = Euler.FromEuler(0, 0, 80);
        antenna.transform.localRotation = lying;
        var clips = antenna.AddComponent<ClipPlayer>();
        // The keys hold position as well as rotation, so the antenna must already be in place when
        // the clips are made. This one goes from lying at 80 degrees to upright in 0.4 seconds;
        // the stop clip plays the same path back.
        clips.AddClip(new AnimationClip(MusicPlayerScript.StartClip, 0.4f).Key(0, antenna.transform.localPosition, lying).Key(0.4f, antenna.transform.localPosition, Quaternion.Identity));
        clips.AddClip(new AnimationClip(MusicPlayerScript.StopClip, 0.4f).Key(0, antenna.transform.localPosition, Quaternion.Identity).Key(0.4f, antenna.transform.localPosition, lying));

        // Covers the casing alone, so the antenna isn't part of what a ray or a body can hit.
        radio.AddComponent<BoxCollider>(c =>
        {
            c.center = new Vector3(0, 0.13f, 0);
            c.size = new Vector3(0.42f, 0.26f, 0.18f);
        });
        radio.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.None;
            i.Name = nameof(WordIDs.Item_Radio);
            i.interactionType = InteractionType.None;
            i.interactionType2 = InteractionType.Interact;
        });
        // The clip is fetched once and looped by the source; MusicPlayerScript shares the object
        // with it and is given the antenna's clip player.
        var music = SoundBank.Of(world.Runtime).One("Radio_Music");
        radio.AddComponent<AudioSource>(s =>
        {
            s.clip = music;
            s.loop = true;
            s.volume = 0.6f;
        });
        radio.AddComponent<MusicPlayerScript>(m => m.animation = clips);
    }

    // Two fans under the first floor of the training hall, and their switch by the door.
    static void Fans(World world)
    {
        var school = world.FindIncludingInactive("SchoolBuilding")?.transform;
        if (school == null) return;
        var hum = SoundBank.Of(world.Runtime).One("Fan_Hum");
        // Filled in step, one entry per fan in both lists, then handed to the switch so that one
        // press can govern both fans.
        var turning = new List<ClipPlayer>();
        var sounds = new List<AudioSource>();
        foreach (var x in new[] { -4.5f, 4.5f })
        {
            var fan = Blocks.Group(world, "CeilingFan", school, new Vector3(x, 3.5f, 5f));
            Blocks.Cylinder(world, "Fan_Rod", fan.transform, new Vector3(0, 0.25f, 0), 0.05f, 0.5f, Steel);
            Blocks.Cylinder(world, "Fan_Hub", fan.transform, Vector3.Zero, 0.22f, 0.12f, Steel);
            var blades = new GameObject(world, "Fan_Blades", parent: fan.transform);
            // The same angle places a blade and turns it, so it points outward. Its middle is 0.5
            // from the axis and its length 0.8, so it spans 0.1 to 0.9; k = 1 puts it along the x
            // axis.
            for (var k = 0; k < 4; k++)
                Blocks.Box(world, "Fan_Blade", blades.transform, Vector3.Transform(new Vector3(0, 0, 0.5f), Euler.FromEuler(0, k * 90f, 0)),
                    new Vector3(0.16f, 0.02f, 0.8f), Cream, new Vector3(0, k * 90f, 0));
            var spin = new AnimationClip("Spin", 0.6f) { loop = true, linear = true };
            // Keys at 0, 0.2, 0.4 and 0.6 seconds turn to 0, 120, 240 and 360 degrees. Steps under
            // 180 leave no doubt about the direction, while 0 and 360 alone are the same pose. The
            // end matches the start, so the loop has no jump, and linear blending keeps the speed
            // even.
            for (var k = 0; k <= 3; k++) spin.Key(k * 0.2f, Vector3.Zero, new Vector3(0, k * 120f, 0));
            var player = blades.AddComponent<ClipPlayer>();
            player.AddClip(spin);
            turning.Add(player);
            sounds.Add(fan.AddComponent<AudioSource>(s =>
            {
                s.clip = hum;
                s.loop = true;
            }));
        }

        // Named with FansName because the interaction event below refers to this object by that
        // name; changing one without the other breaks the switch.
        var plate = new GameObject(world, FansName, parent: school) { tag = "Item", layer = TownLayers.Interactable };
        // On the inside of the front wall, right of the door, facing the hall.
        plate.transform.localPosition = new Vector3(2.3f, 1.4f, 9.66f);
        plate.transform.localRotation = Euler.FromEuler(0, 180, 0);
        Blocks.Box(world, "Switch_Plate", plate.transform, Vector3.Zero, new Vector3(0.12f, 0.18f, 0.02f), Plate);
        var toggle = new GameObject(world, "Switch_Toggle", parent: plate.transform);
        toggle.transform.localPosition = new Vector3(0, 0, 0.02f);
        // Starts at the script's own off angle, so the rocker's first look agrees with what the
        // script treats as off.
        toggle.transform.localRotation = Euler.FromEuler(0, 90, PervaneScript.OffAngle);
        Blocks.Box(world, "Switch_Rocker", toggle.transform, Vector3.Zero, new Vector3(0.03f, 0.09f, 0.04f), Grille);
        // Larger than the visible plate by 0.04 on each side and deeper too, which makes the small
        // switch easier to aim at.
        plate.AddComponent<BoxCollider>(c => c.size = new Vector3(0.2f, 0.26f, 0.12f));
        plate.AddComponent<ItemScript>(i =>
        {
            i.itemType = ItemType.Fan;
            i.Name = nameof(WordIDs.Item_FanSwitch);
            i.interactionType = InteractionType.Interact;
            i.interactionType2 = InteractionType.None;
            // Target and method are stored as strings. nameof makes a rename of Switch follow
            // through, or fail to compile, instead of leaving a dead name.
            i.eventToInvokeWhenInteract.Add(FansName, nameof(PervaneScript.Switch));
        });
        // PervaneScript sits on the plate itself, the object named in the event, and gets the
        // lists only after the loop has filled them.
        plate.AddComponent<PervaneScript>(p =>
        {
            p.pervane = turning;
            p.pervaneAudio = sounds;
            p.switchObject = toggle.transform;
        });
    }
}
