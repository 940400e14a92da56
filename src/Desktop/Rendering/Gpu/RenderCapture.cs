/*
 * Serialises the stream of device calls: a fixed header first, then for each call one tag byte
 * followed by that call's fields in a fixed order. RenderDevice calls the methods as it works, and
 * the order of the records is the order of the calls. Records carry no length of their own, so a
 * reader has to know each layout and take the counts from the fields before the data. All methods
 * share one buffered writer and fall silent once Dispose has set the closed flag.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Courtyard.Desktop.Rendering.Gpu;

/// <summary>
/// Writes every call the renderer makes of the device to a file, so the bare reference program
/// (bench/RenderReference) can draw exactly the same meshes the same way with no game running.
/// One tagged record per call, little-endian.
/// </summary>
sealed class RenderCapture : IRenderRecorder, IDisposable
{
    public const uint Magic = 0x43525943; // "CYRC"
    public const int Version = 1;

    /// <summary>
    /// Values run on from 1 to 11 and are stored in the file, so inserting or reordering a name
    /// renumbers those after it and changes the format.
    /// </summary>
    public enum Tag : byte
    {
        Upload = 1,
        Free,
        FrameStart,
        Lighting,
        ShadowPass,
        Camera,
        Projection,
        DepthWrite,
        Merged,
        Instanced,
        FrameEnd,
    }

    readonly BinaryWriter writer;
    bool closed;

    /// <summary>
    /// Replaces any file already at the path. The header takes 21 bytes: five 4-byte integers and
    /// one byte for the flag.
    /// </summary>
    public RenderCapture(string path, int width, int height, int shadowMapSize, bool antiAliased)
    {
        writer = new BinaryWriter(new BufferedStream(File.Create(path), 1 << 20));
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(width);
        writer.Write(height);
        writer.Write(shadowMapSize);
        writer.Write(antiAliased);
    }

    void Put(Tag tag) => writer.Write((byte)tag);


    /// <summary>
    /// Copies the values' memory as it lies, with no count, so callers write the count first
    /// wherever it varies.
    /// </summary>
    void Put<T>(ReadOnlySpan<T> values) where T : unmanaged => writer.Write(MemoryMarshal.AsBytes(values));

    void Put(Vector3 v) => Put<Vector3>([v]);

    void Put(Matrix4x4 m) => Put<Matrix4x4>([m]);

    public void Uploaded(int id, MeshData mesh)
    {
        if (closed) return;
        Put(Tag.Upload);
        writer.Write(id);
        writer.Write(mesh.VertexCount);
        writer.Write(mesh.Indices.Length);
        // Bit 0 marks colours and bit 1 shade, so a mesh with both stores 3; absent arrays take no
        // bytes below.
        writer.Write((byte)((mesh.Colors != null ? 1 : 0) | (mesh.Shade != null ? 2 : 0)));
        Put<Vector3>(mesh.Positions);
        Put<Vector3>(mesh.Normals);
        Put<Vector2>(mesh.Uvs);
        if (mesh.Colors != null) Put<byte>(mesh.Colors);
        if (mesh.Shade != null) Put<float>(mesh.Shade);
        Put<ushort>(mesh.Indices);
    }

    /// <summary>
    /// The device hands freed ids out again, so a later upload may carry the same id for another
    /// mesh.
    /// </summary>
    public void Freed(int id)
    {
        if (closed) return;
        Put(Tag.Free);
        writer.Write(id);
    }

    /// <summary>Whether the frames written now count toward the timing (not during the warm-up).</summary>
    public bool Timed { get; set; }

    public void FrameStarted(Vector3 sky)
    {
        if (closed) return;
        Put(Tag.FrameStart);
        Put(sky);
        // Taken at the frame's start, so a change to Timed during a frame counts from the next
        // one.
        writer.Write(Timed);
    }

    public void Lighting(in FrameLighting l)
    {
        if (closed) return;
        Put(Tag.Lighting);
        foreach (var v in new[] { l.SunDirection, l.SunColor, l.SkyAmbient, l.GroundAmbient, l.CameraPosition, l.FogColor }) Put(v);
        writer.Write(l.FogDensity);
        // Every lamp passed in is stored, even beyond the number the device's shader takes.
        writer.Write(l.Lamps.Count);
        foreach (var lamp in l.Lamps)
        {
            Put(lamp.Position);
            Put(lamp.Color);
            writer.Write(lamp.Range);
        }
        writer.Write(l.Shadows);
        Put(l.LightViewProjection);
    }

    public void ShadowPass(bool begin, Matrix4x4 view, Matrix4x4 projection)
    {
        if (closed) return;
        Put(Tag.ShadowPass);
        writer.Write(begin);
        Put(view);
        Put(projection);
    }

    public void Camera(bool begin, Matrix4x4 view, Matrix4x4 projection)
    {
        if (closed) return;
        Put(Tag.Camera);
        writer.Write(begin);
        Put(view);
        Put(projection);
    }

    public void Projection(Matrix4x4 view, Matrix4x4 projection)
    {
        if (closed) return;
        Put(Tag.Projection);
        Put(view);
        Put(projection);
    }

    public void DepthWrite(bool on)
    {
        if (closed) return;
        Put(Tag.DepthWrite);
        writer.Write(on);
    }

    /// <summary>
    /// The shadow flag is not stored; the ShadowPass records before and after the draw tell it.
    /// </summary>
    public void Merged(int id, Surface surface, bool emissive, bool shadow)
    {
        if (closed) return;
        Put(Tag.Merged);
        writer.Write(id);
        writer.Write((byte)surface);
        writer.Write(emissive);
    }

    public void Instanced(int id, Surface surface, bool emissive, bool shadow, ReadOnlySpan<Matrix4x4> instances)
    {
        if (closed) return;
        Put(Tag.Instanced);
        writer.Write(id);
        writer.Write((byte)surface);
        writer.Write(emissive);
        // The count gives the size of what follows: 64 bytes a matrix, so 2 instances take 128.
        writer.Write(instances.Length);
        Put(instances);
    }

    public void FrameEnded()
    {
        if (!closed) Put(Tag.FrameEnd);
    }

    /// <summary>Closes the file; calls after it are ignored (the device may still be drawing).</summary>
    public void Dispose()
    {
        if (closed) return;
        closed = true;
        writer.Dispose();
    }
}
