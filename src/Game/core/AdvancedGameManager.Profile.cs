using System.Globalization;
using Courtyard.UI;
using Engine.Logging;
using Engine.Rendering;

namespace Courtyard.Core;

// The students' uniform colours by level and the school's profile on its signs.
public sealed partial class AdvancedGameManager
{
    public const int UniformLevels = 5;

    /// <summary>The uniform colours of levels 0 to 4 when the store has none.</summary>
    public static readonly Color[] DefaultUniformColors =
    {
        new(1f, 1f, 1f),
        new(1f, 0.92941177f, 0.5137255f),
        new(1f, 0.62352943f, 0.3647059f),
        new(0.7019608f, 0.3647059f, 1f),
        new(0f, 0f, 0f),
    };

    public Color[] studentLevelOutfitColors = (Color[])DefaultUniformColors.Clone();
    public Color[] studentLevelBeltColors = (Color[])DefaultUniformColors.Clone();

    /// <summary>Reloads the uniform colours; without a stored level 0 the scene's colours stay.</summary>
    public void RefreshColors()
    {
        if (studentLevelBeltColors.Length < UniformLevels) Array.Resize(ref studentLevelBeltColors, UniformLevels);
        if (studentLevelOutfitColors.Length < UniformLevels) Array.Resize(ref studentLevelOutfitColors, UniformLevels);
        if (CoreKeys.BeltColor(0, 'R', 1f).Exists)
            for (var level = 0; level < UniformLevels; level++)
                studentLevelBeltColors[level] = ReadUniform(level, CoreKeys.BeltColor);
        if (CoreKeys.OutfitColor(0, 'R', 1f).Exists)
            for (var level = 0; level < UniformLevels; level++)
                studentLevelOutfitColors[level] = ReadUniform(level, CoreKeys.OutfitColor);
    }

    static Color ReadUniform(int level, Func<int, char, float, FloatKey> key)
    {
        var d = DefaultUniformColors[level];
        return new Color(Channel(key(level, 'R', d.r)), Channel(key(level, 'G', d.g)), Channel(key(level, 'B', d.b)));
    }

    // A stored component outside 0..1 (a hand-edited file) falls back to its default.
    static float Channel(FloatKey key)
    {
        var v = key.Get();
        if (float.IsFinite(v) && v >= 0f && v <= 1f) return v;
        Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
            "AdvancedGameManager: {0} = {1} is outside 0 to 1; {2} is used.", key.Name, v, key.Default));
        return key.Default;
    }

    /// <summary>Puts the school's name and colour on its signs, refreshes the counters and the uniform colours.</summary>
    public void LoadProfile()
    {
        UpdatePlayerValues();
        if (CoreKeys.ProfileName.Exists)
        {
            var name = CoreKeys.ProfileName.Get();
            var colour = new Color(Channel(CoreKeys.ProfileNameColorR), Channel(CoreKeys.ProfileNameColorG), Channel(CoreKeys.ProfileNameColorB));
            if (signText != null)
            {
                signText.text = name;
                signText.color = colour;
            }
            if (SecondSchoolOpened && signText2 != null)
            {
                signText2.text = name + "-2";
                signText2.color = colour;
            }
        }
        GameCanvas.Instance?.UpdateStatus();
        RefreshColors();
    }
}
