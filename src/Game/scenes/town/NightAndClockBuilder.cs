using System.Numerics;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Opponents;
using Courtyard.Roster;
using Courtyard.Story;
using Courtyard.Town;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// What the day clock switches: the lamps' night halos (a glow and a light), the day and time texts,
/// the night warning, wall clocks in the home and the school, the seller and the master it sends
/// home at night, and the night thieves' set-up. Also the scene's clock colours and speed.
/// </summary>
internal static class NightAndClockBuilder
{
    /// <summary>The scene's speed before the cycle is unlocked: the time stands still.</summary>
    const int LockedSpeed = 0;

    static readonly Color SunByDay = new(0.55f, 0.53f, 0.48f);
    static readonly Color SunByNight = new(0.07f, 0.09f, 0.17f);
    static readonly Color AmbientByNight = new(0.04f, 0.05f, 0.1f);
    static readonly Color FogByNight = new(0.02f, 0.025f, 0.05f);
    static readonly Color HaloGlow = new(1f, 0.85f, 0.5f, 0.35f);
    static readonly Color HaloLight = new(1f, 0.82f, 0.55f);

    static readonly Color ClockRim = new(0.3f, 0.2f, 0.12f);
    static readonly Color ClockFace = new(0.96f, 0.94f, 0.86f);
    static readonly Color ClockInk = new(0.1f, 0.1f, 0.12f);

    static readonly Color NightPanel = new(0.05f, 0.07f, 0.2f, 0.85f);

    public static void Build(World world, AdvancedGameManager manager)
    {
        var clock = world.FindObjectOfType<DayNightManager>();
        if (clock == null) return;
        ConfigureClock(world, clock);
        Halos(world, clock);
        Texts(world, clock);
        WallClock(world, world.FindIncludingInactive("PlayerHouse")?.transform, new Vector3(0, 2.3f, 4.77f), 180f, 0.7f);
        WallClock(world, world.FindIncludingInactive("SchoolBuilding")?.transform, new Vector3(-8.5f, 2.7f, 9.67f), 180f, 0.8f);
        // The characters' builder made them; the clock sends them home at night.
        manager.Seller = world.FindIncludingInactive(CharactersBuilder.SellerName);
        manager.Sifu = world.FindIncludingInactive(CharactersBuilder.MasterName);
        var thieves = new GameObject(world, "MafiaAndThieves");
        thieves.AddComponent<ThievesBanditsManager>();
        manager.MafiaAndThieves = thieves;
        Managers(world);
    }

    static void ConfigureClock(World world, DayNightManager clock)
    {
        var sky = world.RenderSettings;
        clock.speed = LockedSpeed;
        clock.daySunColor = SunByDay;
        clock.dayNightColor = SunByNight;
        clock.dayEnvironmentColor = sky.ambientLight;
        clock.nightEnvironmentColor = AmbientByNight;
        clock.dayFogColor = sky.fogColor;
        clock.nightFogColor = FogByNight;
        clock.Bed = world.FindIncludingInactive("Bed");
        if (clock.Sun != null)
        {
            // The day's look the clock restores every morning.
            clock.Sun.color = SunByDay;
            clock.Sun.intensity = DayNightManager.DaySunIntensity;
            clock.SunTransform = clock.Sun.transform;
        }
    }

    // Street lamps, the home's ceiling lamp and two lamps over the training floor.
    static void Halos(World world, DayNightManager clock)
    {
        foreach (var lamp in world.Objects.Where(o => o.name == "StreetLamp").ToArray())
            clock.Halos.Add(Halo(world, lamp.transform, new Vector3(0, 4.5f, 0), 1.8f, 11f, 1.6f));

        var home = world.FindIncludingInactive("PlayerHouse")?.transform;
        var homeLamp = home?.Find("Lamp");
        if (homeLamp != null) clock.Halos.Add(Halo(world, homeLamp, Vector3.Zero, 0.9f, 7f, 1.2f));

        var school = world.FindIncludingInactive("SchoolBuilding")?.transform;
        if (school == null) return;
        foreach (var x in new[] { -4f, 4f })
        {
            var lamp = Blocks.Sphere(world, "HallLamp", school, new Vector3(x, 3.55f, 1f), 0.4f, new Color(1f, 0.93f, 0.75f), emissive: true);
            clock.Halos.Add(Halo(world, lamp.transform, Vector3.Zero, 1f, 12f, 1.4f));
        }
    }

