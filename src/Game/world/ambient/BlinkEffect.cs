using System.Collections;
using Courtyard.Opponents.Looks;
using Engine.Core;
using Engine.Rendering;
using Engine.Sequences;
using Time = Engine.Timing.Time;

namespace Courtyard.Town;

/// <summary>The glow that pulses on an interactable object to draw the eye, until the object is used.</summary>
public sealed class BlinkEffect : Behaviour
{
    public const float SwitchOffDelay = 0.5f;

    public Color startColor = new(0, 1, 0, 1);
    public Color endColor = new(0, 0, 0, 1);

    /// <summary>Pulses per unit of game time; 0 holds the start colour.</summary>
    public float speed = 1f;

    /// <summary>The material being lit, and its renderer: the first shape of the object and its children.</summary>
    public RendererMaterial? a;
    public MaterialRenderer? ren;

    protected override void Awake()
    {
        if (GetComponentInChildren<Shape>(includeInactive: true) is not { } shape) return;
        ren = ShapeMaterials.Of(shape);
        a = ren.material;
    }

    protected override void Update()
    {
        if (a == null) return;
        var p = PingPong(Time.time * speed);
        a.SetColor(ShapeMaterials.EmissionColor, Color.Lerp(startColor, endColor, p));
    }

    /// <summary>Stops the pulse on its start colour; the effect switches itself off half a second later.</summary>
    public void Disable()
    {
        speed = 0;
        StartSequence(SwitchOff());
    }

    IEnumerator SwitchOff()
    {
        yield return Wait.Seconds(SwitchOffDelay);
        enabled = false;
    }

    /// <summary>Rises from 0 to 1 over one unit, falls back over the next.</summary>
    public static float PingPong(float t)
    {
        if (!float.IsFinite(t)) return 0;
        var m = t - 2f * MathF.Floor(t / 2f);
        return m <= 1f ? m : 2f - m;
    }
}
