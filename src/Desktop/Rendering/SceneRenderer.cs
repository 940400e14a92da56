using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Rendering.Meshes;
using Raylib_cs;
using Transform = Engine.Core.Transform;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Draws the world through its current camera. Still shapes are merged per area and material
/// and uploaded once (<see cref="StaticGeometry"/>); moving shapes and the parts of all figures
/// are drawn by instancing, one call per mesh and material (<see cref="InstanceLists"/>).
/// Areas, shapes and figures the camera cannot see are skipped; figures and round shapes far
/// away use coarse meshes. The sun casts a shadow map where the light asks for shadows; see-
/// through shapes come last, farthest first; shapes carried by the camera (the first-person
/// hands) are drawn over the world, so they never sink into a wall the player stands against.
/// A new world frees the old one's meshes.
/// </summary>
sealed class SceneRenderer : IDisposable
{
    /// <summary>Texels along the side of the sun's shadow map.</summary>
    public const int ShadowMapSize = 2048;

    readonly RenderDevice device;
    readonly UnitMeshIds unitMeshes;
    readonly WorldTextRenderer texts;
    readonly InstanceLists opaque = new();
    readonly InstanceLists carried = new();
    readonly ParticleRenderer particles = new();
    readonly List<(Shape shape, float distance)> seeThrough = new();
    readonly List<WorldText> worldTexts = new();
    readonly List<Figure> figures = new();
    readonly List<Shape> candidates = new();
    readonly FigureInstances figureInstances = new();
    readonly SceneLight light = new();
    readonly List<(float rank, int[] ids, Surface surface)> order = new();
    World? world;
    StaticGeometry? geometry;
    SunShadow? drawnShadow;
    int shadowRevision = -1;

    public SceneRenderer(Fonts fonts, bool shadows)
    {
        device = new RenderDevice(shadows ? ShadowMapSize : 0);
        unitMeshes = new UnitMeshIds(device);
        texts = new WorldTextRenderer(fonts);
    }

    public RenderDevice Device => device;

    /// <summary>Draws the world; <paramref name="view"/> replaces the camera's place and turn when given (the render benchmark's path).</summary>
    public void Draw(World current, (Vector3 position, Quaternion rotation)? view = null)
    {
        foreach (var notice in device.TakeNotices()) current.Runtime.Log.Warning(notice);
        if (!ReferenceEquals(current, world))
        {
            // A scene switch: the old scene's meshes go with it.
            geometry?.Dispose();
            geometry = new StaticGeometry(device);
            world = current;
            drawnShadow = null;
        }
        var settings = current.RenderSettings;
        var sky = settings.skyColor.Scaled(Math.Max(0, settings.skyExposure));
        device.BeginFrame(new Vector3(sky.R, sky.G, sky.B) / 255f);
        try
        {
            Raylib.ClearBackground(sky);
            var camera = Camera.Current(current);
            if (camera == null) return;
            var width = Raylib.GetScreenWidth();
            var height = Raylib.GetScreenHeight();
            if (width <= 0 || height <= 0) return;
            var aspect = (float)width / height;
            var near = Math.Max(camera.nearClipPlane, 0.01f);
            var far = Math.Max(camera.farClipPlane, near + 0.1f);
            var fov = Math.Clamp(camera.fieldOfView, 1f, 179f);
            var eye = view?.position ?? camera.transform.position;
            var look = view?.rotation ?? camera.transform.rotation;
            var frustum = new ViewFrustum(eye, look, fov, aspect, near, far);

            Collect(current, camera.transform, frustum, eye, far);
            CollectFigures(current, eye, far);

            var shadow = ShadowFor(eye);
            if (shadow is { } s && (!s.SameAs(drawnShadow) || shadowRevision != geometry!.Revision)) DrawShadows(s);
            var lit = shadow != null && drawnShadow != null;
            device.SetLighting(light.Build(settings, eye, lit, lit ? drawnShadow!.Value.ViewProjection : Matrix4x4.Identity));

            var projection = ViewProjection.Projection(fov, aspect, near, far);
            var viewMatrix = ViewProjection.View(eye, look);
            device.Camera(true, viewMatrix, projection);
            try
            {
                // People and moving things first: they mostly stand in front of the still scene, whose hidden pixels then fail the depth test unlit.
                opaque.Draw(device, unitMeshes, emissive: false);
                DrawStatic(frustum, eye, far, emissive: false);
                DrawStatic(frustum, eye, far, emissive: true);
                opaque.Draw(device, unitMeshes, emissive: true);
                DrawSeeThrough(eye, far);
                particles.Draw(current);
                if (HasCarried)
                {
                    device.Projection(viewMatrix, ViewProjection.ViewModelProjection(projection));
                    carried.Draw(device, unitMeshes, emissive: false);
                    carried.Draw(device, unitMeshes, emissive: true);
                    device.Projection(viewMatrix, projection);
                }
                // Lettering is double-sided and unlit.
                Rlgl.DisableBackfaceCulling();
                foreach (var t in worldTexts) texts.Draw(t);
                Rlgl.DrawRenderBatchActive();
            }
            finally
            {
                Rlgl.EnableBackfaceCulling();
                device.Camera(false, default, default);
            }
        }
        finally
        {
            device.EndFrame();
        }
    }

