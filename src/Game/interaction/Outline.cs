using Engine.Core;
using Engine.Rendering;

namespace Courtyard.Interaction;

/// <summary>
/// The highlight of an object under the crosshair: while enabled, the object's shapes are drawn
/// a little brighter; disabled, they get their own colours back.
/// </summary>
public sealed class Outline : Behaviour
{
    public float brighten = 0.25f;

    readonly List<(Shape shape, Color colour)> saved = new();

    public Outline() => enabled = false;

    protected override void OnEnable()
    {
        saved.Clear();
        foreach (var s in GetComponentsInChildren<Shape>())
        {
            saved.Add((s, s.color));
            s.color = Color.Lerp(s.color, Color.White, brighten);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (shape, colour) in saved)
            if (shape.IsAlive()) shape.color = colour;
        saved.Clear();
    }
}
