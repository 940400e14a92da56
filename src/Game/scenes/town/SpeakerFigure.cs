using System.Numerics;
using Courtyard.Interaction;
using Engine.Audio;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;

namespace Courtyard.Scenes.Town;

/// <summary>A character of the town the player talks to: a figure with the talk verb, a voice, and a ring round it that closes his words when the player walks off.</summary>
internal static class SpeakerFigure
{
    public const float TalkRing = 4f;

    public static GameObject Build(World world, string name, Vector3 at, float yaw, Color top, Color legs, ItemType kind, string textKey)
    {
        var go = NightAndClockBuilder.Figure(world, name, at, yaw, top, legs);
        InteractablesBuilder.Item(go, new Vector3(0, 0.95f, 0), new Vector3(0.7f, 1.9f, 0.5f), kind, textKey, InteractionType.Talk);
        go.AddComponent<SphereCollider>(c =>
        {
            c.isTrigger = true;
            c.radius = TalkRing;
            c.center = new Vector3(0, 1, 0);
        });
        go.AddComponent<AudioSource>();
        return go;
    }
}
