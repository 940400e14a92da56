using Courtyard.Story;
using Engine.Localisation;
using Engine.Settings;
using Engine.UI;
using LanguageFacts = Engine.Localisation.Languages;

namespace Courtyard.Frontend.Settings;

// The interface language. The stored entry is the language's place in the fixed list of the 13
// (0 English ... 12 Indonesian); the dropdown lists only the languages the game has texts for.
public sealed partial class SettingsScript
{
    public const int LastLanguageIndex = 12;

    /// <summary>The 13 languages' names, each in its own language, in the fixed order.</summary>
    public List<string> Languages =
    [
        "English", "简体中文", "Español", "日本語", "Русский", "Türkçe", "Deutsch",
        "Italiano", "Português", "Français", "한국어", "Polski", "Bahasa Indonesia",
    ];

    // The dropdown's rows, as places in the fixed list.
    readonly List<int> listedLanguages = new();

    /// <summary>The places, in the fixed list, of the languages the dropdown offers (English always).</summary>
    public IReadOnlyList<int> ListedLanguages => listedLanguages;

    public void SelectLanguage(Dropdown dropdown)
    {
        if ((uint)dropdown.value >= (uint)listedLanguages.Count) return;
        var index = listedLanguages[dropdown.value];
        SettingsKeys.Language.Set(index);
        // Saved at once like every other setting.
        Prefs.Save();
        Loc.Language = (SupportedLanguages)GetLanguageByIndex(index);
        ObjectiveManager.Instance?.Refresh_Objective_Text();
        TutorialManager.Instance?.Refresh_Tutorial_Text();
    }

    /// <summary>The place of a <see cref="SupportedLanguages"/> value in the fixed list; 0 (English) for a value not in it.</summary>
    public static int GetLanguageIndex(int language)
    {
        var all = LanguageFacts.All;
        for (var i = 0; i < all.Count; i++)
            if ((int)all[i] == language) return i;
        return 0;
    }

    /// <summary>The <see cref="SupportedLanguages"/> value at place <paramref name="i"/>; English for a place outside 1..12 (0 is English too).</summary>
    public static int GetLanguageByIndex(int i) =>
        i < 1 || i > LastLanguageIndex ? (int)SupportedLanguages.English : (int)LanguageFacts.All[i];

    void RestoreLanguage()
    {
        var dropdown = DropDown_Language;
        if (dropdown == null) return;
        ListLanguages();
        dropdown.ClearOptions();
        dropdown.AddOptions(listedLanguages.Select(i => i < Languages.Count ? Languages[i] : LanguageFacts.All[i].ToString()));
        dropdown.onValueChanged.AddListener(_ => SelectLanguage(dropdown));
        var stored = SettingsKeys.Language.Get();
        int index;
        if (stored < 0)
        {
            index = GetLanguageIndex((int)Loc.Language);
        }
        else
        {
            // A place outside the list, or a language whose texts are gone, reads as English;
            // the stored choice is left as it is.
            index = stored <= LastLanguageIndex && listedLanguages.Contains(stored) ? stored : 0;
            Loc.Language = (SupportedLanguages)GetLanguageByIndex(index);
        }
        dropdown.SetValueWithoutNotify(Math.Max(0, listedLanguages.IndexOf(index)));
        dropdown.RefreshShownValue();
    }

    void ListLanguages()
    {
        listedLanguages.Clear();
        var texts = Loc.Current;
        var all = LanguageFacts.All;
        for (var i = 0; i < all.Count; i++)
            if (all[i] == SupportedLanguages.English || (texts != null && texts.KeysOf(all[i]).Count > 0))
                listedLanguages.Add(i);
    }
}
