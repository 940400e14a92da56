using System.Numerics;
using Courtyard.Town;
using Dusklore;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The town's weather and lights: rain round the player that the weather starts and stops, the
/// storm's thunder and lightning, the insides of the home and the school (where the rain stops
/// and the thunder grows quiet), the sky's evening and morning looks the town routine calls for,
/// and one street lamp that flickers at night.
/// </summary>
internal static class WeatherBuilder
{
    public const string RainName = "Rain";
    public const string ThunderName = "Thunder";
    public const string SkyName = "Sky";

    /// <summary>The evening sky, from the routine's call at 19:30 until the night darkens it.</summary>
    static readonly Color DuskSky = new(0.86f, 0.56f, 0.44f);

    static readonly Color DropColour = new(0.62f, 0.68f, 0.8f, 0.75f);
    static readonly Color SplashColour = new(0.86f, 0.9f, 1f, 0.6f);
    static readonly Color FlashColour = new(0.82f, 0.86f, 1f);
    static readonly Color DarkGlass = new(0.22f, 0.2f, 0.16f);

    /// <summary>The flickering lamp: the street lamp nearest this point.</summary>
    static readonly Vector3 FlickeringLamp = new(30, 0, -7.5f);

    public static void Build(World world)
    {
        var rain = Rain(world);
        new GameObject(world, "Weather").AddComponent<WeatherManager>(w => w.rainParticleSystem = rain);
        Indoors(world, "PlayerHouse", new Vector3(9.6f, 3.4f, 9.6f), new Vector3(0, 1.7f, 0));
        Indoors(world, "SchoolBuilding", new Vector3(23.4f, 8f, 19.4f), new Vector3(0, 4f, 0));
        Sky(world);
        FlickerLamp(world);
    }

    static RainShower Rain(World world)
    {
        var rain = new GameObject(world, RainName);
        var drops = new GameObject(world, "Drops", parent: rain.transform);
        drops.transform.localPosition = new Vector3(0, 9f, 0);
        var dropEffect = drops.AddComponent<ParticleEffect>(p =>
        {
            p.loop = true;
            p.count = 900;
            p.lifetime = 1.1f;
            p.speed = 9f;
            p.size = 0.06f;
            p.gravity = 0;
            p.drag = 0;
            p.throwDirection = new Vector3(0.05f, -1f, 0.02f);
            p.emitBox = new Vector3(18f, 0.5f, 18f);
            p.color = DropColour;
            p.maxParticles = 1100;
        });
        var splashes = new GameObject(world, "Splashes", parent: rain.transform);
        splashes.transform.localPosition = new Vector3(0, 0.05f, 0);
        var splashEffect = splashes.AddComponent<ParticleEffect>(p =>
        {
            p.loop = true;
            p.count = 80;
            p.lifetime = 0.22f;
            p.speed = 1.4f;
            p.size = 0.05f;
            p.gravity = 1f;
            p.upward = true;
            p.emitBox = new Vector3(20f, 0, 20f);
            p.color = SplashColour;
            p.maxParticles = 64;
        });

        // The storm: out only while it rains (the rain puts it away at the first frame), its flash high over the player.
        var storm = new GameObject(world, ThunderName, parent: rain.transform);
        storm.transform.localPosition = new Vector3(0, 14f, 0);
        storm.AddComponent<Light>(l =>
        {
            l.type = LightKind.Point;
            l.color = FlashColour;
            l.range = 90f;
            l.intensity = 2.5f;
            l.enabled = false;
        });
        storm.AddComponent<AudioSource>();
        var clips = SoundBank.Of(world.Runtime).List("Thunder");
        storm.AddComponent<ThunderManager>(t =>
        {
            t.thunderSounds = [.. clips];
            // Out in the open a storm thunders every 10 to 30 s; indoors the scene slows it.
            t.ThunderPeriodMin = ThunderManager.OutdoorPeriodMin;
            t.ThunderPeriodMax = ThunderManager.OutdoorPeriodMax;
        });
        return rain.AddComponent<RainShower>(r =>
        {
            r.drops = dropEffect;
            r.splashes = splashEffect;
            r.storm = storm;
        });
    }

    // A building's inside: the rain stops for whoever stands in it, and the thunder grows quiet.
    static void Indoors(World world, string building, Vector3 size, Vector3 centre)
    {
        var place = world.FindIncludingInactive(building);
        if (place == null) return;
        var inside = new GameObject(world, building + "_Inside", parent: place.transform) { layer = LayerMask.NameToLayer("Ignore Raycast") };
        inside.transform.localPosition = centre;
        inside.AddComponent<BoxCollider>(c =>
        {
            c.size = size;
            c.isTrigger = true;
        });
        inside.AddComponent<IndoorVolume>(v =>
        {
            v.eventWhenPlayerEnters.Add(RainName, nameof(RainShower.Shelter), "true").Add(ThunderName, nameof(ThunderManager.DecreaseVolume));
            v.eventWhenPlayerLeaves.Add(RainName, nameof(RainShower.Shelter), "false").Add(ThunderName, nameof(ThunderManager.IncreaseVolume));
        });
    }

    static void Sky(World world)
    {
        var day = new SkyMaterial(world.RenderSettings.skyColor);
        new GameObject(world, SkyName).AddComponent<SkyboxTransition>(s =>
        {
            s.daySkybox = day;
            s.nightSkybox = new SkyMaterial(DuskSky);
        });
        if (world.FindObjectOfType<NPCManager>() is not { } routine) return;
        routine.eventWhenEveryoneGoesHome.Add(SkyName, nameof(SkyboxTransition.StartTransitionToNight));
        routine.eventWhenEveryoneComesOut.Add(SkyName, nameof(SkyboxTransition.StartTransitionToDay));
    }

    // One street lamp with a loose contact: its night light drops out in bursts.
    static void FlickerLamp(World world)
    {
        var lamp = world.Objects.Where(o => o.name == "StreetLamp")
            .OrderBy(o => Vector3.DistanceSquared(o.transform.position, FlickeringLamp)).FirstOrDefault();
        var light = lamp?.transform.Find("Halo")?.gameObject.GetComponent<Light>();
        var bulb = lamp?.transform.Find("Light")?.gameObject.GetComponent<Shape>();
        if (lamp == null || light == null || bulb == null) return;
        var glass = ShapeMaterials.Of(bulb);
        glass.material!.color = DarkGlass;
        glass.material.SetColor(ShapeMaterials.EmissionColor, Color.White);
        lamp.AddComponent<LightFlicker>(f =>
        {
            f.light = light;
            f.meshRenderer = glass;
        });
    }
}
