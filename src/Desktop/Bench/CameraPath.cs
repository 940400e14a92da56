using System.Numerics;
using Courtyard.Scenes;
using Engine.Core;

namespace Courtyard.Desktop.Bench;

/// <summary>
/// The benchmark's camera, a function of time alone so every run sees the same: in the town a
/// walk at eye height down the middle of the street looking from side to side, then back to the
/// school's door, turning to face it at the end (sky, walls and street in one view); elsewhere
/// a slow circle round the scene's middle.
/// </summary>
static class CameraPath
{
    const float StreetEnd = 60f;

    public static (Vector3 position, Quaternion rotation) At(int buildIndex, double seconds, double length)
    {
        var t = (float)Math.Clamp(length > 0 ? seconds / length : 1, 0, 1);
        if (buildIndex != GameScenes.Town)
        {
            var a = t * MathF.Tau;
            var at = new Vector3(MathF.Sin(a) * 20, 7, -MathF.Cos(a) * 20);
            return (at, Euler.LookRotation(-at + new Vector3(0, 1.5f, 0)));
        }
        if (t < 0.5f)
        {
            // East along the street.
            var u = t * 2;
            return (new Vector3(-StreetEnd + 2 * StreetEnd * u, 1.7f, 0.5f), Euler.FromEuler(4, 90 + Sway(u), 0));
        }
        // Back west to the school, the last stretch turning to face its door.
        var v = (t - 0.5f) * 2;
        var turn = Smooth((v - 0.75f) / 0.25f);
        var yaw = (-90 + Sway(v)) * (1 - turn);
        var pitch = 4 + (-8 - 4) * turn;
        return (new Vector3(StreetEnd - StreetEnd * v, 1.7f, 0.5f), Euler.FromEuler(pitch, yaw, 0));
    }

    static float Sway(float u) => 40f * MathF.Sin(u * MathF.Tau * 1.5f);

    static float Smooth(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
