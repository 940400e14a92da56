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

    static readonly Color Skin = new(0.9f, 0.72f, 0.58f);

    public static GameObject Build(World world, string name, Vector3 at, float yaw, Color top, Color legs, ItemType kind, string textKey)
    {
        var go = Figure(world, name, at, yaw, top, legs);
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

    // A simple figure of shapes standing at a place, facing along its yaw.
    static GameObject Figure(World world, string name, Vector3 at, float yaw, Color top, Color legs)
    {
        var figure = Blocks.Group(world, name, position: at, yaw: yaw);
        var t = figure.transform;
        Blocks.Box(world, "Leg_Left", t, new Vector3(-0.12f, 0.45f, 0), new Vector3(0.18f, 0.9f, 0.2f), legs);
        Blocks.Box(world, "Leg_Right", t, new Vector3(0.12f, 0.45f, 0), new Vector3(0.18f, 0.9f, 0.2f), legs);
        Blocks.Box(world, "Torso", t, new Vector3(0, 1.22f, 0), new Vector3(0.5f, 0.66f, 0.28f), top);
        Blocks.Box(world, "Arm_Left", t, new Vector3(-0.34f, 1.2f, 0), new Vector3(0.14f, 0.62f, 0.16f), top);
        Blocks.Box(world, "Arm_Right", t, new Vector3(0.34f, 1.2f, 0), new Vector3(0.14f, 0.62f, 0.16f), top);
        Blocks.Sphere(world, "Head", t, new Vector3(0, 1.74f, 0), 0.32f, Skin);
        return figure;
    }
}
