using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Where the sun's shadow map looks: a square of <see cref="Span"/> metres round the camera,
/// seen along the sun. Its middle moves in steps of <see cref="Step"/> metres, so the map only
/// has to be drawn again when the camera has walked that far (or the sun or the still scene
/// changed): a software renderer pays for every extra pass.
/// </summary>
readonly record struct SunShadow
{
    public const float Span = 80f;
    public const float Step = 8f;
    const float Depth = 160f;

    public SunShadow(Vector3 eye, Vector3 sunDirection)
    {
        Centre = new Vector3(MathF.Round(eye.X / Step) * Step, 0, MathF.Round(eye.Z / Step) * Step);
        Sun = sunDirection;
        var turn = Engine.Hosting.ViewProjection.View(Vector3.Zero, Euler.LookRotation(sunDirection));
        var local = Vector3.Transform(Centre, turn);
        // The eye stands back along the sun from the square's middle (+z is behind in this space).
        View = turn * Matrix4x4.CreateTranslation(-local.X, -local.Y, -(local.Z + Depth / 2));
        Projection = Engine.Hosting.ViewProjection.Orthographic(Span, Span, 0.1f, Depth);
        Matrix4x4.Invert(View, out var back);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var inMap = new Vector3((corner & 1) == 0 ? -Span / 2 : Span / 2, (corner & 2) == 0 ? -Span / 2 : Span / 2, (corner & 4) == 0 ? -0.1f : -Depth);
            var w = Vector3.Transform(inMap, back);
            min = Vector3.Min(min, w);
            max = Vector3.Max(max, w);
        }
        Casters = Bounds.FromMinMax(min, max);
    }

    public Vector3 Centre { get; }
    public Vector3 Sun { get; }
    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>The world box everything that may cast into the map lies in.</summary>
    public Bounds Casters { get; }

    /// <summary>True when this map shows the same as <paramref name="other"/>: same square, same sun.</summary>
    public bool SameAs(SunShadow? other) => other is { } o && o.Centre == Centre && Vector3.Dot(o.Sun, Sun) > 0.99999f;
}
