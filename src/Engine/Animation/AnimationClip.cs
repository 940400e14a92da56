using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>A pose of an object's local transform at a time within a clip.</summary>
public readonly record struct TransformKey(float time, Vector3 position, Quaternion rotation);

/// <summary>
/// A named clip for plain objects (a camera's wake-up move, a door swinging): keyed local
/// positions and rotations, interpolated, over a length in seconds.
/// </summary>
public sealed class AnimationClip
{
    public string name;
    public float length;
    public readonly List<TransformKey> keys = new();

    /// <summary>Starts over at its end instead of stopping (a turning fan).</summary>
    public bool loop;

    /// <summary>Moves evenly from key to key instead of easing in and out at each.</summary>
    public bool linear;

    public AnimationClip(string name, float length)
    {
        this.name = name;
        this.length = Math.Max(0, length);
    }

    public AnimationClip Key(float time, Vector3 position, Quaternion rotation)
    {
        keys.Add(new TransformKey(time, position, rotation));
        keys.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public AnimationClip Key(float time, Vector3 position, Vector3 eulerDegrees) => Key(time, position, Euler.FromEuler(eulerDegrees));

    /// <summary>Poses the transform at time t (clamped to the clip).</summary>
    public void Sample(Transform t, float time)
    {
        if (keys.Count == 0) return;
        if (time <= keys[0].time)
        {
            Apply(t, keys[0].position, keys[0].rotation);
            return;
        }
        for (var i = 1; i < keys.Count; i++)
        {
            if (time > keys[i].time) continue;
            var a = keys[i - 1];
            var b = keys[i];
            var span = b.time - a.time;
            var k = span <= 0 ? 1 : (time - a.time) / span;
            // Smooth in and out, as a hand-keyed camera move would be.
            if (!linear) k = k * k * (3 - 2 * k);
            Apply(t, Vector3.Lerp(a.position, b.position, k), Quaternion.Slerp(a.rotation, b.rotation, k));
            return;
        }
        var last = keys[^1];
        Apply(t, last.position, last.rotation);
    }

    static void Apply(Transform t, Vector3 p, Quaternion r)
    {
        t.localPosition = p;
        t.localRotation = r;
    }
}
