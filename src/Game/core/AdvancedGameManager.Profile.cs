using System.Globalization;
using Courtyard.UI;
using Engine.Logging;
using Engine.Rendering;
using Engine.UI;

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

    /// <summary>The school emblems, by the emblem number "AvatarIndex"; each is drawn as its sprite.</summary>
    public string[] Avatars = [];

    /// <summary>The emblems beside the name on the first and second school's sign (world lettering).</summary>
    public WorldText? signImageLeft;
    public WorldText? signImageRight;
    public WorldText? signImageLeft2;
    public WorldText? signImageRight2;

    /// <summary>The emblems on the map, first and second school.</summary>
    public Image? signImageMap;
    public Image? signImageMap2;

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

    /// <summary>Puts the school's name, colour and emblem on its signs, refreshes the counters, the uniform colours and their swatches.</summary>
    public void LoadProfile()
    {
        UpdatePlayerValues();
        if (CoreKeys.ProfileName.Exists)
        {
            var name = CoreKeys.ProfileName.Get();
            var colour = new Color(Channel(CoreKeys.ProfileNameColorR), Channel(CoreKeys.ProfileNameColorG), Channel(CoreKeys.ProfileNameColorB));
            var emblem = Emblem(playerValues.Symbol);
            ShowProfile(signText, name, colour, emblem, signImageLeft, signImageRight, signImageMap);
            if (SecondSchoolOpened) ShowProfile(signText2, name + "-2", colour, emblem, signImageLeft2, signImageRight2, signImageMap2);
        }
        GameCanvas.Instance?.UpdateStatus();
        RefreshColors();
        ColourSwatches();
    }

    static void ShowProfile(WorldText? sign, string name, Color colour, string? emblem, WorldText? left, WorldText? right, Image? map)
    {
        if (sign != null)
        {
            sign.text = name;
            sign.color = colour;
        }
        foreach (var image in new[] { left, right })
        {
            if (image == null) continue;
            image.enabled = true;
            if (emblem != null) image.text = emblem;
        }
        if (map != null)
        {
            map.enabled = true;
            if (emblem != null) map.sprite = emblem;
        }
    }

    // An emblem number the scene has no emblem for leaves the images as they are.
    string? Emblem(int index)
    {
        if (index >= 0 && index < Avatars.Length) return Avatars[index];
        if (Avatars.Length > 0) Debug.LogWarning($"AdvancedGameManager: there is no emblem {index}; the signs keep theirs.");
        return null;
    }

    void ColourSwatches()
    {
        var canvas = GameCanvas.Instance;
        if (canvas == null) return;
        for (var level = 0; level < UniformLevels; level++)
        {
            if (level < canvas.LeftBelts.Length && canvas.LeftBelts[level] != null) canvas.LeftBelts[level].color = studentLevelBeltColors[level];
            if (level < canvas.RightOutfits.Length && canvas.RightOutfits[level] != null) canvas.RightOutfits[level].color = studentLevelOutfitColors[level];
        }
    }
}
