using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// The frame-time overlay F3 switches on and off: frames per second and the frame's time
/// (each averaged over the last half second), and the draw calls and triangles of the last frame.
/// </summary>
sealed class FrameOverlay
{
    const double Window = 0.5;

    readonly Fonts fonts;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Queue<double> frames = new();
    double last = -1;

    public FrameOverlay(Fonts fonts) => this.fonts = fonts;

    public bool Shown { get; set; }

    /// <summary>Called once a frame, before the picture is shown.</summary>
    public void Draw(in FrameCounters counters)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) Shown = !Shown;
        var now = clock.Elapsed.TotalSeconds;
        if (last >= 0) frames.Enqueue(now - last);
        last = now;
        var sum = frames.Sum();
        while (frames.Count > 1 && sum - frames.Peek() >= Window) sum -= frames.Dequeue();
        if (!Shown || frames.Count == 0) return;

        var ms = sum / frames.Count * 1000;
        var text = string.Create(CultureInfo.InvariantCulture,
            $"{frames.Count / sum:0} fps  {ms:0.0} ms\n{counters.DrawCalls} draw calls ({counters.ShadowDrawCalls} for shadows)\n{counters.Triangles:N0} triangles");
        const float size = 18f;
        var lines = text.Split('\n');
        var width = lines.Max(l => fonts.Measure(l, size).X) + 16;
        Raylib.DrawRectangleRec(new Rectangle(8, 8, width, lines.Length * size * 1.2f + 12), new Raylib_cs.Color(0, 0, 0, 170));
        for (var i = 0; i < lines.Length; i++)
            fonts.Draw(lines[i], new Vector2(16, 14 + i * size * 1.2f), size, Raylib_cs.Color.White);
    }
}
