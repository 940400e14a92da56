using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Raylib_cs;
using Transform = Engine.Core.Transform;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Draws the world through its current camera: the sky as the clear colour, every visible shape
/// and figure lit by the sun, ambient light and lamps, fogged with distance, then world texts.
/// Shapes the camera cannot see are skipped; see-through shapes come last, farthest first. Shapes
/// carried by the camera (the first-person hands) are drawn over the world, so they never sink
/// into a wall the player stands against.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    // rlgl's cull-face modes.
    const int CullFront = 0;
    const int CullBack = 1;

    readonly LitShader shader = new();
    readonly WorldTextRenderer texts;
    readonly List<Shape> opaque = new();
    readonly List<Shape> glowing = new();
    readonly List<Shape> carried = new();
    readonly List<Figure> figures = new();
    readonly FigureRenderer figureRenderer = new();
    readonly ParticleRenderer particles = new();
    readonly List<(Shape shape, float distance)> seeThrough = new();
    readonly List<WorldText> worldTexts = new();
    readonly List<(Light light, float distance)> lamps = new();
    readonly List<Lamp> lampUniforms = new();
    Light? sun;

    public SceneRenderer(Fonts fonts) => texts = new WorldTextRenderer(fonts);

    public void Draw(World world)
    {
        var settings = world.RenderSettings;
        Raylib.ClearBackground(settings.skyColor.Scaled(Math.Max(0, settings.skyExposure)));
        var camera = Camera.Current(world);
        if (camera == null) return;

        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        if (width <= 0 || height <= 0) return;
        var aspect = (float)width / height;
        var near = Math.Max(camera.nearClipPlane, 0.01f);
        var far = Math.Max(camera.farClipPlane, near + 0.1f);
        var fov = Math.Clamp(camera.fieldOfView, 1f, 179f);
        var eye = camera.transform.position;
        var look = camera.transform.rotation;

        Collect(world, new ViewFrustum(eye, look, fov, aspect, near, far), eye, camera.transform);

        var projection = ViewProjection.Projection(fov, aspect, near, far);
        Begin3D(ViewProjection.View(eye, look), projection);
        try
        {
            shader.Begin(Lighting(settings, eye));
            // The view flips Z (left-handed world, right-handed GL), so outward faces appear clockwise.
            Rlgl.SetCullFace(CullFront);
            Rlgl.EnableBackfaceCulling();
            foreach (var s in opaque) ShapeEmitter.Emit(s);
            var clock = world.Runtime.Clock.Time;
            foreach (var f in figures) figureRenderer.Emit(f, clock);
            if (glowing.Count > 0)
            {
                shader.SetEmissive(true);
                foreach (var s in glowing) ShapeEmitter.Emit(s);
            }
            if (seeThrough.Count > 0)
            {
                seeThrough.Sort((a, b) => b.distance.CompareTo(a.distance));
                Rlgl.DrawRenderBatchActive();
                Rlgl.DisableDepthMask();
                var emissiveOn = glowing.Count > 0;
                foreach (var (s, _) in seeThrough)
                {
                    if (s.emissive != emissiveOn) shader.SetEmissive(emissiveOn = s.emissive);
                    ShapeEmitter.Emit(s);
                }
                Rlgl.DrawRenderBatchActive();
                Rlgl.EnableDepthMask();
            }
            if (carried.Count > 0) DrawCarried(projection);
            shader.End();
            particles.Draw(world);

            // Lettering is double-sided and unlit.
            Rlgl.DisableBackfaceCulling();
            foreach (var t in worldTexts) texts.Draw(t);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            Rlgl.SetCullFace(CullBack);
            Rlgl.EnableBackfaceCulling();
            End3D();
        }
    }

    /// <summary>The camera's own shapes, over everything drawn so far, in a sliver of depth of their own.</summary>
    void DrawCarried(Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        var squeezed = ViewProjection.ViewModelProjection(projection);
        SetProjection(squeezed);
        var emissiveOn = false;
        shader.SetEmissive(false);
        foreach (var s in carried)
        {
            if (s.emissive != emissiveOn) shader.SetEmissive(emissiveOn = s.emissive);
            ShapeEmitter.Emit(s);
        }
        Rlgl.DrawRenderBatchActive();
        SetProjection(projection);
    }

    static unsafe void SetProjection(Matrix4x4 projection)
    {
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
    }

    static bool CarriedBy(Transform t, Transform camera)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p == camera) return true;
        return false;
    }

    void Collect(World world, in ViewFrustum frustum, Vector3 eye, Transform cameraTransform)
    {
        opaque.Clear();
        glowing.Clear();
        carried.Clear();
        figures.Clear();
        seeThrough.Clear();
        worldTexts.Clear();
        lamps.Clear();
        sun = null;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsDestroyed || !go.activeInHierarchy) continue;
            var components = go.Components;
            for (var k = 0; k < components.Count; k++)
            {
                switch (components[k])
                {
                    case Shape shape when shape.isActiveAndEnabled:
                        if (CarriedBy(go.transform, cameraTransform))
                        {
                            carried.Add(shape);
                            break;
                        }
                        var (center, radius) = ShapeEmitter.Bounds(shape);
                        if (!frustum.Intersects(center, radius)) break;
                        if (shape.color.a < 0.999f) seeThrough.Add((shape, Vector3.DistanceSquared(center, eye)));
                        else if (shape.emissive) glowing.Add(shape);
                        else opaque.Add(shape);
                        break;
                    case Figure figure when figure.isActiveAndEnabled:
                        var (middle, reach) = FigureRenderer.Bounds(figure);
                        if (frustum.Intersects(middle, reach)) figures.Add(figure);
                        break;
                    case WorldText text when text.isActiveAndEnabled:
                        worldTexts.Add(text);
                        break;
                    case Light light when light.isActiveAndEnabled:
                        if (light.type == LightKind.Directional) sun ??= light;
                        else if (light.range > 0 && frustum.Intersects(light.transform.position, light.range))
                            lamps.Add((light, Vector3.DistanceSquared(light.transform.position, eye)));
                        break;
                }
            }
        }
    }

    SceneLighting Lighting(RenderSettings settings, Vector3 eye)
    {
        var sunDirection = -Vector3.UnitY;
        var sunColor = Vector3.Zero;
        if (sun != null)
        {
            sunDirection = Vector3.Normalize(sun.transform.forward);
            sunColor = Rgb(sun.color) * Math.Max(0, sun.intensity);
        }
        // The nearest lamps win when there are more than the shader takes.
        lamps.Sort((a, b) => a.distance.CompareTo(b.distance));
        lampUniforms.Clear();
        foreach (var (light, _) in lamps.Take(LitShader.MaxPointLights))
            lampUniforms.Add(new Lamp(light.transform.position, Rgb(light.color) * Math.Max(0, light.intensity), light.range));
        return new SceneLighting(
            sunDirection,
            sunColor,
            Rgb(settings.ambientLight) * Math.Max(0, settings.ambientIntensity),
            eye,
            Rgb(settings.fogColor),
            settings.fog ? Math.Max(0, settings.fogDensity) : 0,
            lampUniforms);
    }

    static Vector3 Rgb(Engine.Rendering.Color c) => new(c.r, c.g, c.b);

    static unsafe void Begin3D(Matrix4x4 view, Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // System.Numerics matrices (row vectors) lie in memory in the order OpenGL reads.
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    static void End3D()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
    }

    public void Dispose() => shader.Dispose();
}
