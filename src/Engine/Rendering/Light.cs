using Engine.Core;

namespace Engine.Rendering;

public enum LightKind
{
    Directional,
    Point,
}

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>A light: the sun (directional) or a lamp (point, with a range).</summary>
public sealed class Light : Behaviour
{
    public LightKind type = LightKind.Directional;
    public Color color = Color.White;
    public float intensity = 1f;
    public float range = 10f;
    public LightShadows shadows = LightShadows.Soft;
}

/// <summary>Scene-wide light and sky settings.</summary>
public sealed class RenderSettings
{
    public Color ambientLight = new(0.4f, 0.4f, 0.45f);
    public float ambientIntensity = 1f;
    public Color skyColor = new(0.53f, 0.72f, 0.9f);

    /// <summary>The sky's brightness; night lowers it.</summary>
    public float skyExposure = 1f;

    public bool fog = true;
    public Color fogColor = new(0.7f, 0.78f, 0.85f);
    public float fogDensity = 0.008f;
}