    bool HasCarried { get; set; }

    SunShadow? ShadowFor(Vector3 eye)
    {
        if (!device.HasShadowMap || light.Sun is not { } sun || sun.shadows == LightShadows.None) return null;
        return new SunShadow(eye, Vector3.Normalize(sun.transform.forward));
    }

    /// <summary>
    /// Draws the still scene into the sun's map; kept until the camera walks a step, the sun
    /// turns or the still scene changes. People receive the sun's shadow but cast none: they
    /// would need the map drawn every frame.
    /// </summary>
    void DrawShadows(SunShadow shadow)
    {
        drawnShadow = shadow;
        shadowRevision = geometry!.Revision;
        if (!device.BeginShadowPass(shadow.View, shadow.Projection)) return;
        try
        {
            foreach (var (batch, meshes) in geometry!.Batches)
            {
                // The scene-wide batches are the ground, the road and the pavements: flat, under everything, casting on nothing.
                if (batch.Key.Emissive || batch.Key.CellX == StaticBatchKey.Wide || !batch.Bounds.Intersects(shadow.Casters)) continue;
                foreach (var id in meshes.Far) device.DrawMerged(id, batch.Key.Surface, false);
            }
        }
        finally
        {
            device.EndShadowPass();
        }
    }

    /// <summary>
    /// Still batches in view, nearest first so hidden pixels fail the depth test before they are
    /// lit; the scene-wide batches (the ground under everything) last.
    /// </summary>
    void DrawStatic(in ViewFrustum frustum, Vector3 eye, float far, bool emissive)
    {
        var detailNear = DetailRange.ShapeNear(far);
        order.Clear();
        foreach (var (batch, meshes) in geometry!.Batches)
        {
            if (batch.Key.Emissive != emissive || !frustum.Intersects(batch.Bounds)) continue;
            var distance = Vector3.Distance(eye, batch.Bounds.ClosestPoint(eye));
            var wide = batch.Key.CellX == StaticBatchKey.Wide;
            // Among the wide ones the grass goes last: everything else lies on it.
            var rank = wide ? 1e6f + (batch.Key.Surface == Surface.Grass ? 1 : 0) : distance;
            order.Add((rank, meshes.Of(DetailRange.Choose(distance, detailNear)), batch.Key.Surface));
        }
        order.Sort((a, b) => a.rank.CompareTo(b.rank));
        foreach (var (_, ids, surface) in order)
            foreach (var id in ids) device.DrawMerged(id, surface, emissive);
    }

