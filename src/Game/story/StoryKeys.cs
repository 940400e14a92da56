using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The settings entries of the story: tutorial steps, objectives, the katana area and the arena's cooling-off.</summary>
public static class StoryKeys
{
    /// <summary>1 once tutorial step <paramref name="id"/> is done.</summary>
    public static IntKey Tutorial(int id) => new("Tutorial" + id.ToString(CultureInfo.InvariantCulture), 0);

    /// <summary>1 once objective <paramref name="id"/> is done.</summary>
    public static IntKey Objective(int id) => new("Objective" + id.ToString(CultureInfo.InvariantCulture), 0);

    /// <summary>1 once the katana training area has been completed.</summary>
    public static readonly IntKey KatanaAreaActivated = new("isKatanaAreaActivated", 0);

    /// <summary>When the last arena fight ended (UTC), as text; empty before the first fight.</summary>
    public static readonly StringKey LastTournamentTime = new("LastTournamentTime", "");

    /// <summary>
    /// Writes the arena's last fight time. The round-trip form reads back the same in every
    /// culture, so a language switch cannot break the cooling-off.
    /// </summary>
    public static void SetLastTournamentTime(DateTime utc) =>
        LastTournamentTime.Set(utc.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture));

    /// <summary>The stored last fight time, or null when none (or an unreadable one) is stored.</summary>
    public static DateTime? GetLastTournamentTime() =>
        DateTime.TryParse(LastTournamentTime.Get(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t) ? t : null;
}
