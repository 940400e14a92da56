namespace Engine.UI;

/// <summary>
/// Text width in canvas units, for placing a caret. Headless it is an estimate; the window may
/// swap in its font's measure.
/// </summary>
public static class TextMetrics
{
    public static Func<string, float, float> Measure { get; set; } = Estimate;

    public static float Estimate(string text, float fontSize) => text.Length * fontSize * 0.55f;
}
