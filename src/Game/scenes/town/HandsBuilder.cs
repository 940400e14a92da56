using System.Numerics;
using Courtyard.Player;
using Engine.Animation;
using Engine.Core;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;
using ClipPlayer = Engine.Animation.Animation;

namespace Courtyard.Scenes.Town;

/// <summary>What the hands build gives the player: the hands, the fight reach in front of him, where stars leave, the running trail and the katana's cut.</summary>
internal sealed record HandsRig(FPSHandRotator Hands, BoxCollider Reach, Transform ThrowPoint, ParticleEffect SpeedTrail, PlaneCutter Cutter)
{
    /// <summary>Whether the hands' controller has a trigger of that name (a move must be playable).</summary>
    public bool HasTrigger(string name) =>
        Hands.FPS_Hand_Animator?.runtimeAnimatorController?.GetParameter(name) is { Type: AnimatorParameterType.Trigger };
}

/// <summary>
/// The first-person hands, carried by the camera: two sleeved arms with fists, the five things
/// they can hold (hammer, trowel and brush on a pivot that their use swings, the katana and a
/// star in the right hand), the foot a kick brings into view, the hands animator with its poser,
/// the grip of each tool and the solvers that keep the hand on it, and the fight reach volume.
/// The shapes start hidden: the game manager shows them once the player may act.
/// </summary>
internal static class HandsBuilder
{
    /// <summary>Degrees the cutting plane turns about the view: 90 would be level, 0 straight up and down.</summary>
    public const float SwordCutTilt = 75f;

    public const string Controller = "hands";

    /// <summary>The reach volume: narrow for a punch, wide for the moves that sweep everyone away.</summary>
    public static readonly Vector3 ReachSize = new(0.368f, 0.426f, 1.778f);
    public static readonly Vector3 ReachCentre = new(0, -0.3f, 0.95f);

    static readonly Color Skin = new(0.93f, 0.76f, 0.62f);
    static readonly Color Sleeve = new(0.96f, 0.96f, 0.94f);
    static readonly Color Wood = new(0.55f, 0.36f, 0.2f);
    static readonly Color Iron = new(0.42f, 0.43f, 0.46f);
    static readonly Color Steel = new(0.86f, 0.88f, 0.92f);
    static readonly Color Dark = new(0.12f, 0.1f, 0.1f);
    static readonly Color Bristle = new(0.85f, 0.72f, 0.35f);
    static readonly Color Shoe = new(0.15f, 0.13f, 0.12f);

    static readonly Vector3 ToolRest = new(0.24f, -0.28f, 0.5f);
    static readonly Vector3 RigOffset = new(0, -0.02f, 0.14f);

