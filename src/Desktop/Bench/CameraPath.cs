using System.Numerics;
using Courtyard.Scenes;
using Engine.Core;

namespace Courtyard.Desktop.Bench;

/// <summary>
/// The benchmark's camera, a function of time alone so every run (and the bare reference) sees
/// the same: in the town a walk at eye height down the middle of the street, looking from side
/// to side, and back the other way; elsewhere a slow circle round the scene's middle.
/// </summary>
static class CameraPath
{
    public static (Vector3 position, Quaternion rotation) At(int buildIndex, double seconds, double length)
    {
        var t = (float)Math.Clamp(seconds / length, 0, 1);
        if (buildIndex == GameScenes.Town)
        {
            // Out along +x for the first half, back along −x for the second.
            var outward = t < 0.5f;
            var u = outward ? t * 2 : (t - 0.5f) * 2;
            var x = outward ? -60 + 120 * u : 60 - 120 * u;
            var sway = 40f * MathF.Sin(u * MathF.Tau * 1.5f);
            var yaw = (outward ? 90 : -90) + sway;
            return (new Vector3(x, 1.7f, 0.5f), Euler.FromEuler(4, yaw, 0));
        }
        var a = t * MathF.Tau;
        var at = new Vector3(MathF.Sin(a) * 20, 7, -MathF.Cos(a) * 20);
        return (at, Euler.LookRotation(-at + new Vector3(0, 1.5f, 0)));
    }
}
