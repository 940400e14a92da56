using System.Numerics;
using Engine.Rendering;
using Engine.Rendering.Meshes;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// The graphics card as the renderer uses it: meshes uploaded once and drawn by id, merged
/// world-space meshes with <see cref="DrawMerged"/>, unit meshes by instancing with
/// <see cref="DrawInstanced"/> (colour in each matrix's spare row), the sun's shadow pass, and
/// the frame's lighting. The lit shader is tried first; when it cannot be had the plain one is
/// used, and without a shadow map the sun casts none. Each fallback is told once through
/// <see cref="TakeNotices"/>.
/// </summary>
sealed unsafe class RenderDevice : IDisposable
{
    // rlgl's cull-face modes.
    const int CullFront = 0;
    const int CullBack = 1;

    readonly List<Mesh?> meshes = new();
    readonly Stack<int> freeIds = new();
    readonly List<string> notices = new();
    readonly SurfaceTextures textures = new();
    readonly Dictionary<int, Programs> programs = new();
    readonly ShaderProgram? mergedDepth, instancedDepth;
    readonly ShadowTarget? shadow;
    readonly Vector3[] lampPositions = new Vector3[ShaderSources.MaxLamps];
    readonly Vector3[] lampColors = new Vector3[ShaderSources.MaxLamps];
    readonly float[] lampRanges = new float[ShaderSources.MaxLamps];
    Programs current;
    bool inShadowPass;

    public FrameCounters Counters;

    public IRenderRecorder? Recorder { get; set; }

    /// <summary>The lit programs for merged and instanced meshes, for one lamp bucket.</summary>
    readonly record struct Programs(ShaderProgram Merged, ShaderProgram Instanced);

    /// <param name="shadowSize">Texels along the side of the sun's shadow map; 0 for none.</param>
    public RenderDevice(int shadowSize)
    {
        Lit = Build(ShaderSources.LitFragment);
        if (!Lit)
        {
            notices.Add("Renderer: the lit shader could not be built; drawing with plain lighting (no shadows, textures or ambient from the sky).");
            if (!Build(ShaderSources.BasicFragment)) throw new InvalidOperationException("the scene shader did not compile");
        }
        if (Lit && shadowSize > 0)
        {
            mergedDepth = ShaderProgram.TryLoad(ShaderSources.MergedDepthVertex, ShaderSources.DepthFragment, false);
            instancedDepth = ShaderProgram.TryLoad(ShaderSources.InstancedDepthVertex, ShaderSources.DepthFragment, true);
            shadow = mergedDepth != null && instancedDepth != null ? ShadowTarget.TryCreate(shadowSize) : null;
            if (shadow == null) notices.Add("Renderer: no shadow map could be made; the sun casts no shadows.");
        }
        foreach (var pair in programs.Values)
            foreach (var p in new[] { pair.Merged, pair.Instanced })
            {
                p.Material.Maps[0].Texture = textures[Surface.Plain];
                p.Material.Maps[1].Texture = shadow?.Depth ?? textures[Surface.Plain];
            }
        current = programs[0];
    }

    /// <summary>Builds every lamp bucket's pair of programs; false (and nothing kept) when one fails.</summary>
    bool Build(Func<int, string> fragment)
    {
        foreach (var lamps in ShaderSources.LampBuckets)
        {
            var m = ShaderProgram.TryLoad(ShaderSources.MergedVertex, fragment(lamps), false);
            var i = ShaderProgram.TryLoad(ShaderSources.InstancedVertex, fragment(lamps), true);
            if (m == null || i == null)
            {
                m?.Dispose();
                i?.Dispose();
                foreach (var pair in programs.Values)
                {
                    pair.Merged.Dispose();
                    pair.Instanced.Dispose();
                }
                programs.Clear();
                return false;
            }
            programs[lamps] = new Programs(m, i);
        }
        return true;
    }

    /// <summary>True with the full lighting, false on the plain fallback.</summary>
    public bool Lit { get; }

    public bool HasShadowMap => shadow != null;
    public int ShadowMapSize => shadow?.Size ?? 0;

    public int LiveMeshes => meshes.Count - freeIds.Count;

    /// <summary>What went wrong since the last call (each fallback is reported once).</summary>
    public IReadOnlyList<string> TakeNotices()
    {
        if (notices.Count == 0) return [];
        var taken = notices.ToArray();
        notices.Clear();
        return taken;
    }