    public static HandsRig Build(World world, GameObject player, Transform camera)
    {
        var root = new GameObject(world, "FPS_Hand_Free", parent: camera);
        // A little ahead of the eye, so the fists sit in the lower corners rather than fill them.
        root.transform.localPosition = RigOffset;
        var (armL, fingersL) = Arm(world, root.transform, "L", HandPoses.Free.Left.Position);
        var (armR, fingersR) = Arm(world, root.transform, "R", HandPoses.Free.Right.Position);

        var sword = Katana(world, armR.transform);
        var star = NinjaStar(world, armR.transform);
        var pivot = Blocks.Group(world, "ToolPivot", root.transform, ToolRest);
        var (hammer, hammerGrip) = Hammer(world, pivot.transform);
        var (trowel, trowelGrip, trowelTip) = Trowel(world, pivot.transform);
        var (brush, brushGrip, brushHead) = Brush(world, pivot.transform);
        var clips = pivot.AddComponent<ClipPlayer>();
        foreach (var clip in ToolClips()) clips.AddClip(clip);
        clips.defaultClip = null;

        var foot = Blocks.Box(world, "Foot", root.transform, new Vector3(0.05f, -1.1f, 0.45f), new Vector3(0.13f, 0.11f, 0.3f), Shoe);
        Blocks.Capsule(world, "Shin", foot.transform, new Vector3(0, -0.02f, -0.28f), 0.12f, 0.45f, Sleeve, new Vector3(90, 0, 0));
        foot.SetActive(false);

        var animator = root.AddComponent<Animator>(a => a.runtimeAnimatorController =
            SceneAnimators.Load(world, Controller, "The first-person hands have no controller, so they keep still"));
        root.AddComponent<FPSHandPoser>(p =>
        {
            p.Arm_L = armL.transform;
            p.Arm_R = armR.transform;
            p.Fingers_L = fingersL.transform;
            p.Fingers_R = fingersR.transform;
            p.Foot = foot;
        });

        var reach = new GameObject(world, "Collider_Fight", parent: camera) { layer = LayerMask.NameToLayer("Ignore Raycast") };
        reach.transform.localPosition = ReachCentre;
        var volume = reach.AddComponent<BoxCollider>(c =>
        {
            c.size = ReachSize;
            c.isTrigger = true;
            c.enabled = false;
        });
        reach.AddComponent<BodyCollider>();
        root.AddComponent<PlayerHitCaller>(c => c.collider = volume);

        var throwPoint = Blocks.Group(world, "NinjaStarThrowingPoint", camera, new Vector3(0.2f, -0.15f, 0.6f)).transform;
        var trail = Blocks.Group(world, "SpeedParticle", camera, new Vector3(0, -0.2f, 1.2f)).AddComponent<ParticleEffect>(p =>
        {
            p.Use(ParticleKind.Dust);
            p.color = new Color(1f, 1f, 1f, 0.5f);
            p.speed = 3f;
            p.lifetime = 0.4f;
            p.count = 30;
        });
        // A sword's cut sweeps sideways: its plane lies nearly level, tipped a little across the view.
        var cutterAt = Blocks.Group(world, "PlaneCutter", camera, new Vector3(0, -0.2f, 1f));
        cutterAt.transform.localRotation = Euler.FromEuler(0, 0, SwordCutTilt);
        var cutter = cutterAt.AddComponent<PlaneCutter>(c => c.reach = 2f);

        var hands = player.AddComponent<FPSHandRotator>(r =>
        {
            r.Hands_Parent = root;
            r.FPS_Hand_Free = root;
            r.FPS_Hand_Animator = animator;
            r.FPS_Hand_Repair = hammer;
            r.FPS_Hand_Build = trowel;
            r.FPS_Hand_Clean = brush;
            r.FPS_Hand_Sword = sword;
            r.FPS_Hand_Star = star;
            // The brush takes both hands; the hammer and the trowel the right one.
            r.FPS_Hand_Clean_Joints = [fingersR, fingersL];
            r.FPS_Hand_Clean_Rotations = [Euler.FromEuler(95, 0, 0), Euler.FromEuler(95, 0, 0)];
            r.FPS_Hand_Repair_Joints = [fingersR];
            r.FPS_Hand_Repair_Rotations = [Euler.FromEuler(105, 0, 0)];
            r.FPS_Hand_Build_Joints = [fingersR];
            r.FPS_Hand_Build_Rotations = [Euler.FromEuler(85, 0, 0)];
            r.Animator_Avatar_WithFinger = new HandAvatar("WithFinger", true);
            r.Animator_Avatar_NoFinger = new HandAvatar("NoFinger", false);
            r.HandIK_Reparing = Solver(hammer, armR.transform, hammerGrip);
            r.HandIK_Building = Solver(trowel, armR.transform, trowelGrip);
            r.HandIK_Cleaning = Solver(brush, armR.transform, brushGrip);
            r.FPS_Hand_Animation = clips;
            r.Particle_Cleaning = w => Puff(w, "Particle_Cleaning", ParticleKind.Dust, new Color(0.8f, 0.78f, 0.7f, 0.7f));
            r.Point_Particle_Cleaning = brushHead;
            r.Particle_Building = w => Puff(w, "Particle_Building", ParticleKind.Burst, new Color(0.72f, 0.66f, 0.58f));
            r.Point_Particle_Building = trowelTip;
        });
        foreach (var shape in root.GetComponentsInChildren<Shape>(includeInactive: true)) shape.enabled = false;
        return new HandsRig(hands, volume, throwPoint, trail, cutter);
    }

