using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Engine.Core;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;
using AnimationClip = Engine.Animation.AnimationClip;

namespace Courtyard.Scenes.Town;

/// <summary>What the player's build gives the game manager.</summary>
internal sealed record PlayerPlaces(HeroPlayerScript Player, GameObject CameraMain, GameObject CameraStarting, HandsRig Hands);

/// <summary>
/// The player at the wake-up point: his camera with the look pad and the first-person hands, and
/// the separate wake-up camera whose clips lift him out of bed. Controls start switched off: the
/// opening switches them on when the player may move.
/// </summary>
internal static class PlayerBuilder
{
    public const float EyeHeight = 1.7f;

    public static PlayerPlaces Build(World world, Transform startPoint)
    {
        var player = new GameObject(world, "Player") { tag = "Player" };
        player.transform.SetPositionAndRotation(startPoint.position, startPoint.rotation);
        var controller = player.AddComponent<FirstPersonController>(c => c.enabled = false);

        var cameraMain = new GameObject(world, "CameraMain", parent: player.transform) { tag = "MainCamera" };
        cameraMain.transform.localPosition = new Vector3(0, EyeHeight, 0);
        cameraMain.AddComponent<Camera>(c => c.fieldOfView = 65f);
        cameraMain.AddComponent<TouchpadFPSLook>(l => l.enabled = false);

        var hands = HandsBuilder.Build(world, player, cameraMain.transform);
        var hero = player.AddComponent<HeroPlayerScript>(h =>
        {
            h.firstPersonController = controller;
            h.MainCamera = cameraMain;
            h.Collider_Fight = hands.Reach;
            h.NinjaStarThrowingPoint = hands.ThrowPoint;
            h.speedParticle = hands.SpeedTrail;
            h.planeCutter = hands.Cutter;
        });

        var cameraStarting = WakeUpCamera(world, startPoint);
        return new PlayerPlaces(hero, cameraMain, cameraStarting, hands);
    }

    static GameObject WakeUpCamera(World world, Transform startPoint)
    {
        var camera = new GameObject(world, "CameraStarting", active: false);
        camera.AddComponent<Camera>(c =>
        {
            c.fieldOfView = 65f;
            c.depth = 1;
        });
        var clips = camera.AddComponent<ClipPlayer>();
        clips.AddClip(FirstWaking(startPoint));
        clips.AddClip(WakingUp(startPoint));
        clips.defaultClip = AdvancedGameManager.FirstWakingClip;
        // Until the move starts, the camera already lies in bed.
        clips.GetClip(AdvancedGameManager.FirstWakingClip)!.Sample(camera.transform, 0f);
        return camera;
    }

    // Poses are given in the wake-up point's frame: offset from the point, and pitch/yaw/roll
    // relative to its facing (negative pitch looks up).
    static readonly Vector3 Lying = HomeBuilder.BedFromStart + new Vector3(0, 0.75f, -0.7f);
    static readonly Vector3 Sitting = HomeBuilder.BedFromStart + new Vector3(0.35f, 1.08f, -0.3f);
    static readonly Vector3 Standing = new(0, EyeHeight, 0);

    /// <summary>The first morning: lying, eyes wandering over the ceiling, sitting up, a look round, standing.</summary>
    static AnimationClip FirstWaking(Transform start) => Clip(AdvancedGameManager.FirstWakingClip, AdvancedGameManager.FirstWakingLength, start,
        (0f, Lying, new Vector3(-80, 0, 0)),
        (1.2f, Lying, new Vector3(-66, 12, 4)),
        (2.4f, Sitting, new Vector3(-4, 22, 0)),
        (3.4f, Sitting + new Vector3(0.05f, 0.02f, 0.05f), new Vector3(6, -38, 0)),
        (4.4f, Sitting + new Vector3(0.15f, 0.04f, 0.1f), new Vector3(8, 48, 0)),
        (5.5f, (Sitting + Standing) / 2 + new Vector3(0, 0.25f, 0), new Vector3(4, 20, 0)),
        (AdvancedGameManager.FirstWakingLength, Standing, Vector3.Zero));

    /// <summary>The slower waking of a story event: a longer stare and a wider look round.</summary>
    static AnimationClip WakingUp(Transform start) => Clip(AdvancedGameManager.WakingUpClip, AdvancedGameManager.WakingUpLength, start,
        (0f, Lying, new Vector3(-82, 0, 0)),
        (1.5f, Lying, new Vector3(-76, -10, -3)),
        (3.0f, Lying + new Vector3(0, 0.05f, 0), new Vector3(-60, 16, 4)),
        (4.2f, Sitting, new Vector3(-5, 10, 0)),
        (5.4f, Sitting + new Vector3(0.05f, 0.02f, 0.05f), new Vector3(5, -46, 0)),
        (6.6f, Sitting + new Vector3(0.15f, 0.04f, 0.1f), new Vector3(6, 56, 0)),
        (7.8f, (Sitting + Standing) / 2 + new Vector3(0, 0.25f, 0), new Vector3(3, 15, 0)),
        (AdvancedGameManager.WakingUpLength, Standing, Vector3.Zero));

    static AnimationClip Clip(string name, float length, Transform start, params (float time, Vector3 offset, Vector3 look)[] poses)
    {
        var clip = new AnimationClip(name, length);
        var yaw = Euler.ToEuler(start.rotation).Y;
        foreach (var (time, offset, look) in poses)
            clip.Key(time, start.position + Vector3.Transform(offset, start.rotation), new Vector3(look.X, yaw + look.Y, look.Z));
        return clip;
    }
}
