using Engine.Core;

namespace Engine.Localisation;

/// <summary>
/// The texts of the current game, in the names the game code uses: <c>Loc.Get(WordIDs.Day)</c>,
/// <c>Loc.Get("Junior")</c>. Reads the <see cref="Localisation"/> registered on the running
/// runtime; without one, keys are shown as they are.
/// </summary>
public static class Loc
{
    public static Localisation? Current => Runtime.Current?.GetService<Localisation>();

    public static string Get(string key) => Current?.Get(key) ?? key ?? "";

    /// <summary>The text whose key is the enum member's name.</summary>
    public static string Get<TEnum>(TEnum id) where TEnum : struct, Enum =>
        Current?.Get(id) ?? EnumNames<TEnum>.Of(id);

    public static SupportedLanguages Language
    {
        get => Current?.Language ?? SupportedLanguages.English;
        set
        {
            if (Current is { } loc) loc.Language = value;
        }
    }

    /// <summary>Upper case by the current language's rules (Turkish "i" becomes "İ").</summary>
    public static string ToUpper(string text) =>
        Current?.ToUpper(text) ?? (text ?? "").ToUpper(Languages.Culture(SupportedLanguages.English));
}