    // A sleeve, a fist and the fingers that curl over it, posed as one by the arm's transform.
    static (GameObject arm, GameObject fingers) Arm(World world, Transform parent, string side, Vector3 at)
    {
        var arm = Blocks.Group(world, "Arm_" + side, parent, at);
        Blocks.Capsule(world, "Sleeve_" + side, arm.transform, new Vector3(0, -0.11f, -0.19f), 0.11f, 0.42f, Sleeve, new Vector3(60, 0, 0));
        Blocks.Box(world, "Fist_" + side, arm.transform, Vector3.Zero, new Vector3(0.09f, 0.08f, 0.1f), Skin);
        Blocks.Box(world, "Thumb_" + side, arm.transform, new Vector3(side == "L" ? 0.045f : -0.045f, -0.01f, 0.02f), new Vector3(0.025f, 0.03f, 0.06f), Skin);
        var fingers = Blocks.Group(world, "Fingers_" + side, arm.transform, new Vector3(0, 0.03f, 0.05f));
        Blocks.Box(world, "Fingers_" + side + "_Shape", fingers.transform, new Vector3(0, -0.005f, 0.035f), new Vector3(0.088f, 0.03f, 0.07f), Skin);
        return (arm, fingers);
    }

    static GameObject Katana(World world, Transform hand)
    {
        var katana = Blocks.Group(world, "FPS_Hand_Sword", hand);
        katana.transform.localRotation = Euler.FromEuler(-60, 0, 0);
        Blocks.Box(world, "Katana_Handle", katana.transform, new Vector3(0, 0, 0.02f), new Vector3(0.03f, 0.03f, 0.24f), Dark);
        Blocks.Box(world, "Katana_Guard", katana.transform, new Vector3(0, 0, 0.15f), new Vector3(0.08f, 0.02f, 0.08f), Iron);
        Blocks.Box(world, "Katana_Blade", katana.transform, new Vector3(0, 0, 0.55f), new Vector3(0.012f, 0.035f, 0.76f), Steel);
        katana.SetActive(false);
        return katana;
    }

    static GameObject NinjaStar(World world, Transform hand)
    {
        var star = Blocks.Group(world, "FPS_Hand_Star", hand, new Vector3(0, 0.06f, 0.05f));
        Blocks.Box(world, "Star_Bar1", star.transform, Vector3.Zero, new Vector3(0.16f, 0.008f, 0.03f), Steel, new Vector3(0, 45, 0));
        Blocks.Box(world, "Star_Bar2", star.transform, Vector3.Zero, new Vector3(0.16f, 0.008f, 0.03f), Steel, new Vector3(0, -45, 0));
        Blocks.Cylinder(world, "Star_Hub", star.transform, Vector3.Zero, 0.04f, 0.012f, Dark);
        star.SetActive(false);
        return star;
    }

    static (GameObject tool, Transform grip) Hammer(World world, Transform pivot)
    {
        var hammer = Blocks.Group(world, "FPS_Hand_Repair", pivot);
        Blocks.Box(world, "Hammer_Handle", hammer.transform, new Vector3(0, 0.08f, 0.05f), new Vector3(0.03f, 0.3f, 0.03f), Wood, new Vector3(-20, 0, 0));
        Blocks.Box(world, "Hammer_Head", hammer.transform, new Vector3(0, 0.22f, 0.1f), new Vector3(0.05f, 0.06f, 0.15f), Iron, new Vector3(-20, 0, 0));
        hammer.SetActive(false);
        return (hammer, Blocks.Group(world, "Hammer_Grip", hammer.transform).transform);
    }

