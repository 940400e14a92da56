using Engine.Localisation;
using Engine.Logging;
using Engine.Platform;
using Engine.Rendering;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Frontend.Settings;

// The quality level and the screen mode.
public sealed partial class SettingsScript
{
    public void SelectQualityLevel(Dropdown dropdown)
    {
        SettingsKeys.QualitySetting.Set(dropdown.value);
        // Saved at once like every other setting, so a crash before quitting keeps the choice.
        Prefs.Save();
        QualitySettings.SetQualityLevel(dropdown.value);
    }

    public void SelectScreenMode(Dropdown dropdown)
    {
        SettingsKeys.ScreenMode.Set(dropdown.value);
        Screen.fullScreenMode = ModeOf(dropdown.value);
        Prefs.Save();
    }

    static FullScreenMode ModeOf(int stored) => stored != 0 ? FullScreenMode.Windowed : FullScreenMode.FullScreen;

    void RestoreQuality()
    {
        var dropdown = DropDown_Quality;
        if (dropdown == null) return;
        dropdown.ClearOptions();
        dropdown.onValueChanged.AddListener(_ => SelectQualityLevel(dropdown));
        var names = QualitySettings.names;
        dropdown.AddOptions(names.Select(QualityText));
        var stored = SettingsKeys.QualitySetting.Get();
        // A stored level the game does not have counts as none chosen: the level in use shows.
        if (stored < 0 || stored >= names.Count)
        {
            dropdown.SetValueWithoutNotify(QualitySettings.GetQualityLevel());
        }
        else
        {
            QualitySettings.SetQualityLevel(stored);
            dropdown.SetValueWithoutNotify(stored);
        }
        dropdown.RefreshShownValue();
    }

    // The quality data is checked against the word ids when it loads; this only guards a level
    // installed some other way.
    static string QualityText(string levelName)
    {
        if (Enum.TryParse<WordIDs>(QualityTable.WordId(levelName), out var id) && Enum.IsDefined(id)) return Loc.ToUpper(Loc.Get(id));
        Debug.LogWarning($"SettingsScript: the quality level '{levelName}' has no word id; its name is shown.");
        return levelName;
    }

    void RestoreScreenMode()
    {
        var dropdown = DropDown_ScreenMode;
        if (dropdown == null) return;
        dropdown.ClearOptions();
        dropdown.onValueChanged.AddListener(_ => SelectScreenMode(dropdown));
        dropdown.AddOptions([Loc.Get(WordIDs.ScreenMode_FullScreen), Loc.Get(WordIDs.ScreenMode_Windowed)]);
        var stored = SettingsKeys.ScreenMode.Get();
        if (stored < 0)
        {
            // None chosen: the window keeps the mode it opened in, and the list says which.
            dropdown.SetValueWithoutNotify(Screen.fullScreen ? 0 : 1);
        }
        else
        {
            Screen.fullScreenMode = ModeOf(stored);
            dropdown.SetValueWithoutNotify(stored == 0 ? 0 : 1);
        }
        dropdown.RefreshShownValue();
    }
}
