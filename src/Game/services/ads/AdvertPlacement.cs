namespace Courtyard.Services;

/// <summary>The placement a rewarded advert is shown under, from the reason it was asked for.</summary>
public static class AdvertPlacement
{
    static readonly HashSet<string> AsThemselves = new(StringComparer.Ordinal) { "Relive", "Hint", "Invisible", "RefillStamina", "FastHome", "WatchEarn" };

    public static string For(string why)
    {
        if (AsThemselves.Contains(why)) return why;
        if (why.StartsWith("Color", StringComparison.Ordinal)) return "Color";
        if (why.StartsWith("DoubleDaily", StringComparison.Ordinal)) return "DoubleDailyReward";
        if (why.StartsWith("AvatarAvailable", StringComparison.Ordinal)) return "AvatarAvailable";
        return "";
    }
}
