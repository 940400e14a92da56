using System.Numerics;
using Courtyard.Player;
using Engine.Audio;
using Engine.Physics;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The player's body in the physics world: the character collider he walks with, on his own
/// layer, and the masks of his ground test and his crosshair.
/// </summary>
internal static class PlayerRigBuilder
{
    public const float Height = 1.8f;
    public const float Radius = 0.4f;

    /// <summary>Above the usual 0.3 m, so the school's stairs (a third of a metre each) can be climbed.</summary>
    public const float StepOffset = 0.4f;

    public static void Build(PlayerPlaces places)
    {
        var hero = places.Player;
        var player = hero.gameObject;
        player.layer = TownLayers.Player;
        var body = player.AddComponent<CharacterController>(c =>
        {
            c.height = Height;
            c.radius = Radius;
            c.center = new Vector3(0, Height / 2, 0);
            c.stepOffset = StepOffset;
        });
        hero.characterController = body;
        hero.LayersToCheck = TownLayers.CrosshairMask;
        hero.CameraParent = player.transform;
        hero.FPSHands = places.CameraMain.transform.Find("FPS_Hand_Free")?.gameObject;

        var controller = hero.firstPersonController!;
        controller.GroundLayers = TownLayers.GroundMask;
        controller.Camera = places.CameraMain;
        // His own voice: strikes, blocks and swings.
        hero.AudioSource = player.AddComponent<AudioSource>();
        controller.audioSourceWalk = player.AddComponent<AudioSource>(s =>
        {
            s.clip = new AudioClip("Audio_Footstep", 0.25f);
            s.volume = 0.4f;
        });
    }
}
