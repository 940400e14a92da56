using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Rendering;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// The frame's light from the world: the sun, the scene's ambient light split into a sky half
/// (a little of the sky's tint, brighter) and a ground half (warmer, darker), so walls turned
/// from the sun, floors and ceilings each come out differently; the fog; and the lamps nearest
/// the eye.
/// </summary>
sealed class SceneLight
{
    readonly List<(Light light, float distance)> lamps = new();
    readonly List<Lamp> nearest = new();

    public Light? Sun { get; private set; }

    public void Clear()
    {
        lamps.Clear();
        Sun = null;
    }

    public void AddSun(Light light) => Sun ??= light;

    public void AddLamp(Light light, float distanceSquared) => lamps.Add((light, distanceSquared));

    public static (Vector3 sky, Vector3 ground) Hemisphere(RenderSettings settings)
    {
        var ambient = Rgb(settings.ambientLight) * Math.Max(0, settings.ambientIntensity);
        var sky = Rgb(settings.skyColor);
        var top = MathF.Max(MathF.Max(sky.X, sky.Y), MathF.Max(sky.Z, 1e-3f));
        var tint = Vector3.Lerp(Vector3.One, sky / top, 0.35f);
        return (ambient * tint * 1.45f, ambient * new Vector3(0.85f, 0.76f, 0.64f));
    }

    public FrameLighting Build(RenderSettings settings, Vector3 eye, bool shadows, Matrix4x4 lightViewProjection)
    {
        var sunDirection = -Vector3.UnitY;
        var sunColor = Vector3.Zero;
        if (Sun != null)
        {
            sunDirection = Vector3.Normalize(Sun.transform.forward);
            sunColor = Rgb(Sun.color) * Math.Max(0, Sun.intensity);
        }
        // The nearest lamps win when there are more than the shader takes.
        lamps.Sort((a, b) => a.distance.CompareTo(b.distance));
        nearest.Clear();
        for (var i = 0; i < lamps.Count && i < ShaderSources.MaxLamps; i++)
        {
            var light = lamps[i].light;
            nearest.Add(new Lamp(light.transform.position, Rgb(light.color) * Math.Max(0, light.intensity), light.range));
        }
        var (sky, ground) = Hemisphere(settings);
        return new FrameLighting(sunDirection, sunColor, sky, ground, eye, Rgb(settings.fogColor),
            settings.fog ? Math.Max(0, settings.fogDensity) : 0, nearest, shadows && sunColor != Vector3.Zero, lightViewProjection);
    }

    static Vector3 Rgb(Engine.Rendering.Color c) => new(c.r, c.g, c.b);
}