    void DrawSeeThrough(Vector3 eye, float far)
    {
        if (seeThrough.Count == 0) return;
        seeThrough.Sort((a, b) => b.distance.CompareTo(a.distance));
        device.DepthWrite(false);
        Span<Matrix4x4> one = stackalloc Matrix4x4[1];
        var detailNear = DetailRange.ShapeNear(far);
        foreach (var (s, distance) in seeThrough)
        {
            var g = ShapeGeometry.Of(s);
            one[0] = RenderDevice.Instance(g.Model(s), s.color);
            device.DrawInstanced(unitMeshes[g.Mesh(DetailRange.Choose(MathF.Sqrt(distance), detailNear))], s.surface, s.emissive, one);
        }
        device.DepthWrite(true);
    }

    static bool CarriedBy(Transform t, Transform camera)
    {
        for (var p = t.Parent; p != null; p = p.Parent)
            if (p == camera) return true;
        return false;
    }

    /// <summary>Sorts the world's shapes, lights and texts for this frame; the first frame of a world also merges its still shapes.</summary>
    void Collect(World current, Transform cameraTransform, in ViewFrustum frustum, Vector3 eye, float far)
    {
        opaque.Clear();
        carried.Clear();
        seeThrough.Clear();
        figures.Clear();
        worldTexts.Clear();
        light.Clear();
        candidates.Clear();
        HasCarried = false;
        geometry!.Refresh();
        var building = !geometry.Built;
        var detailNear = DetailRange.ShapeNear(far);
        var objects = current.Objects;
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
                        if (!building && geometry.Contains(shape)) break;
                        if (CarriedBy(go.transform, cameraTransform))
                        {
                            var c = ShapeGeometry.Of(shape);
                            carried.Add(new InstanceKey(c.Mesh(MeshDetail.Near), shape.surface, shape.emissive), c.Model(shape), shape.color);
                            HasCarried = true;
                            break;
                        }
                        if (building && shape.color.a >= 0.999f)
                        {
                            candidates.Add(shape);
                            break;
                        }
                        AddShape(shape, frustum, eye, detailNear);
                        break;
                    case Figure figure when figure.isActiveAndEnabled:
                        var (middle, reach) = FigureInstances.Bounds(figure);
                        if (frustum.Intersects(middle, reach)) figures.Add(figure);
                        break;
                    case WorldText text when text.isActiveAndEnabled:
                        worldTexts.Add(text);
                        break;
                    case Light l when l.isActiveAndEnabled:
                        if (l.type == LightKind.Directional) light.AddSun(l);
                        else if (l.range > 0 && frustum.Intersects(l.transform.position, l.range))
                            light.AddLamp(l, Vector3.DistanceSquared(l.transform.position, eye));
                        break;
                }
            }
        }
        if (building) geometry.Build(candidates);
    }

    void AddShape(Shape shape, in ViewFrustum frustum, Vector3 eye, float detailNear)
    {
        var g = ShapeGeometry.Of(shape);
        var model = g.Model(shape);
        var bounds = g.WorldBounds(model);
        var visible = frustum.Intersects(bounds);
        var see = shape.color.a < 0.999f;
        if (!visible) return;
        var distance = Vector3.DistanceSquared(bounds.center, eye);
        if (see)
        {
            seeThrough.Add((shape, distance));
            return;
        }
        var detail = DetailRange.Choose(MathF.Sqrt(distance), detailNear);
        opaque.Add(new InstanceKey(g.Mesh(detail), shape.surface, shape.emissive), model, shape.color);
    }

    /// <summary>Poses each figure in view and adds its parts.</summary>
    void CollectFigures(World current, Vector3 eye, float far)
    {
        var clock = (float)current.Runtime.Clock.Time;
        var detailNear = DetailRange.FigureNear(far);
        foreach (var figure in figures) figureInstances.Add(figure, clock, eye, detailNear, opaque);
    }

    public void Dispose()
    {
        geometry?.Dispose();
        device.Dispose();
    }
}
