using System.Globalization;

namespace Engine.Localisation;

/// <summary>Facts about each language: its text file's code and the culture that upper-cases its texts.</summary>
public static class Languages
{
    static readonly (SupportedLanguages language, string code)[] table =
    [
        (SupportedLanguages.English, "en"),
        (SupportedLanguages.ChineseSimplified, "zh-Hans"),
        (SupportedLanguages.Spanish, "es"),
        (SupportedLanguages.Japanese, "ja"),
        (SupportedLanguages.Russian, "ru"),
        (SupportedLanguages.Turkish, "tr"),
        (SupportedLanguages.German, "de"),
        (SupportedLanguages.Italian, "it"),
        (SupportedLanguages.Portuguese, "pt"),
        (SupportedLanguages.French, "fr"),
        (SupportedLanguages.Korean, "ko"),
        (SupportedLanguages.Polish, "pl"),
        (SupportedLanguages.Indonesian, "id"),
    ];

    /// <summary>The 13 languages in dropdown order (index 0 is English).</summary>
    public static IReadOnlyList<SupportedLanguages> All { get; } = table.Select(e => e.language).ToArray();

    public static bool IsSupported(SupportedLanguages language) => Array.Exists(table, e => e.language == language);

    /// <summary>The code that names the language's text file (<c>en.json</c>, <c>zh-Hans.json</c>, ...); "en" for an unknown value.</summary>
    public static string Code(SupportedLanguages language)
    {
        foreach (var e in table)
            if (e.language == language) return e.code;
        return "en";
    }

    /// <summary>The language of a file code, ignoring case.</summary>
    public static bool TryFromCode(string code, out SupportedLanguages language)
    {
        foreach (var e in table)
            if (string.Equals(e.code, code, StringComparison.OrdinalIgnoreCase))
            {
                language = e.language;
                return true;
            }
        language = SupportedLanguages.English;
        return false;
    }

    /// <summary>The culture whose casing rules the language follows (Turkish "i" upper-cases to "İ").</summary>
    public static CultureInfo Culture(SupportedLanguages language) => CultureInfo.GetCultureInfo(Code(language));

    /// <summary>The language matching a culture (a device's), English when none does: zh-CN is simplified Chinese, pt-BR Portuguese.</summary>
    public static SupportedLanguages FromCulture(CultureInfo culture)
    {
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            if (c.Name.Length == 0) break;
            if (TryFromCode(c.Name, out var language)) return language;
        }
        return culture.TwoLetterISOLanguageName == "zh" ? SupportedLanguages.ChineseSimplified : SupportedLanguages.English;
    }
}
