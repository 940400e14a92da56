using Courtyard.Roster;
using Courtyard.Town;
using Engine.Core;

namespace Courtyard.Story;

/// <summary>
/// Clears the town for a competition in front of the player: the students and the townspeople
/// go out of sight and the day clock stops; afterwards all of it comes back.
/// </summary>
public static class TownCrowd
{
    public static void Hide() => Show(false);

    public static void Show(bool on = true)
    {
        var roster = StudentSpawner.Instance;
        (roster?.StudentParent?.gameObject ?? roster?.gameObject)?.SetActive(on);
        Civilians()?.SetActive(on);
    }

    // The townspeople share one parent; a town without any has nothing to hide.
    static GameObject? Civilians()
    {
        var first = NPCManager.Instance?.Civilians.FirstOrDefault(c => c != null);
        return first?.transform.Parent?.gameObject;
    }

    public static void StopClock() => RunClock(false);

    public static void RunClock(bool on = true)
    {
        if (DayNightManager.Instance is { } clock) clock.enabled = on;
    }
}
