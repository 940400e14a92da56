using Engine.Rendering;

namespace Courtyard.Opponents.Looks;

/// <summary>
/// A material as the looks code speaks of it: named colour and number properties, fixed when it is
/// made, so code can ask whether a property exists before it sets one. Whoever draws the material
/// listens to <see cref="Changed"/>.
/// </summary>
public sealed class RendererMaterial
{
    public const string Color = "_Color";
    public const string DetailAlbedoMapScale = "_DetailAlbedoMapScale";

    readonly Dictionary<string, Color> colours = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> numbers = new(StringComparer.Ordinal);

    /// <summary>A material with a "_Color" of <paramref name="colour"/> and the number properties named.</summary>
    public RendererMaterial(Color colour, params string[] numberProperties)
    {
        colours[Color] = colour;
        foreach (var n in numberProperties) numbers[n] = 0;
    }

    /// <summary>The shader it is drawn with, by name; empty for the standard one.</summary>
    public string shader = "";

    /// <summary>Where its main texture starts; texture animations scroll it.</summary>
    public System.Numerics.Vector2 mainTextureOffset;

    /// <summary>Gives it one more colour property, while it is being made.</summary>
    public RendererMaterial WithColor(string name, Color value)
    {
        colours[name] = value;
        return this;
    }

    /// <summary>A copy with the same properties, values and shader, and no listeners.</summary>
    public RendererMaterial Clone()
    {
        var copy = new RendererMaterial(color, [.. numbers.Keys]) { shader = shader, mainTextureOffset = mainTextureOffset };
        foreach (var (name, value) in colours) copy.colours[name] = value;
        foreach (var (name, value) in numbers) copy.numbers[name] = value;
        return copy;
    }

    /// <summary>Raised after a property changed, with its name.</summary>
    public event Action<string>? Changed;

    public bool HasProperty(string name) => colours.ContainsKey(name) || numbers.ContainsKey(name);

    public Color GetColor(string name) => colours.GetValueOrDefault(name, Engine.Rendering.Color.White);

    public float GetFloat(string name) => numbers.GetValueOrDefault(name);

    /// <summary>Sets a colour property the material has; others are left alone.</summary>
    public void SetColor(string name, Color value)
    {
        if (!colours.ContainsKey(name)) return;
        colours[name] = value;
        Changed?.Invoke(name);
    }

    /// <summary>Sets a number property the material has; others are left alone.</summary>
    public void SetFloat(string name, float value)
    {
        if (!numbers.ContainsKey(name) || !float.IsFinite(value)) return;
        numbers[name] = value;
        Changed?.Invoke(name);
    }

    public Color color
    {
        get => GetColor(Color);
        set => SetColor(Color, value);
    }
}
