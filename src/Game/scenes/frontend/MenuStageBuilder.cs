/*
 * Sets up the 3D scene behind the menu: sky and fog, a yard made of simple blocks, a sun, two hero
 * figures and the camera with its sound and sway clip. Build runs these steps and returns the
 * camera and both heroes in a MenuStage, which MenuScene copies into the menu component. The
 * placements depend on each other: the heroes' turn follows from where they and the camera stand,
 * and the sway clip is computed from the camera's starting position.
 */
using System.Numerics;
using Courtyard.Frontend.Menu;
using Courtyard.Scenes.Town;
using Dusklore;
using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Rendering;
using AnimationClip = Engine.Animation.AnimationClip;

namespace Courtyard.Scenes.Frontend;

/// <summary>What the menu's 3D stage gives the menu: its camera and the two hero models.</summary>
internal sealed record MenuStage(GameObject CameraMain, GameObject Character_Male, GameObject Character_Female);

/// <summary>
/// The stage behind the menu: a courtyard of the school at dusk, with the hero standing on the
/// right of the picture (the buttons are on the left), the camera settling down to eye height.
/// </summary>
internal static class MenuStageBuilder
{
    /// <summary>
    /// The name under which the sway is stored on the camera; code that plays the clip has to ask
    /// for it by this name.
    /// </summary>
    public const string CameraClip = "MenuCameraDrift";
    public const float CameraClipLength = 14f;

    /// <summary>Where the hero stands, facing the camera.</summary>
    public static readonly Vector3 HeroPoint = new(0.85f, 0f, 3.2f);

    /// <summary>
    /// Only X and Z carry over into the sway clip; the height of 2.3 is just where the descent
    /// begins.
    /// </summary>
    static readonly Vector3 CameraStart = new(0f, 2.3f, 0f);
    /// <summary>
    /// Euler angles in degrees, used both for the starting pose and as the base of each key in the
    /// clip, so the view does not turn when the clip takes over.
    /// </summary>
    static readonly Vector3 CameraLook = new(4f, 0f, 0f);

    static readonly Color Boards = new(0.55f, 0.38f, 0.24f);
    static readonly Color Plaster = new(0.86f, 0.8f, 0.68f);
    static readonly Color Timber = new(0.32f, 0.18f, 0.1f);
    static readonly Color Roof = new(0.25f, 0.22f, 0.24f);
    static readonly Color Lantern = new(1f, 0.72f, 0.35f);
    static readonly Color Stone = new(0.5f, 0.5f, 0.48f);

    public static MenuStage Build(World world)
    {
        SetSky(world);
        Yard(world);
        var sun = new GameObject(world, "Sun");
        sun.transform.eulerAngles = new Vector3(40, 25, 0);
        sun.AddComponent<Light>(l =>
        {
            l.color = new Color(1f, 0.82f, 0.62f);
            l.intensity = 1f;
        });
        // May be null, in which case the heroes are still built, without an Animator. Both share
        // the one controller.
        var controller = SceneAnimators.Load(world, "menuhero", "The menu's hero has no controller, so it only stands");
        // The two heroes differ only in colours and height and stand on the same spot, so they
        // overlap whenever both are active.
        var male = Hero(world, "Character_Male", new Color(0.95f, 0.95f, 0.92f), new Color(0.1f, 0.1f, 0.1f), new Color(0.15f, 0.1f, 0.07f), 1.78f, controller);
        var female = Hero(world, "Character_Female", new Color(0.85f, 0.2f, 0.22f), new Color(0.1f, 0.1f, 0.1f), new Color(0.08f, 0.06f, 0.05f), 1.68f, controller);
        return new MenuStage(Camera(world), male, female);
    }

    static void SetSky(World world)
    {
        var sky = world.RenderSettings;
        sky.skyColor = new Color(0.42f, 0.45f, 0.62f);
        sky.ambientLight = new Color(0.42f, 0.4f, 0.45f);
        sky.fogColor = new Color(0.5f, 0.48f, 0.58f);
        sky.fogDensity = 0.03f;
    }

