using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

public static partial class Tween
{
    /// <summary>Moves to a world position.</summary>
    public static Tweener Move(Transform transform, Vector3 end, float duration) =>
        Value(transform, () => transform.position, v => transform.position = v, end, Vector3.Lerp, duration);

    /// <summary>Moves to a position local to the parent.</summary>
    public static Tweener LocalMove(Transform transform, Vector3 end, float duration) =>
        Value(transform, () => transform.localPosition, v => transform.localPosition = v, end, Vector3.Lerp, duration);

    /// <summary>Turns to world Euler angles (degrees), the shortest way.</summary>
    public static Tweener Rotate(Transform transform, Vector3 eulerDegrees, float duration) =>
        Rotate(transform, Euler.FromEuler(eulerDegrees), duration);

    /// <summary>Turns to a world rotation, the shortest way.</summary>
    public static Tweener Rotate(Transform transform, Quaternion end, float duration) =>
        Value(transform, () => transform.rotation, q => transform.rotation = q, Quaternion.Normalize(end), Quaternion.Slerp, duration);

    /// <summary>Turns to Euler angles local to the parent (degrees), the shortest way.</summary>
    public static Tweener LocalRotate(Transform transform, Vector3 eulerDegrees, float duration) =>
        LocalRotate(transform, Euler.FromEuler(eulerDegrees), duration);

    public static Tweener LocalRotate(Transform transform, Quaternion end, float duration) =>
        Value(transform, () => transform.localRotation, q => transform.localRotation = q, Quaternion.Normalize(end), Quaternion.Slerp, duration);

    /// <summary>
    /// Turns to face a world point, the shortest way. By default only about the vertical axis (a
    /// character turning to someone stays upright); otherwise the forward axis aims at the point.
    /// </summary>
    public static Tweener LookAt(Transform transform, Vector3 point, float duration, bool verticalAxisOnly = true) =>
        Start(transform, new ValueTweener<Quaternion>(transform, () => transform.rotation, q => transform.rotation = q,
            start => Facing(transform.position, start, point, verticalAxisOnly), Quaternion.Slerp, duration, DefaultEase));

    static Quaternion Facing(Vector3 from, Quaternion current, Vector3 point, bool verticalAxisOnly)
    {
        var dir = point - from;
        if (verticalAxisOnly) dir.Y = 0;
        if (dir.LengthSquared() < 1e-12f) return current;
        if (!verticalAxisOnly) return Euler.LookRotation(dir);
        var angles = Euler.ToEuler(current);
        var yaw = MathF.Atan2(dir.X, dir.Z) * 180f / MathF.PI;
        return Euler.FromEuler(angles.X, yaw, angles.Z);
    }

    public static Tweener Scale(Transform transform, Vector3 end, float duration) =>
        Value(transform, () => transform.localScale, v => transform.localScale = v, end, Vector3.Lerp, duration);

    /// <summary>Scales to the same factor on every axis.</summary>
    public static Tweener Scale(Transform transform, float end, float duration) => Scale(transform, new Vector3(end), duration);

    /// <summary>Jumps to a world point in <paramref name="jumps"/> hops of <paramref name="height"/> metres.</summary>
    public static Tweener Jump(Transform transform, Vector3 end, float height, int jumps, float duration) =>
        Start(transform, new JumpTweener(transform, end, height, jumps, duration, DefaultEase));

    /// <summary>Knocks the local scale by <paramref name="punch"/> and swings back to where it was.</summary>
    public static Tweener PunchScale(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Start(transform, new PunchTweener(transform, () => transform.localScale, v => transform.localScale = v, punch, duration, vibrato, elasticity));

    /// <summary>Knocks the local position by <paramref name="punch"/> and swings back to where it was.</summary>
    public static Tweener PunchPosition(Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Start(transform, new PunchTweener(transform, () => transform.localPosition, v => transform.localPosition = v, punch, duration, vibrato, elasticity));
}
