using System.Numerics;

namespace Engine.Rendering;

public enum FigurePartKind
{
    Box,
    Sphere,
    Capsule,
}

/// <summary>One primitive of a figure in world space; sizes as a <see cref="Shape"/> takes them.</summary>
public readonly record struct FigurePart(string Name, FigurePartKind Kind, Vector3 Center, Quaternion Rotation, Vector3 Size, Color Color);

/// <summary>
/// Builds a figure's primitives from a pose: hips, torso, belt with its hanging ends, head and
/// hair, upper arms, forearms and fists, thighs, shins and feet. Proportions are those of a
/// <see cref="ReferenceHeight"/> person, scaled to the figure's height; the figure stands on its
/// object's position and faces its forward.
/// </summary>
public static class FigureBody
{
    public const float ReferenceHeight = 1.8f;

    const float HipHeight = 0.99f;
    const float HipHalfWidth = 0.1f;
    const float ShoulderHalfWidth = 0.23f;
    const float ShoulderHeight = 0.5f;
    const float NeckHeight = 0.55f;
    const float UpperArm = 0.3f;
    const float Forearm = 0.26f;
    const float Thigh = 0.45f;
    const float Shin = 0.43f;

    // The body's centre line is this high when lying, so the back rests on the ground.
    const float LyingHeight = 0.11f;

    static readonly Vector3 Down = -Vector3.UnitY;

    // Part names, spelled once so drawing a figure every frame builds no strings.
    sealed record Side(string UpperArm, string Forearm, string Fist, string Thigh, string Shin, string Foot);

    static readonly Side Left = new("UpperArm_Left", "Forearm_Left", "Fist_Left", "Thigh_Left", "Shin_Left", "Foot_Left");
    static readonly Side Right = new("UpperArm_Right", "Forearm_Right", "Fist_Right", "Thigh_Right", "Shin_Right", "Foot_Right");