    // The school's inner yard: a board floor, the hall's wall with a door and windows behind the
    // hero, posts and a roof edge, stone lanterns either side.
    static void Yard(World world)
    {
        var yard = Blocks.Group(world, "MenuCourtyard");
        var t = yard.transform;
        // The box is 0.1 thick and centred at -0.05, which puts its top at y 0, the height of the
        // heroes' feet.
        Blocks.Box(world, "Yard_Floor", t, new Vector3(0, -0.05f, 5), new Vector3(24, 0.1f, 20), Boards);
        Blocks.Box(world, "Hall_Wall", t, new Vector3(0, 2f, 8f), new Vector3(24, 4f, 0.3f), Plaster);
        // The wall's front face is at z 7.85 and the door's back at 7.845, so the door lies just
        // clear of it and the two surfaces don't flicker. The windows use the same depth.
        Blocks.Box(world, "Hall_Door", t, new Vector3(-1.2f, 1.2f, 7.82f), new Vector3(1.6f, 2.4f, 0.05f), Timber);
        for (var i = 0; i < 4; i++)
        {
            // Posts stand at x -7.5, -2.5, 2.5 and 7.5, and each window sits 2.5 further on,
            // midway to the next post.
            var x = -7.5f + i * 5f;
            Blocks.Box(world, "Hall_Post_" + i, t, new Vector3(x, 2f, 7.7f), new Vector3(0.3f, 4f, 0.3f), Timber);
            // Window 1 would be centred at x 0 and reach from -0.7 to 0.7, cutting into the door,
            // which spans -2 to -0.4; it is left out.
            if (i != 1) Blocks.Box(world, "Hall_Window_" + i, t, new Vector3(x + 2.5f, 2.2f, 7.82f), new Vector3(1.4f, 0.9f, 0.05f), new Color(0.95f, 0.8f, 0.5f));
        }
        Blocks.Box(world, "Hall_Beam", t, new Vector3(0, 4.05f, 7.7f), new Vector3(24, 0.3f, 0.4f), Timber);
        Blocks.Box(world, "Hall_Roof", t, new Vector3(0, 4.5f, 7.2f), new Vector3(25, 0.25f, 2.2f), Roof, new Vector3(-18, 0, 0));
        // Mirrors one lantern about the middle of the yard, at x -4.6 and 4.6.
        foreach (var side in new[] { -1f, 1f })
        {
            var name = side < 0 ? "Left" : "Right";
            var at = new Vector3(side * 4.6f, 0, 6.4f);
            Blocks.Box(world, "Lantern_" + name + "_Base", t, at + new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.9f, 0.5f), Stone);
            // Centred at 1.1, between the top of the base at 0.9 and the underside of the cap at
            // 1.325. The lamp below uses the same centre, so the light seems to come from the
            // sphere; move them together.
            Blocks.Sphere(world, "Lantern_" + name + "_Light", t, at + new Vector3(0, 1.1f, 0), 0.4f, Lantern, emissive: true);
            Blocks.Box(world, "Lantern_" + name + "_Cap", t, at + new Vector3(0, 1.4f, 0), new Vector3(0.8f, 0.15f, 0.8f), Stone);
            var lamp = new GameObject(world, "Lantern_" + name + "_Lamp", parent: t);
            lamp.transform.localPosition = at + new Vector3(0, 1.1f, 0);
            lamp.AddComponent<Light>(l =>
            {
                l.type = LightKind.Point;
                l.color = Lantern;
                l.intensity = 1.2f;
                l.range = 6f;
            });
        }
    }

    static GameObject Hero(World world, string name, Color suit, Color belt, Color hair, float height, AnimatorController? controller)
    {
        var hero = new GameObject(world, name);
        // The yaw of 195 comes from the two positions: from (0.85, 3.2) back to the camera at (0,
        // 0) is 180 plus atan(0.85 / 3.2), about 15 degrees. Moving HeroPoint or CameraStart
        // sideways or in depth calls for a new angle.
        hero.transform.SetPositionAndRotation(HeroPoint, Euler.FromEuler(0, 195, 0));
        hero.AddComponent<Figure>(f =>
        {
            f.bodyColor = suit;
            f.beltColor = belt;
            f.hairColor = hair;
            f.height = height;
        });
        if (controller != null) hero.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        return hero;
    }

    // The camera starts high and settles (the menu moves it); its own clip then sways it gently.
    static GameObject Camera(World world)
    {
        var camera = new GameObject(world, "CameraMain") { tag = "MainCamera" };
        camera.transform.SetPositionAndRotation(CameraStart, Euler.FromEuler(CameraLook));
        camera.AddComponent<Engine.Rendering.Camera>(c =>
        {
            c.fieldOfView = 55f;
            c.farClipPlane = 80f;
        });
        camera.AddComponent<AudioListener>();
        var bank = SoundBank.Of(world.Runtime);
        // The menu's music; the settings panel sets its volume at its first frame.
        camera.AddComponent<AudioSource>(s =>
        {
            s.clip = bank.One("audioClip_MenuMusic");
            s.loop = true;
            s.volume = 0f;
            s.playOnAwake = true;
        });
        // The clip is only added here, not played, because the camera still has to come down from
        // its starting height.
        var clips = camera.AddComponent<Engine.Animation.Animation>();
        clips.AddClip(Drift());
        return camera;
    }

    /// <summary>
    /// The keys are whole poses around the settled height, not offsets from wherever the camera is,
    /// so starting the clip early would make the camera jump from 2.3 to CameraHeight. Keys fall at
    /// 0, 4.2, 9.8 and 14 seconds. The first and last are equal, so a repeat joins without a jerk.
    /// </summary>
    static AnimationClip Drift()
    {
        var settled = new Vector3(CameraStart.X, MainMenuCanvas.CameraHeight, CameraStart.Z);
        return new AnimationClip(CameraClip, CameraClipLength)
            .Key(0f, settled, CameraLook)
            .Key(CameraClipLength * 0.3f, settled + new Vector3(0.12f, 0.03f, 0.05f), CameraLook + new Vector3(-0.5f, 2.5f, 0))
            .Key(CameraClipLength * 0.7f, settled + new Vector3(-0.1f, 0.02f, 0.03f), CameraLook + new Vector3(0.4f, -2f, 0))
            .Key(CameraClipLength, settled, CameraLook);
    }
}
