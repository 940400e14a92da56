using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>
/// A named sound of a length. We ship no recordings: a clip carries the recipe the desktop device
/// renders it from, and everything else only needs the length.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length, SoundRecipe? recipe = null)
    {
        this.name = name;
        this.length = float.IsFinite(length) ? Math.Max(0, length) : 0;
        this.recipe = recipe;
    }

    /// <summary>A clip made from a recipe, as long as the recipe's duration.</summary>
    public static AudioClip FromRecipe(string name, SoundRecipe recipe) => new(name, recipe.Duration, recipe);

    public string name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float length { get; }

    /// <summary>How the sound is made; null for a clip that only keeps time.</summary>
    public SoundRecipe? recipe { get; }

    public override string ToString() => name;
}
