/*
 * Turns a recorded stream of drawing commands back into device calls and reports how long the
 * frames took. Main checks the file's header, opens a window and a device from the sizes stored
 * there, and calls Replay.NextFrame until the stream runs out. Each record is one tag byte
 * followed by a payload whose length is not stored, so fields must be read completely and in their
 * written order or everything after them is misread. Replay shares Main's reader and device, and
 * keeps the id map and the instance buffer from frame to frame.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Rendering;
using Engine.Rendering.Meshes;
using Raylib_cs;
using Tag = Courtyard.Desktop.Rendering.Gpu.RenderCapture.Tag;

namespace Courtyard.RenderReference;

/// <summary>
/// Replays a render capture as fast as it can, frame by frame, through the game's own drawing
/// layer, and prints the median and 95th-percentile frame time of the frames the game timed.
/// Usage: dotnet run -c Release --project bench/RenderReference -- CAPTURE_FILE
/// </summary>
public static class Program
{
    /// <summary>
    /// Exits with 0 after a report, 1 when no frame could be timed, and 2 for a wrong argument or
    /// header.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args.Length != 1 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine("Usage: RenderReference CAPTURE_FILE (written by Courtyard --bench-render N into its data folder)");
            return 2;
        }
        using var reader = new BinaryReader(new BufferedStream(File.OpenRead(args[0]), 1 << 20));
        if (reader.ReadUInt32() != RenderCapture.Magic || reader.ReadInt32() != RenderCapture.Version)
        {
            Console.Error.WriteLine($"{args[0]} is not a render capture of this version.");
            return 2;
        }
        // Tuple elements are evaluated from left to right, which matches the order of the header's
        // fields.
        var (width, height, shadowSize, antiAliased) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The same window as the game's: anti-aliased if the game's was.
        GameWindow.Open(width, height, "Courtyard render reference", () => antiAliased);
        // Zero lifts raylib's frame limit, so the intervals show the work and not a wait for a
        // target rate.
        Raylib.SetTargetFPS(0);
        var frames = new List<double>();
        int calls = 0, replayed = 0;
        // The device is disposed at the end of this block, before CloseWindow takes away the
        // graphics context it needs.
        using (var device = new RenderDevice(shadowSize))
        {
            var replay = new Replay(reader, device);
            var clock = Stopwatch.StartNew();
            var last = -1.0;
            while (replay.NextFrame(out var timed))
            {
                var now = clock.Elapsed.TotalMilliseconds;
                // A frame's time runs from the end of the previous frame to its own end, reading
                // the records included. Untimed frames still update last, so the first timed frame
                // after them is measured from the right point: ends at 10 and 14 ms give 4 ms. The
                // very first frame has no predecessor and is left out.
                if (timed && last >= 0) frames.Add(now - last);
                last = now;
                // Added after each frame, so the printed average holds only while the counter
                // covers a single frame. Untimed frames count in that average too.
                calls += device.Counters.DrawCalls;
                replayed++;
            }
        }
        Raylib.CloseWindow();
        if (frames.Count == 0)
        {
            Console.Error.WriteLine("The capture holds no timed frames.");
            return 1;
        }
        var ms = frames.Order().ToArray();
        // Takes the sorted value at the truncated index, without interpolation, and clamps it to
        // the last one. With 10 frames, 0.5 picks index 5 and 0.95 picks index 9.
        double At(double q) => ms[Math.Min(ms.Length - 1, (int)(q * ms.Length))];
        // The invariant culture keeps the decimal point a point on every machine.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Render reference: {replayed} frames replayed, {ms.Length} timed\n" +
            $"  frame time: median {At(0.5):0.00} ms ({1000 / At(0.5):0.0} fps), 95th percentile {At(0.95):0.00} ms\n" +
            $"  draw calls per frame: {(double)calls / replayed:0.0} on average"));
        return 0;
    }

    /// <summary>Reads records and makes the same device calls; uploaded ids are mapped, in case the device numbers them differently.</summary>
    sealed class Replay(BinaryReader r, RenderDevice device)
    {
        /// <summary>
        /// From the id in the capture to the id this device returned for the same mesh.
        /// </summary>
        readonly Dictionary<int, int> ids = new();
        /// <summary>
        /// Reused between instanced draws and only ever grown, so that most draws allocate nothing
        /// for their matrices.
        /// </summary>
        Matrix4x4[] instances = new Matrix4x4[256];

        Vector3 V3() => new(r.ReadSingle(), r.ReadSingle(), r.ReadSingle());

        /// <summary>
        /// Sixteen floats of 4 bytes each, taken in the memory layout of Matrix4x4.
        /// </summary>
        Matrix4x4 M() => MemoryMarshal.Read<Matrix4x4>(r.ReadBytes(64));

        /// <summary>
        /// Reinterprets raw bytes as elements and copies them into an array of their own; 100
        /// Vector3 values take 1,200 bytes.
        /// </summary>
        T[] Array<T>(int count) where T : unmanaged => MemoryMarshal.Cast<byte, T>(r.ReadBytes(count * Marshal.SizeOf<T>())).ToArray();

        /// <summary>Draws one recorded frame; false at the end of the capture.</summary>
        public bool NextFrame(out bool timed)
        {
            timed = false;
            // Remembers whether BeginDrawing was called, so that EndDrawing is called only to
            // match it.
            var drawing = false;
            while (r.BaseStream.Position < r.BaseStream.Length)
            {
                var tag = (Tag)r.ReadByte();
                switch (tag)
                {
                    case Tag.Upload:
                        var id = r.ReadInt32();
                        var (vertices, indices, flags) = (r.ReadInt32(), r.ReadInt32(), r.ReadByte());
                        var positions = Array<Vector3>(vertices);
                        var normals = Array<Vector3>(vertices);
                        var uvs = Array<Vector2>(vertices);
                        // Bit 1 of the flags announces four colour bytes per vertex and bit 2 one
                        // float of shade per vertex. An array that is not announced takes up no
                        // bytes in the stream.
                        var colors = (flags & 1) != 0 ? Array<byte>(vertices * 4) : null;
                        var shade = (flags & 2) != 0 ? Array<float>(vertices) : null;
                        // The indices are read here, inside the argument list, because they follow
                        // the optional arrays in the stream. Reading them earlier, beside the
                        // other arrays, would misread every mesh that has colours or shade.
                        ids[id] = device.Upload(new MeshData(positions, normals, uvs, Array<ushort>(indices), colors, shade));
                        break;
                    case Tag.Free:
                        // The id is read whether or not it is known, which keeps the stream
                        // aligned; an unknown one frees nothing.
                        if (ids.Remove(r.ReadInt32(), out var freed)) device.Free(freed);
                        break;
                    case Tag.FrameStart:
                        var sky = V3();
                        timed = r.ReadBoolean();
                        Raylib.BeginDrawing();
                        drawing = true;
                        device.BeginFrame(sky);
                        // Scales each channel from 0..1 to a byte and drops the fraction, so 0.5
                        // becomes 127.
                        Raylib.ClearBackground(new Raylib_cs.Color((byte)(sky.X * 255), (byte)(sky.Y * 255), (byte)(sky.Z * 255), (byte)255));
                        break;
                    case Tag.Lighting:
                        var (sunDir, sunColor, skyAmbient, groundAmbient, camera, fog) = (V3(), V3(), V3(), V3(), V3(), V3());
                        var density = r.ReadSingle();
                        var lamps = new Lamp[r.ReadInt32()];
                        for (var i = 0; i < lamps.Length; i++) lamps[i] = new Lamp(V3(), V3(), r.ReadSingle());
                        var shadows = r.ReadBoolean();
                        // The last argument reads one more matrix, which is present even when
                        // shadows is false.
                        device.SetLighting(new FrameLighting(sunDir, sunColor, skyAmbient, groundAmbient, camera, fog, density, lamps, shadows, M()));
                        break;
                    case Tag.ShadowPass:
                        var begin = r.ReadBoolean();
                        // Both matrices are stored for the end of the pass as well, so they are
                        // read before the branch.
                        var (view, projection) = (M(), M());
                        if (begin) device.BeginShadowPass(view, projection);
                        else device.EndShadowPass();
                        break;
                    case Tag.Camera:
                        var start = r.ReadBoolean();
                        device.Camera(start, M(), M());
                        break;
                    case Tag.Projection:
                        device.Projection(M(), M());
                        break;
                    case Tag.DepthWrite:
                        device.DepthWrite(r.ReadBoolean());
                        break;
                    case Tag.Merged:
                        var merged = r.ReadInt32();
                        // A mesh that was never uploaded, or was freed, is passed as -1; the
                        // remaining fields are still read.
                        device.DrawMerged(ids.GetValueOrDefault(merged, -1), (Surface)r.ReadByte(), r.ReadBoolean());
                        break;
                    case Tag.Instanced:
                        var mesh = r.ReadInt32();
                        var (surface, emissive, count) = ((Surface)r.ReadByte(), r.ReadBoolean(), r.ReadInt32());
                        // At least doubles when too small: from 256, a count of 300 gives 512 and
                        // a count of 1,000 gives 1,000. The old contents are not copied, since the
                        // new matrices replace them.
                        if (instances.Length < count) instances = new Matrix4x4[Math.Max(count, instances.Length * 2)];
                        r.Read(MemoryMarshal.AsBytes(instances.AsSpan(0, count)));
                        // Only the first count entries belong to this draw; the rest may be left
                        // from a larger one.
                        device.DrawInstanced(ids.GetValueOrDefault(mesh, -1), surface, emissive, instances.AsSpan(0, count));
                        break;
                    case Tag.FrameEnd:
                        // The device finishes its frame before EndDrawing presents the picture.
                        device.EndFrame();
                        if (drawing) Raylib.EndDrawing();
                        return true;
                    default:
                        // Without a stored length an unknown record can't be skipped. The tag byte
                        // has already been read, so its own position is one back.
                        throw new InvalidDataException($"Unknown record {(byte)tag} at byte {r.BaseStream.Position - 1}.");
                }
            }
            // Reached when the records run out before a frame end: the open drawing is closed, and
            // the partial frame is neither counted nor timed.
            if (drawing) Raylib.EndDrawing();
            return false;
        }
    }
}