    static (GameObject tool, Transform grip, Transform tip) Trowel(World world, Transform pivot)
    {
        var trowel = Blocks.Group(world, "FPS_Hand_Build", pivot);
        Blocks.Box(world, "Trowel_Handle", trowel.transform, new Vector3(0, 0.05f, 0.02f), new Vector3(0.03f, 0.12f, 0.03f), Wood);
        Blocks.Box(world, "Trowel_Neck", trowel.transform, new Vector3(0, 0.1f, 0.07f), new Vector3(0.012f, 0.012f, 0.09f), Iron);
        Blocks.Box(world, "Trowel_Blade", trowel.transform, new Vector3(0, 0.1f, 0.2f), new Vector3(0.11f, 0.008f, 0.18f), Steel);
        var tip = Blocks.Group(world, "Point_Particle_Building", trowel.transform, new Vector3(0, 0.1f, 0.3f)).transform;
        trowel.SetActive(false);
        return (trowel, Blocks.Group(world, "Trowel_Grip", trowel.transform).transform, tip);
    }

    static (GameObject tool, Transform grip, Transform head) Brush(World world, Transform pivot)
    {
        var brush = Blocks.Group(world, "FPS_Hand_Clean", pivot);
        Blocks.Box(world, "Brush_Handle", brush.transform, new Vector3(-0.06f, -0.1f, 0.3f), new Vector3(0.025f, 0.025f, 0.9f), Wood, new Vector3(30, 0, 0));
        Blocks.Box(world, "Brush_Head", brush.transform, new Vector3(-0.1f, -0.33f, 0.7f), new Vector3(0.28f, 0.06f, 0.08f), Bristle, new Vector3(30, 0, 0));
        var head = Blocks.Group(world, "Point_Particle_Cleaning", brush.transform, new Vector3(-0.1f, -0.38f, 0.72f)).transform;
        brush.SetActive(false);
        return (brush, Blocks.Group(world, "Brush_Grip", brush.transform).transform, head);
    }

    // Off until its tool's mode switches it on.
    static LimbIK Solver(GameObject tool, Transform hand, Transform grip) => tool.AddComponent<LimbIK>(s =>
    {
        s.end = hand;
        s.target = grip;
        s.enabled = false;
    });

    // The tool-use motions of the pivot, from and back to its rest pose.
    static IEnumerable<AnimationClip> ToolClips()
    {
        yield return new AnimationClip(FPSHandRotator.RepairClip, 0.6f)
            .Key(0f, ToolRest, Vector3.Zero).Key(0.15f, ToolRest + new Vector3(0, 0.08f, -0.04f), new Vector3(-45, 0, 0))
            .Key(0.3f, ToolRest + new Vector3(0, -0.05f, 0.06f), new Vector3(35, 0, 0)).Key(0.6f, ToolRest, Vector3.Zero);
        yield return new AnimationClip(FPSHandRotator.CleaningClip, 0.8f)
            .Key(0f, ToolRest, Vector3.Zero).Key(0.2f, ToolRest + new Vector3(0.12f, 0, 0), new Vector3(0, 25, 0))
            .Key(0.5f, ToolRest + new Vector3(-0.12f, 0, 0.03f), new Vector3(0, -25, 0)).Key(0.8f, ToolRest, Vector3.Zero);
        yield return new AnimationClip(FPSHandRotator.BuildingClip, 0.6f)
            .Key(0f, ToolRest, Vector3.Zero).Key(0.2f, ToolRest + new Vector3(0, 0.02f, -0.05f), new Vector3(-20, 0, 0))
            .Key(0.35f, ToolRest + new Vector3(0, -0.04f, 0.08f), new Vector3(25, 0, 0)).Key(0.6f, ToolRest, Vector3.Zero);
    }

    static GameObject Puff(World world, string name, ParticleKind kind, Color colour)
    {
        var puff = new GameObject(world, name);
        puff.AddComponent<ParticleEffect>(p =>
        {
            p.Use(kind);
            p.color = colour;
            p.playOnAwake = true;
        });
        return puff;
    }
}
