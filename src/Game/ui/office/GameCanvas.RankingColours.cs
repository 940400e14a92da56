using Courtyard.Core;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.UI;

// The colour page: the player recolours the belts and uniforms of the five level bands.
public sealed partial class GameCanvas
{
    public ColorPicker? ColorPickerLeft;
    public ColorPicker? ColorPickerRight;
    public int indexLeftBelts;
    public int indexRightOutfits;

    /// <summary>Edits the belt colour of band <paramref name="i"/>; every change is stored at once.</summary>
    public void Open_ColorPickerLeft(int i)
    {
        if (ColorPickerLeft == null || !InBand(i)) return;
        ColorPickerLeft.SetActive(true);
        indexLeftBelts = i;
        ColorPickerLeft.onColorChanged.RemoveAllListeners();
        ColorPickerLeft.onColorChanged.AddListener(c => StoreColour(c, i, LeftBelts, m => m.studentLevelBeltColors, CoreKeys.BeltColor));
    }

    /// <summary>Edits the uniform colour of band <paramref name="i"/>.</summary>
    public void Open_ColorPickerRight(int i)
    {
        if (ColorPickerRight == null || !InBand(i)) return;
        ColorPickerRight.SetActive(true);
        indexRightOutfits = i;
        ColorPickerRight.onColorChanged.RemoveAllListeners();
        ColorPickerRight.onColorChanged.AddListener(c => StoreColour(c, i, RightOutfits, m => m.studentLevelOutfitColors, CoreKeys.OutfitColor));
    }

    static bool InBand(int i) => i >= 0 && i < AdvancedGameManager.UniformLevels;

    static void StoreColour(Color c, int band, Image[] swatches, Func<AdvancedGameManager, Color[]> colours, Func<int, char, float, FloatKey> key)
    {
        if (band < swatches.Length && swatches[band] != null) swatches[band].color = c;
        if (AdvancedGameManager.Instance is { } m)
        {
            var list = colours(m);
            if (band < list.Length) list[band] = c;
        }
        key(band, 'R', c.r).Set(c.r);
        key(band, 'G', c.g).Set(c.g);
        key(band, 'B', c.b).Set(c.b);
        Prefs.Save();
    }
}
