namespace Engine.Localisation;

/// <summary>The selectable languages, in the order of the language dropdown. The values are stored settings: never renumber.</summary>
public enum SupportedLanguages
{
    English = 10,
    ChineseSimplified = 40,
    Spanish = 34,
    Japanese = 22,
    Russian = 30,
    Turkish = 37,
    German = 15,
    Italian = 21,
    Portuguese = 28,
    French = 14,
    Korean = 23,
    Polish = 27,
    Indonesian = 20,
}