    public int Upload(MeshData data)
    {
        var mesh = new Mesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        data.Positions.AsSpan().CopyTo(new Span<Vector3>(mesh.Vertices, data.VertexCount));
        data.Normals.AsSpan().CopyTo(new Span<Vector3>(mesh.Normals, data.VertexCount));
        data.Uvs.AsSpan().CopyTo(new Span<Vector2>(mesh.TexCoords, data.VertexCount));
        data.Indices.AsSpan().CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));
        if (data.Colors != null)
        {
            mesh.AllocColors();
            data.Colors.AsSpan().CopyTo(new Span<byte>(mesh.Colors, data.Colors.Length));
        }
        if (data.Shade != null)
        {
            mesh.TexCoords2 = (float*)Raylib.MemAlloc((uint)(data.VertexCount * 2 * sizeof(float)));
            for (var i = 0; i < data.VertexCount; i++)
            {
                mesh.TexCoords2[i * 2] = data.Shade[i];
                mesh.TexCoords2[i * 2 + 1] = 0;
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        var id = freeIds.Count > 0 ? freeIds.Pop() : meshes.Count;
        if (id == meshes.Count) meshes.Add(mesh);
        else meshes[id] = mesh;
        Recorder?.Uploaded(id, data);
        return id;
    }

    public void Free(int id)
    {
        if (id < 0 || id >= meshes.Count || meshes[id] is not { } mesh) return;
        Raylib.UnloadMesh(mesh);
        meshes[id] = null;
        freeIds.Push(id);
        Recorder?.Freed(id);
    }

    public int Triangles(int id) => id >= 0 && id < meshes.Count && meshes[id] is { } m ? m.TriangleCount : 0;

    public void BeginFrame(Vector3 sky)
    {
        Counters = default;
        Recorder?.FrameStarted(sky);
    }

    public void EndFrame() => Recorder?.FrameEnded();

    public void SetLighting(in FrameLighting l)
    {
        Recorder?.Lighting(l);
        var count = Math.Min(l.Lamps.Count, ShaderSources.MaxLamps);
        for (var i = 0; i < ShaderSources.MaxLamps; i++)
        {
            // The bucket's unused lamps give no light.
            var lamp = i < count ? l.Lamps[i] : new Lamp(new Vector3(0, -1e4f, 0), Vector3.Zero, 1);
            lampPositions[i] = lamp.Position;
            lampColors[i] = lamp.Color;
            lampRanges[i] = Math.Max(lamp.Range, 0.01f);
        }
        var shadows = l.Shadows && shadow != null;
        current = programs[ShaderSources.Bucket(count)];
        for (var k = 0; k < 2; k++)
        {
            var p = k == 0 ? current.Merged : current.Instanced;
            p.Set("sunDirection", l.SunDirection);
            p.Set("sunColor", l.SunColor);
            p.Set("skyAmbient", l.SkyAmbient);
            p.Set("groundAmbient", l.GroundAmbient);
            p.Set("cameraPosition", l.CameraPosition);
            p.Set("fogColor", l.FogColor);
            p.Set("fogDensity", l.FogDensity);
            p.Set("lampPositions", lampPositions, lampPositions.Length);
            p.Set("lampColors", lampColors, lampColors.Length);
            p.Set("lampRanges", lampRanges, lampRanges.Length);
            p.Set("shadowOn", shadows ? 1 : 0);
            p.Set("lightSpace", l.LightViewProjection);
        }
    }

    /// <summary>Starts drawing into the shadow map from the sun; false when there is none.</summary>
    public bool BeginShadowPass(Matrix4x4 view, Matrix4x4 projection)
    {
        if (shadow == null) return false;
        Recorder?.ShadowPass(true, view, projection);
        Raylib.BeginTextureMode(shadow.Target);
        Rlgl.ClearScreenBuffers();
        LoadMatrices(view, projection);
        Rlgl.EnableDepthTest();
        // Both sides cast: planes and open boxes still throw their shadow.
        Rlgl.DisableBackfaceCulling();
        inShadowPass = true;
        return true;
    }

    public void EndShadowPass()
    {
        if (!inShadowPass) return;
        Recorder?.ShadowPass(false, default, default);
        inShadowPass = false;
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    /// <summary>Sets the view for the 3D pass (begin) or restores the 2D screen (end).</summary>
    public void Camera(bool begin, Matrix4x4 view, Matrix4x4 projection)
    {
        Recorder?.Camera(begin, view, projection);
        if (begin)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PushMatrix();
            LoadMatrices(view, projection);
            Rlgl.EnableDepthTest();
            // The view flips Z (left-handed world, right-handed GL), so outward faces appear clockwise.
            Rlgl.SetCullFace(CullFront);
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.SetCullFace(CullBack);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.PopMatrix();
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            Rlgl.DisableDepthTest();
        }
    }

    /// <summary>Changes the projection inside the 3D pass (the first-person hands' squeezed depth).</summary>
    public void Projection(Matrix4x4 view, Matrix4x4 projection)
    {
        Recorder?.Projection(view, projection);
        Rlgl.DrawRenderBatchActive();
        LoadMatrices(view, projection);
    }

    public void DepthWrite(bool on)
    {
        Recorder?.DepthWrite(on);
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableDepthMask();
        else Rlgl.DisableDepthMask();
    }

    static void LoadMatrices(Matrix4x4 view, Matrix4x4 projection)
    {
        // System.Numerics matrices (row vectors) lie in memory in the order OpenGL reads.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
    }

    /// <summary>A merged mesh, already in world space.</summary>
    public void DrawMerged(int id, Surface surface, bool emissive)
    {
        if (id < 0 || id >= meshes.Count || meshes[id] is not { } mesh) return;
        Recorder?.Merged(id, surface, emissive, inShadowPass);
        if (inShadowPass)
        {
            Raylib.DrawMesh(mesh, mergedDepth!.Material, Matrix4x4.Identity);
            Counters.ShadowDrawCalls++;
        }
        else
        {
            Style(current.Merged, surface, emissive);
            Raylib.DrawMesh(mesh, current.Merged.Material, Matrix4x4.Identity);
        }
        Counters.DrawCalls++;
        Counters.Triangles += mesh.TriangleCount;
    }

    /// <summary>
    /// A unit mesh once per instance. Each instance is the transpose of its model matrix (what
    /// raylib takes) with its colour in the bottom row; see <see cref="Instance"/>.
    /// </summary>
    public void DrawInstanced(int id, Surface surface, bool emissive, ReadOnlySpan<Matrix4x4> instances)
    {
        if (instances.Length == 0 || id < 0 || id >= meshes.Count || meshes[id] is not { } mesh) return;
        Recorder?.Instanced(id, surface, emissive, inShadowPass, instances);
        var program = inShadowPass ? instancedDepth! : current.Instanced;
        if (!inShadowPass)
        {
            Style(program, surface, emissive);
            program.Set("tileScale", 1f / SurfaceTiles.Metres(surface));
            program.Set("wallShade", SurfaceTiles.IsWall(surface) ? 1 : 0);
        }
        else Counters.ShadowDrawCalls++;
        fixed (Matrix4x4* p = instances) Raylib.DrawMeshInstanced(mesh, program.Material, p, instances.Length);
        Counters.DrawCalls++;
        Counters.Triangles += (long)mesh.TriangleCount * instances.Length;
    }

    /// <summary>The instance raylib takes for a model matrix and a colour.</summary>
    public static Matrix4x4 Instance(in Matrix4x4 model, Engine.Rendering.Color color)
    {
        var t = Matrix4x4.Transpose(model);
        t.M41 = color.r;
        t.M42 = color.g;
        t.M43 = color.b;
        t.M44 = color.a;
        return t;
    }

    void Style(ShaderProgram program, Surface surface, bool emissive)
    {
        program.Material.Maps[0].Texture = textures[surface];
        program.Set("emissive", emissive ? 1 : 0);
    }

    public void Dispose()
    {
        foreach (var m in meshes)
            if (m is { } mesh) Raylib.UnloadMesh(mesh);
        meshes.Clear();
        freeIds.Clear();
        foreach (var pair in programs.Values)
        {
            pair.Merged.Dispose();
            pair.Instanced.Dispose();
        }
        mergedDepth?.Dispose();
        instancedDepth?.Dispose();
        shadow?.Dispose();
        textures.Dispose();
    }
}
