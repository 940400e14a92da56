namespace Courtyard.Core;

/// <summary>The settings entries of the game manager, the currency store and the story stage.</summary>
public static class CoreKeys
{
    // Plain currency names: the store adds its prefix; the same names were the legacy integer entries.
    public const string Money = "Money";
    public const string Gem = "Gem";
    public const string Experience = "Experience";

    public static readonly IntKey DataMigrated = new("DataMigrated_v1", 0);
    public static readonly IntKey Stage = new("Stage", 0);

    public static readonly IntKey SecondSchoolOpened = new("SecondSchoolOpened", 0);
    public static readonly IntKey SchoolNameAdded = new("schoolNameAdded", 0);
    public static readonly IntKey Died = new("Died", 0);
    public static readonly IntKey MeditationRoomActivated = new("isMeditationRoomActivated", 0);
    public static readonly IntKey InfirmaryActivated = new("isInfirmaryActivated", 0);
    public static readonly IntKey KataHallActivated = new("isKataHallActivated", 0);
    public static readonly IntKey InvertLook = new("InvertLook", 0);
    public static readonly IntKey FirstFight = new("FirstFight", 0);
    public static readonly IntKey FirstThirsty = new("FirstThirsty", 0);

    /// <summary>Current size of a rival school; −1 until first stored.</summary>
    public static IntKey SchoolStudentCount(int schoolId) => new("SchoolStudentCount" + schoolId.ToString(System.Globalization.CultureInfo.InvariantCulture), -1);

    public static readonly StringKey ProfileName = new("ProfileName", "");
    public static readonly IntKey AvatarIndex = new("AvatarIndex", 0);
    /// <summary>1 once emblem <paramref name="index"/> (3 or more) was unlocked by an advert.</summary>
    public static IntKey AvatarAvailable(int index) => new("AvatarAvailable" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), 0);

    public static readonly FloatKey ProfileNameColorR = new("ProfileNameColorR", 1f);
    public static readonly FloatKey ProfileNameColorG = new("ProfileNameColorG", 1f);
    public static readonly FloatKey ProfileNameColorB = new("ProfileNameColorB", 1f);

    /// <summary>One channel ('R', 'G' or 'B') of a level's belt colour.</summary>
    public static FloatKey BeltColor(int level, char channel, float defaultValue) => new(ColourKey("BeltColor", level, channel), defaultValue);

    /// <summary>One channel of a level's outfit colour.</summary>
    public static FloatKey OutfitColor(int level, char channel, float defaultValue) => new(ColourKey("OutfitColor", level, channel), defaultValue);

    static string ColourKey(string prefix, int level, char channel) =>
        prefix + level.ToString(System.Globalization.CultureInfo.InvariantCulture) + channel;
}
