using Engine.Core;
using Engine.Rendering;
using Raylib_cs;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// Draws the world's particle effects as small unlit cubes that fade (and sparks also shrink) over
/// their life. Called inside the scene's 3D pass after the solid shapes: particles are seen
/// through, so they test depth but do not write it, and never hide each other.
/// </summary>
sealed class ParticleRenderer
{
    public void Draw(World world)
    {
        var stepper = world.GetSystem<ParticleStepper>();
        if (stepper == null || stepper.Effects.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        try
        {
            foreach (var effect in stepper.Effects)
            {
                var c = effect.color;
                foreach (var p in effect.Particles)
                {
                    var fade = 1 - p.Progress;
                    var edge = effect.kind == ParticleKind.Sparks ? p.size * (0.3f + 0.7f * fade) : p.size;
                    if (!(edge > 0)) continue;
                    Raylib.DrawCube(p.position, edge, edge, edge, (c with { a = c.a * fade }).ToRaylib());
                }
            }
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            Rlgl.EnableDepthMask();
        }
    }
}
