using System.Numerics;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>A lamp as the shader takes it: position, colour × intensity, range.</summary>
readonly record struct Lamp(Vector3 Position, Vector3 Color, float Range);

/// <summary>
/// The light of one frame: the sun's direction and colour, the ambient light from the sky (faces
/// turned up) and from the ground (faces turned down), the eye (for fog), the fog, the nearest
/// lamps, and the sun's shadow map when there is one this frame.
/// </summary>
readonly record struct FrameLighting(
    Vector3 SunDirection,
    Vector3 SunColor,
    Vector3 SkyAmbient,
    Vector3 GroundAmbient,
    Vector3 CameraPosition,
    Vector3 FogColor,
    float FogDensity,
    IReadOnlyList<Lamp> Lamps,
    bool Shadows,
    Matrix4x4 LightViewProjection);

/// <summary>What one frame drew: the calls and the triangles they held.</summary>
public struct FrameCounters
{
    public int DrawCalls;
    public long Triangles;
    public int ShadowDrawCalls;
}