    static Quaternion Rx(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
    static Quaternion Ry(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
    static Quaternion Rz(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

    /// <summary>Fills <paramref name="parts"/> (cleared first) with the figure's primitives.</summary>
    public static void Build(Figure figure, in FigurePose pose, List<FigurePart> parts) =>
        Build(figure.transform.position, figure.transform.rotation, figure, pose, parts);

    public static void Build(Vector3 feet, Quaternion facing, Figure look, in FigurePose pose, List<FigurePart> parts)
    {
        parts.Clear();
        var s = float.IsFinite(look.height) && look.height > 0 ? look.height / ReferenceHeight : 1;
        // Lying down turns everything about a point just above the heels.
        var pivot = new Vector3(0, LyingHeight, 0);
        var lay = Rx(-Math.Clamp(pose.Fall, 0, 120));
        var frame = new Frame(feet, Quaternion.Normalize(facing), s, pivot, lay);

        var hips = new Vector3(0, HipHeight - pose.Drop, 0) + pose.Shift;
        var torso = Ry(pose.Twist) * Rx(pose.Lean);
        var body = look.bodyColor;

        frame.Add(parts, "Hips", FigurePartKind.Box, hips + new Vector3(0, -0.03f, 0), Quaternion.Identity, new Vector3(0.34f, 0.16f, 0.2f), body);
        frame.Add(parts, "Torso", FigurePartKind.Box, hips + Vector3.Transform(new Vector3(0, 0.3f, 0), torso), torso, new Vector3(0.36f, 0.5f, 0.2f * pose.Chest), body);
        frame.Add(parts, "Belt", FigurePartKind.Box, hips + Vector3.Transform(new Vector3(0, 0.07f, 0), torso), torso, new Vector3(0.38f, 0.07f, 0.225f), look.beltColor);
        BeltEnd(parts, frame, "Belt_End_Left", -1, hips, torso, look.beltColor);
        BeltEnd(parts, frame, "Belt_End_Right", 1, hips, torso, look.beltColor);

        var neck = hips + Vector3.Transform(new Vector3(0, NeckHeight, 0), torso);
        var head = torso * Rx(pose.Head);
        frame.Add(parts, "Neck", FigurePartKind.Capsule, neck + Vector3.Transform(new Vector3(0, 0.03f, 0), torso), torso, new Vector3(0.09f, 0.1f, 0.09f), look.skinColor);
        frame.Add(parts, "Head", FigurePartKind.Sphere, neck + Vector3.Transform(new Vector3(0, 0.14f, 0.01f), head), head, new Vector3(0.22f, 0.25f, 0.23f), look.skinColor);
        frame.Add(parts, "Hair", FigurePartKind.Sphere, neck + Vector3.Transform(new Vector3(0, 0.175f, -0.03f), head), head, new Vector3(0.24f, 0.2f, 0.25f), look.hairColor);

        Arm(parts, frame, Left, -1, hips, torso, pose.LeftArm, look);
        Arm(parts, frame, Right, 1, hips, torso, pose.RightArm, look);
        Leg(parts, frame, Left, -1, hips, pose.LeftLeg, look);
        Leg(parts, frame, Right, 1, hips, pose.RightLeg, look);
    }

    static void BeltEnd(List<FigurePart> parts, in Frame frame, string name, float side, Vector3 hips, Quaternion torso, Color color) =>
        frame.Add(parts, name, FigurePartKind.Box, hips + Vector3.Transform(new Vector3(0.045f * side, -0.01f, 0.118f), torso), torso * Rz(8 * side),
            new Vector3(0.05f, 0.15f, 0.02f), color);

    static void Arm(List<FigurePart> parts, in Frame frame, Side name, float side, Vector3 hips, Quaternion torso, LimbPose limb, Figure look)
    {
        var shoulder = hips + Vector3.Transform(new Vector3(ShoulderHalfWidth * side, ShoulderHeight, 0), torso);
        var upper = torso * Rx(-limb.Raise) * Rz(limb.Spread * side);
        var elbow = shoulder + Vector3.Transform(Down, upper) * UpperArm;
        var lower = upper * Rx(-limb.Bend);
        var wrist = elbow + Vector3.Transform(Down, lower) * Forearm;
        frame.Segment(parts, name.UpperArm, shoulder, upper, UpperArm, 0.105f, look.bodyColor);
        frame.Segment(parts, name.Forearm, elbow, lower, Forearm, 0.09f, look.bodyColor);
        frame.Add(parts, name.Fist, FigurePartKind.Sphere, wrist + Vector3.Transform(Down, lower) * 0.04f, lower, new Vector3(0.1f, 0.11f, 0.1f), look.skinColor);
    }

    static void Leg(List<FigurePart> parts, in Frame frame, Side name, float side, Vector3 hips, LimbPose limb, Figure look)
    {
        var hip = hips + new Vector3(HipHalfWidth * side, -0.05f, 0);
        var thigh = Rx(-limb.Raise) * Rz(limb.Spread * side);
        var knee = hip + Vector3.Transform(Down, thigh) * Thigh;
        var shin = thigh * Rx(limb.Bend);
        var ankle = knee + Vector3.Transform(Down, shin) * Shin;
        frame.Segment(parts, name.Thigh, hip, thigh, Thigh, 0.15f, look.bodyColor);
        frame.Segment(parts, name.Shin, knee, shin, Shin, 0.125f, look.bodyColor);
        // The foot follows a third of the shin's tilt, so a bent knee does not point the toes at the ground.
        var foot = Rx((limb.Bend - limb.Raise) * 0.3f);
        frame.Add(parts, name.Foot, FigurePartKind.Box, ankle + Vector3.Transform(new Vector3(0, -0.03f, 0.06f), foot), foot, new Vector3(0.1f, 0.06f, 0.24f), look.skinColor);
    }

    /// <summary>From the figure's own frame (feet at the origin, reference size) to the world.</summary>
    readonly struct Frame(Vector3 feet, Quaternion facing, float scale, Vector3 pivot, Quaternion lay)
    {
        public void Add(List<FigurePart> parts, string name, FigurePartKind kind, Vector3 local, Quaternion rotation, Vector3 size, Color color)
        {
            var laid = pivot + Vector3.Transform(local - pivot, lay);
            parts.Add(new FigurePart(name, kind, feet + Vector3.Transform(laid * scale, facing), facing * lay * rotation, size * scale, color));
        }

        /// <summary>A limb from a joint along the rotated downward axis; the rounded ends overlap the joints.</summary>
        public void Segment(List<FigurePart> parts, string name, Vector3 joint, Quaternion rotation, float length, float thickness, Color color) =>
            Add(parts, name, FigurePartKind.Capsule, joint + Vector3.Transform(Down, rotation) * (length / 2), rotation, new Vector3(thickness, length + thickness * 0.7f, thickness), color);
    }
}
