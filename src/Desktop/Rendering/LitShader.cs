/*
 * Compiles a vertex and fragment shader pair once, then feeds it the light of each frame as
 * uniforms. A caller wraps its drawing in Begin and End and may flip SetEmissive in between.
 * Raylib queues vertices and draws them later, with whatever uniforms hold at that moment, so a
 * switch of state has to flush the queue first. The light comes in as a SceneLighting value, whose
 * lamps are copied into fixed arrays before they are uploaded.
 */
using System.Numerics;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// The scene's shader: one sun, ambient light, up to eight lamps as local glow, and distance fog,
/// per pixel. Positions and normals arrive in game coordinates (the batch holds world-space
/// vertices), so the lights' uniforms are game coordinates too.
/// </summary>
sealed class LitShader : IDisposable
{
    /// <summary>
    /// Must equal the array sizes written as 8 in the fragment source; changing one means changing
    /// the other.
    /// </summary>
    public const int MaxPointLights = 8;

    /// <summary>
    /// The attribute names and mvp are the ones raylib binds by itself. Vertices are already in
    /// world space, so position and normal pass through without a model matrix.
    /// </summary>
    const string VertexSource =
        """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec3 worldPosition;
        out vec3 worldNormal;
        out vec4 tint;
        void main()
        {
            worldPosition = vertexPosition;
            worldNormal = vertexNormal;
            tint = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The sun's direction is the way its light travels, hence the minus, and must arrive at unit
    /// length because it is not normalised here. Lamp light falls with the square of the remaining
    /// range: at distance 5 of range 10, fall is 0.5 and a quarter of the colour is left. The floor
    /// of 0.0001 avoids dividing by zero at the lamp itself. Emissive surfaces skip lighting but
    /// still take fog: at density 0.02 and distance 50, exp(-1) keeps about 37% of their colour.
    /// </summary>
    const string FragmentSource =
        """
        #version 330
        in vec3 worldPosition;
        in vec3 worldNormal;
        in vec4 tint;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 cameraPosition;
        uniform vec3 fogColor;
        uniform float fogDensity;
        uniform int emissive;
        uniform int pointCount;
        uniform vec3 pointPositions[8];
        uniform vec3 pointColors[8];
        uniform float pointRanges[8];
        out vec4 finalColor;
        void main()
        {
            vec3 light = vec3(1.0);
            if (emissive == 0)
            {
                vec3 n = normalize(worldNormal);
                light = ambientColor + sunColor * max(dot(n, -sunDirection), 0.0);
                for (int i = 0; i < pointCount; i++)
                {
                    vec3 toLamp = pointPositions[i] - worldPosition;
                    float d = length(toLamp);
                    float fall = clamp(1.0 - d / pointRanges[i], 0.0, 1.0);
                    light += pointColors[i] * fall * fall * max(dot(n, toLamp / max(d, 0.0001)), 0.0);
                }
            }
            vec3 colour = tint.rgb * light;
            float d = fogDensity * length(worldPosition - cameraPosition);
            colour = mix(fogColor, colour, exp(-d * d));
            finalColor = vec4(colour, tint.a);
        }
        """;

    readonly Shader shader;
    readonly int sunDirection, sunColor, ambientColor, cameraPosition, fogColor, fogDensity, emissive;
    readonly int pointCount, pointPositions, pointColors, pointRanges;
    /// <summary>
    /// Reused by every Begin, so entries past the current count may still hold lamps of an earlier
    /// frame; the shader's loop stops at pointCount.
    /// </summary>
    readonly Vector3[] positions = new Vector3[MaxPointLights];
    readonly Vector3[] colors = new Vector3[MaxPointLights];
    readonly float[] ranges = new float[MaxPointLights];

    public LitShader()
    {
        shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        if (!Raylib.IsShaderValid(shader)) throw new InvalidOperationException("the scene shader did not compile");
        sunDirection = Location("sunDirection");
        sunColor = Location("sunColor");
        ambientColor = Location("ambientColor");
        cameraPosition = Location("cameraPosition");
        fogColor = Location("fogColor");
        fogDensity = Location("fogDensity");
        emissive = Location("emissive");
        pointCount = Location("pointCount");
        pointPositions = Location("pointPositions");
        pointColors = Location("pointColors");
        pointRanges = Location("pointRanges");
    }

    /// <summary>
    /// Gives -1 for a name the linked program does not use, and setting a uniform there has no
    /// effect.
    /// </summary>
    int Location(string name) => Raylib.GetShaderLocation(shader, name);

    public void Begin(in SceneLighting lighting)
    {
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, sunDirection, lighting.SunDirection, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, sunColor, lighting.SunColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, ambientColor, lighting.Ambient, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, cameraPosition, lighting.CameraPosition, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogColor, lighting.FogColor, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, fogDensity, lighting.FogDensity, ShaderUniformDataType.Float);
        // Extra lamps are dropped in list order, so the caller must put the ones that matter
        // first.
        var count = Math.Min(lighting.Lamps.Count, MaxPointLights);
        for (var i = 0; i < count; i++)
        {
            positions[i] = lighting.Lamps[i].Position;
            colors[i] = lighting.Lamps[i].Color;
            ranges[i] = lighting.Lamps[i].Range;
        }
        Raylib.SetShaderValue(shader, pointCount, count, ShaderUniformDataType.Int);
        if (count > 0)
        {
            Raylib.SetShaderValueV(shader, pointPositions, positions, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(shader, pointColors, colors, ShaderUniformDataType.Vec3, count);
            Raylib.SetShaderValueV(shader, pointRanges, ranges, ShaderUniformDataType.Float, count);
        }
        // The uniform keeps its value between frames, so each pass starts lit whatever the last
        // one left.
        SetEmissive(false);
    }

    /// <summary>Switches lighting off for what follows; the queued vertices are drawn first, under the old setting.</summary>
    public void SetEmissive(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SetShaderValue(shader, emissive, on ? 1 : 0, ShaderUniformDataType.Int);
    }

    public void End()
    {
        // Vertices still queued belong to this shader and must be drawn before it is switched off.
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }

    /// <summary>
    /// Needs the graphics context, so call it before the window closes.
    /// </summary>
    public void Dispose() => Raylib.UnloadShader(shader);
}

/// <summary>A lamp as the shader takes it: position, colour × intensity, range.</summary>
readonly record struct Lamp(Vector3 Position, Vector3 Color, float Range);

/// <summary>The light of one frame, gathered from the world's lights and render settings.</summary>
readonly record struct SceneLighting(
    Vector3 SunDirection,
    Vector3 SunColor,
    Vector3 Ambient,
    Vector3 CameraPosition,
    Vector3 FogColor,
    float FogDensity,
    IReadOnlyList<Lamp> Lamps);
