using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// What the window draws for a person: a humanoid built from primitives, standing on the object's
/// position and facing its forward, posed from the object's <see cref="Engine.Animation.Animator"/>
/// (its current state, normalised time and blend; idle without one). Data only: the look, not the
/// logic. Disabling it hides the person.
/// </summary>
public sealed class Figure : Behaviour
{
    /// <summary>The suit: jacket, sleeves and trousers.</summary>
    public Color bodyColor = new(0.95f, 0.95f, 0.92f);

    public Color beltColor = Color.White;
    public Color skinColor = new(0.93f, 0.76f, 0.62f);
    public Color hairColor = new(0.18f, 0.12f, 0.08f);

    /// <summary>Standing height in metres, feet to the top of the head; the body scales with it.</summary>
    public float height = 1.75f;
}
