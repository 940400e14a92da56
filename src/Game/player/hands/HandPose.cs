using System.Numerics;

namespace Courtyard.Player;

/// <summary>Where one hand (or the kicking foot) sits in front of the camera: a camera-local position and angles in degrees.</summary>
public readonly record struct LimbPose(Vector3 Position, Vector3 Euler)
{
    public static LimbPose Lerp(LimbPose a, LimbPose b, float k) => new(Vector3.Lerp(a.Position, b.Position, k), Vector3.Lerp(a.Euler, b.Euler, k));
}

/// <summary>
/// The whole first-person pose at a moment: both hands, how far the fingers curl (0 open,
/// 1 a fist), and the foot when a kick brings it into view.
/// </summary>
public readonly record struct HandPose(LimbPose Left, LimbPose Right, float Curl, LimbPose? Foot = null);