    static GameObject Halo(World world, Transform lamp, Vector3 at, float glow, float range, float intensity)
    {
        var halo = new GameObject(world, "Halo", active: false, parent: lamp);
        halo.transform.localPosition = at;
        halo.AddComponent<Shape>(s =>
        {
            s.kind = ShapeKind.Sphere;
            s.size = new Vector3(glow);
            s.color = HaloGlow;
            s.emissive = true;
        });
        halo.AddComponent<Light>(l =>
        {
            l.type = LightKind.Point;
            l.color = HaloLight;
            l.range = range;
            l.intensity = intensity;
        });
        return halo;
    }

    static void Texts(World world, DayNightManager clock)
    {
        var canvas = Canvas.Of(world);
        var panel = canvas.Find("Panel_DayNight");
        if (panel != null)
        {
            clock.daytext = canvas.Find<Text>("Panel_DayNight_Text");
            var time = panel.Add(new Text("Text_Time", "00:00") { fontSize = 34, alignment = TextAlign.Right });
            time.At(18, 16, panel.sizeDelta.X - 36, 48);
            clock.timetext = time;
        }

        var main = canvas.Find("GameCanvasMain") ?? canvas.Root;
        var warning = main.Add(new Panel("NightWarning") { color = NightPanel });
        // Below the health and stamina bars at the top centre.
        warning.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 175), new Vector2(1060, 72));
        warning.Add(new Image("NightWarning_Moon", "Moon") { color = new Color(0.95f, 0.93f, 0.7f) }).At(18, 12, 48, 48);
        warning.Add(new Text("NightWarning_Text", Loc.Get(WordIDs.NightWarning_Text)) { fontSize = 30 }).At(80, 18, 960, 40);
        warning.SetActive(false);
        clock.NightWarning = warning;
    }

    /// <summary>
    /// A wall clock at <paramref name="centre"/> (local to <paramref name="parent"/>) on a wall whose
    /// room side faces <paramref name="facingYaw"/>. The face's up axis points into the wall and its
    /// forward to twelve, so the hands turn about their own vertical axis.
    /// </summary>
    static void WallClock(World world, Transform? parent, Vector3 centre, float facingYaw, float diameter)
    {
        if (parent == null) return;
        var face = new GameObject(world, "WallClock", parent: parent);
        face.transform.localPosition = centre;
        face.transform.localRotation = Euler.FromEuler(-90, facingYaw, 0);
        var t = face.transform;
        var r = diameter / 2;
        Blocks.Cylinder(world, "Clock_Rim", t, new Vector3(0, 0.03f, 0), diameter + 0.08f, 0.05f, ClockRim);
        Blocks.Cylinder(world, "Clock_Face", t, Vector3.Zero, diameter, 0.04f, ClockFace);
        for (var k = 0; k < 12; k++)
        {
            var mark = k % 3 == 0 ? new Vector3(0.04f, 0.01f, 0.1f) * r : new Vector3(0.025f, 0.01f, 0.06f) * r;
            var turn = Euler.FromEuler(0, -k * 30f, 0);
            Blocks.Box(world, "Clock_Mark", t, Vector3.Transform(new Vector3(0, -0.024f, r * 0.82f), turn), mark with { Y = 0.01f }, ClockInk,
                new Vector3(0, -k * 30f, 0));
        }
        var hour = Hand(world, t, "Clock_HourHand", -0.03f, r * 0.55f, 0.16f * r);
        var minute = Hand(world, t, "Clock_MinuteHand", -0.04f, r * 0.85f, 0.1f * r);
        face.AddComponent<Clock>(c =>
        {
            c.hourHand = hour;
            c.minuteHand = minute;
        });
    }

    static GameObject Hand(World world, Transform face, string name, float depth, float length, float width)
    {
        var pivot = new GameObject(world, name, parent: face);
        pivot.transform.localPosition = new Vector3(0, depth, 0);
        Blocks.Box(world, name + "_Bar", pivot.transform, new Vector3(0, 0, length / 2 - length * 0.1f), new Vector3(width, 0.008f, length), ClockInk);
        return pivot;
    }

    // The managers the clock reports to; each is a small entry point until its own part is built.
    static void Managers(World world)
    {
        var managers = world.FindIncludingInactive("Managers") ?? new GameObject(world, "Managers");
        managers.AddComponent<NPCManager>();
        managers.AddComponent<StudentSpawner>();
    }
}
