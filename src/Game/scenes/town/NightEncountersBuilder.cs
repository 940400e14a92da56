/*
 * Turns the encounter catalogue into two separate town scenes: an ambush at the salon and a
 * guarded clothes line. Build loads the catalogue once and hands it on; without one, neither scene
 * is made. Salon registers a destination with the game manager and fills an existing spawner with
 * fighter factories, so it depends on that spawner object already being in the world. Stealth
 * creates its yard from nothing: fence, line, cloths and dog come first, because the girl's
 * scripts are then wired to those finished objects.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Interaction;
using Courtyard.Opponents;
using Courtyard.Opponents.Data;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>
/// From data/encounters.json: the thugs the massage salon's spawner sends (the story builds the
/// spawner and switches it), the point they run to, and the fenced yard behind the tea shop where
/// a girl sleeps by her clothes line with her dog. A bad file is reported and both stay quiet.
/// </summary>
internal static class NightEncountersBuilder
{
    /// <summary>
    /// Holds the same number as PropsBuilder's IgnoreRaycast layer, whose volumes never block the
    /// crosshair, so the girl and her large watch zone do not get in the way of aiming at the
    /// cloths.
    /// </summary>
    const int TriggerLayer = 2;

    static readonly Color Wood = new(0.48f, 0.33f, 0.2f);
    static readonly Color Rope = new(0.85f, 0.8f, 0.66f);
    /// <summary>
    /// One cloth is hung per colour, and Stealth hands entries 0, 1 and 2 to the trigger checker by
    /// index. With fewer than three colours that wiring would run past the end of the array; a
    /// fourth would hang a cloth the checker is not given.
    /// </summary>
    static readonly Color[] Clothes = [new(0.85f, 0.25f, 0.3f), new(0.3f, 0.55f, 0.85f), new(0.95f, 0.85f, 0.35f)];
    static readonly Color Fur = new(0.55f, 0.38f, 0.22f);
    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);

    public static void Build(World world, AdvancedGameManager manager)
    {
        var catalog = DesignFile.Load(world, () => EncounterCatalog.Load(GameDataFolder.File(EncounterCatalog.FileName)),
            "The massage salon's attackers and the sleeping girl's yard are missing.");
        // A null catalogue means loading failed, so the method stops before anything is created
        // and no half-built yard or salon point is left behind.
        if (catalog == null) return;
        Salon(world, manager, catalog);
        Stealth(world, catalog.StealthPlace);
    }

    static void Salon(World world, AdvancedGameManager manager, EncounterCatalog.Catalog catalog)
    {
        // The point is made and given to the manager before the spawner is looked up, so
        // MassageSaloon is set even when the early return below is taken.
        var point = new GameObject(world, "MassageSaloon");
        point.transform.position = catalog.SalonPoint.Vector;
        manager.MassageSaloon = point.transform;
        // The search includes inactive objects because the story switches the spawner, which may
        // still be off while the town is being built.
        var spawner = world.FindIncludingInactive("EnemySpawner")?.GetComponent<SpawnEnemyScript>();
        if (spawner == null) return;
        spawner.OnlyNight = catalog.OnlyNight;
        // Each entry is a factory, not a fighter: FighterData.Build runs only when the spawner
        // calls it with a world. The loop variable is new on each pass, so every factory keeps its
        // own kind.
        foreach (var kind in catalog.SalonAttackers)
            spawner.attackerTemplates.Add(w => FighterData.Build(w, kind, 0, ThievesBuilder.Foes).gameObject);
    }

    // The clothes line across the yard, the girl on her bench facing it, the dog at her feet.
    static void Stealth(World world, PlaceRecord place)
    {
        var yard = Blocks.Group(world, "SleepingGirlYard", position: place.Vector, yaw: place.Yaw);
        var t = yard.transform;
        Fence(world, t);
        foreach (var x in new[] { -3.2f, 3.2f })
            Blocks.Box(world, "Line_Post", t, new Vector3(x, 1f, 0), new Vector3(0.1f, 2f, 0.1f), Wood);
        Blocks.Box(world, "Line", t, new Vector3(0, 1.85f, 0), new Vector3(6.4f, 0.02f, 0.02f), Rope);
        var cloths = new GameObject[Clothes.Length];
        // The cloths hang at x = -2, 0 and 2. Each is 0.8 m tall and centred at 1.45 m, so its top
        // edge meets the line at 1.45 + 0.4 = 1.85 m.
        for (var i = 0; i < cloths.Length; i++) cloths[i] = Cloth(world, t, new Vector3(-2f + 2f * i, 1.45f, 0), Clothes[i], i);

        Blocks.Box(world, "Bench", t, new Vector3(3.6f, 0.25f, -3.4f), new Vector3(2f, 0.5f, 0.7f), Wood);
        var dog = Dog(world, t, new Vector3(2.2f, 0, -3.2f));
        var girl = new GameObject(world, "SleepingGirl", parent: t) { layer = TriggerLayer };
        // The seat height matches the bench: its box is centred at 0.25 m and 0.5 m tall, so the
        // top is at 0.5 m. Move bench and girl together.
        girl.transform.localPosition = new Vector3(3.6f, 0.5f, -3.4f);
        girl.transform.localRotation = Euler.FromEuler(0, -90, 0);
        girl.AddComponent<Figure>(f =>
        {
            f.height = 1.6f;
            f.skinColor = Skin;
            f.bodyColor = new Color(0.62f, 0.42f, 0.7f);
            f.beltColor = new Color(0.95f, 0.92f, 0.85f);
        });
        var controller = SceneAnimators.Load(world, "sleepinggirl", "The sleeping girl has no controller, so she never looks up");
        girl.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        // The zone she watches, in her own frame (she faces the line): the line and the ground
        // round it, 7 m along it and 5 m across; off until she looks up.
        var zone = girl.AddComponent<BoxCollider>(b =>
        {
            b.isTrigger = true;
            // Her -90 degree turn maps local (x, z) to yard (-z, x), so this centre becomes (-3.6,
            // 3.4), and adding her position (3.6, -3.4) gives the yard's origin, the middle of the
            // line. Moving or turning her shifts the zone off the cloths unless this is
            // recalculated.
            b.center = new Vector3(3.4f, 0.5f, 3.6f);
            b.size = new Vector3(5f, 2f, 7f);
            b.enabled = false;
        });
        girl.AddComponent<SleepingGirlScript>(g => g.Dog = dog);
        girl.AddComponent<TriggerChecker>(c =>
        {
            c.cloth1 = cloths[0];
            c.cloth2 = cloths[1];
            c.cloth3 = cloths[2];
            // The dog's animator is fetched from the finished object, which works because Dog adds
            // it before returning.
            c.dognimator = dog.GetComponent<Animator>();
            c.gozlemeTriggeri = zone;
        });
    }

    // A low fence round the yard, open towards the houses' backs.
    static void Fence(World world, Transform t)
    {
        const float hw = 5.5f, hd = 5f, h = 1.1f, thick = 0.1f;
        Blocks.Span(world, "Wall_Fence_Back", t, new Vector3(-hw, 0, -hd), new Vector3(hw, h, -hd + thick), Wood);
        Blocks.Span(world, "Wall_Fence_Left", t, new Vector3(-hw, 0, -hd), new Vector3(-hw + thick, h, hd), Wood);
        Blocks.Span(world, "Wall_Fence_Right", t, new Vector3(hw - thick, 0, -hd), new Vector3(hw, h, hd), Wood);
        // The two front pieces stop at x = -1.2 and x = 1.2, leaving a 2.4 m gap as the way in on
        // the yard's +Z side.
        Blocks.Span(world, "Wall_Fence_FrontLeft", t, new Vector3(-hw, 0, hd - thick), new Vector3(-1.2f, h, hd), Wood);
        Blocks.Span(world, "Wall_Fence_FrontRight", t, new Vector3(1.2f, 0, hd - thick), new Vector3(hw, h, hd), Wood);
    }

    static GameObject Cloth(World world, Transform parent, Vector3 at, Color colour, int i)
    {
        var cloth = new GameObject(world, "Clothes_" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), parent: parent);
        cloth.transform.localPosition = at;
        cloth.AddComponent<Shape>(s =>
        {
            s.size = new Vector3(0.9f, 0.8f, 0.03f);
            s.color = colour;
        });
        // The interaction box is 0.2 m deep where the cloth is only 0.03 m, so the cloth can still
        // be targeted from a steep angle.
        InteractablesBuilder.Item(cloth, Vector3.Zero, new Vector3(0.9f, 0.8f, 0.2f), ItemType.MultipleTime, nameof(WordIDs.Item_Clothes), InteractionType.Grab);
        return cloth;
    }

    static GameObject Dog(World world, Transform parent, Vector3 at)
    {
        var dog = Blocks.Group(world, "Dog", parent, at, yaw: -90);
        var d = dog.transform;
        Blocks.Box(world, "Dog_Body", d, new Vector3(0, 0.42f, 0), new Vector3(0.32f, 0.3f, 0.75f), Fur);
        Blocks.Box(world, "Dog_Head", d, new Vector3(0, 0.62f, 0.45f), new Vector3(0.26f, 0.24f, 0.3f), Fur);
        Blocks.Box(world, "Dog_Snout", d, new Vector3(0, 0.56f, 0.64f), new Vector3(0.14f, 0.12f, 0.14f), new Color(0.3f, 0.2f, 0.12f));
        // Legs are 0.3 m tall and centred at 0.15 m, so the feet touch the group's origin height
        // and the tops reach 3 cm into the body, whose underside is at 0.27 m.
        foreach (var (x, z) in new[] { (-0.11f, 0.27f), (0.11f, 0.27f), (-0.11f, -0.27f), (0.11f, -0.27f) })
            Blocks.Box(world, "Dog_Leg", d, new Vector3(x, 0.15f, z), new Vector3(0.08f, 0.3f, 0.08f), Fur);
        Blocks.Box(world, "Dog_Tail", d, new Vector3(0, 0.55f, -0.45f), new Vector3(0.05f, 0.05f, 0.25f), Fur, new Vector3(-35, 0, 0));
        var controller = SceneAnimators.Load(world, "dog", "The dog has no controller");
        dog.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        dog.AddComponent<AudioSource>(s => s.clip = new AudioClip("audioClip_DogBark", 1.2f));
        return dog;
    }
}
