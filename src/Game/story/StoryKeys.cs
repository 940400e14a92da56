using System.Globalization;
using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The settings entries of the story: tutorial steps, objectives, the katana area and the arena's cooling-off.</summary>
public static class StoryKeys
{
    static string Number(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>1 once tutorial step <paramref name="id"/> is done.</summary>
    public static IntKey Tutorial(int id) => new("Tutorial" + Number(id), 0);

    /// <summary>1 once tutorial step <paramref name="id"/> has been shown to the player.</summary>
    public static IntKey TutorialAssigned(int id) => new("TutorialAssigned" + Number(id), 0);

    /// <summary>What is still needed of step <paramref name="id"/>; a step never counted needs all of it.</summary>
    public static IntKey TutorialAmount(int id, int totalAmount) => new("Tutorial_Amount" + Number(id), totalAmount);

    /// <summary>1 once objective <paramref name="id"/> is done.</summary>
    public static IntKey Objective(int id) => new("Objective" + Number(id), 0);

    /// <summary>How many objectives have been completed.</summary>
    public static readonly IntKey ObjectiveIndex = new("Objective", 0);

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
