using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Core;
using Engine.Hosting;

namespace Courtyard.Desktop.Bench;

/// <summary>
/// The render benchmark: the scene with extra walking figures, drawn along <see cref="CameraPath"/>
/// with no frame-rate cap. After a short warm-up it times every frame (from one present to the
/// next, so simulation, drawing and the interface all count) and reports the median and 95th
/// percentile, with the draw calls and triangles of those frames. Every call to the graphics
/// device is written to a capture file, which bench/RenderReference replays with no game. A
/// shorter run (--quit-after) walks the same path faster and ends on the same view.
/// </summary>
sealed class RenderBench : IDisposable
{
    public const string CaptureFile = "render-capture.bin";

    public const double FullWarmUp = 2;
    public const double FullPath = 20;

    readonly int figures;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> frameMs = new();
    readonly List<int> calls = new();
    readonly List<long> triangles = new();
    double last = -1;

    public RenderBench(int figures, string captureDirectory, double? seconds = null)
    {
        this.figures = figures;
        CapturePath = Path.Combine(captureDirectory, CaptureFile);
        WarmUp = seconds is { } s ? Math.Min(FullWarmUp, s / 2) : FullWarmUp;
        PathSeconds = seconds is { } t ? Math.Max(0.1, t - WarmUp) : FullPath;
    }

    public double WarmUp { get; }
    public double PathSeconds { get; }

    public string CapturePath { get; }

    /// <summary>The recorder the device writes to; made when the window starts the benchmark.</summary>
    public RenderCapture? Capture { get; private set; }

    public RenderCapture StartCapture(int width, int height, int shadowMapSize, bool antiAliased) =>
        Capture = new RenderCapture(CapturePath, width, height, shadowMapSize, antiAliased);

    /// <summary>Seconds the loop runs: the warm-up, then the path.</summary>
    public double Seconds => WarmUp + PathSeconds;

    /// <summary>Seconds along the path (negative during the warm-up), by the loop's own clock, so the last frame is the path's end.</summary>
    public double PathTime => loopClock - WarmUp;

    double loopClock;

    /// <summary>Told each frame's time, as the loop counts it toward quitting.</summary>
    public void Advance(float frameSeconds) => loopClock += frameSeconds;

    public (System.Numerics.Vector3, System.Numerics.Quaternion) View(World world) => CameraPath.At(world.BuildIndex, Math.Max(0, PathTime), PathSeconds);

    /// <summary>Called as each frame is presented, with what it drew.</summary>
    public void Presented(in FrameCounters counters)
    {
        var now = clock.Elapsed.TotalMilliseconds;
        if (last >= 0 && PathTime >= 0)
        {
            frameMs.Add(now - last);
            calls.Add(counters.DrawCalls);
            triangles.Add(counters.Triangles);
        }
        last = now;
        if (Capture != null) Capture.Timed = PathTime >= 0;
    }

    public string Report(string scene)
    {
        if (frameMs.Count == 0) return "Render benchmark: no frames were timed.";
        var ms = frameMs.Order().ToArray();
        double At(double q) => ms[Math.Min(ms.Length - 1, (int)(q * ms.Length))];
        var median = At(0.5);
        return string.Create(CultureInfo.InvariantCulture,
            $"Render benchmark: {scene}, {figures} extra figures, {ms.Length} frames in {PathSeconds:0.#} s\n" +
            $"  frame time: median {median:0.00} ms ({1000 / median:0.0} fps), 95th percentile {At(0.95):0.00} ms\n" +
            $"  draw calls: median {Median(calls):0}, most {calls.Max()}\n" +
            $"  triangles: median {Median(triangles):0}, most {triangles.Max()}\n" +
            $"  every draw written to {CapturePath} (replay it with bench/RenderReference)");
    }

    /// <summary>
    /// After the path: loads the scene and another one in turn, <paramref name="times"/> each, drawing a
    /// second of frames after every load, and reports the meshes left on the graphics card and the
    /// process's memory, which must not grow.
    /// </summary>
    public string SwitchScenes(Runtime runtime, IGameDisplay display, Func<int> liveMeshes, int scene, int other, int times = 10)
    {
        // The capture holds the timed path only.
        Capture?.Dispose();
        Capture = null;
        var meshes = new List<int>();
        var memory = new List<double>();
        for (var i = 0; i < times; i++)
        {
            foreach (var index in new[] { other, scene })
            {
                runtime.Scenes.LoadNow(index);
                for (var f = 0; f < 60; f++)
                {
                    runtime.Step(1 / 60f);
                    display.Present(runtime, null);
                }
            }
            GC.Collect();
            GC.WaitForPendingFinalizers();
            meshes.Add(liveMeshes());
            memory.Add(Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"Scene switches: {times} × (scene {other}, scene {scene})\n" +
            $"  meshes on the graphics card after each: {string.Join(", ", meshes)}\n" +
            $"  process memory after each: {string.Join(", ", memory.Select(m => m.ToString("0", CultureInfo.InvariantCulture)))} MB");
    }

    public void Dispose() => Capture?.Dispose();

    static double Median<T>(List<T> values) where T : INumber<T> => double.CreateChecked(values.Order().ElementAt(values.Count / 2));
}
