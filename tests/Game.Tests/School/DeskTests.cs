/*
 * Checks how the three waiting places of the desk close up after someone leaves. A row's letters
 * are turned into applicants with a status, the desk arranges them once, and the places are read
 * back both as letters and as the same objects in order.
 */
using Courtyard.Office;
using Courtyard.Students;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class DeskTests
{
    // The waiting places as letters: "-" empty, "w" waiting, "r" registered, "g" given up, "h" hidden (vanished).
    [Theory]
    [InlineData("-ww", "ww-")]
    [InlineData("w-w", "ww-")]
    [InlineData("rww", "ww-")]
    [InlineData("gw-", "w--")]
    [InlineData("hww", "ww-")]
    [InlineData("--w", "w--")]
    [InlineData("www", "www")]
    public void The_queue_drops_who_is_served_or_gone_and_moves_the_rest_forward(string before, string after)
    {
        var game = RoadKit.Town();
        var desk = game.Desk();
        var places = new[] { desk.Queue1, desk.Queue2, desk.Queue3 };
        var made = before.Select(c => c == '-' ? null : game.Applicant()).ToArray();
        for (var i = 0; i < 3; i++)
        {
            places[i].StudentCandidate = made[i];
            if (made[i] is not { } s) continue;
            // A hidden applicant keeps the InQueue status, so the desk has to notice the inactive
            // object itself.
            s.currentStatus = before[i] switch { 'r' => Status.Registered, 'g' => Status.Givenup, _ => Status.InQueue };
            if (before[i] == 'h') s.gameObject.SetActive(false);
        }

        desk.ArrangeTheQueue(null);
        game.Frames(1);

        // This shows occupancy alone, since whoever stands there reads as "w"; the comparison of
        // objects below proves who it is.
        var shown = string.Concat(places.Select(p => p.StudentCandidate == null ? '-' : 'w'));
        Assert.Equal(after, shown);
        // The waiting ones keep their order; a vanished one is gone for good, a registered one is not.
        var waiting = made.Where((s, i) => s != null && before[i] == 'w').ToArray();
        Assert.Equal(waiting, places.Select(p => p.StudentCandidate).Where(s => s != null));
        for (var i = 0; i < 3; i++)
            if (before[i] is 'h' or 'r') Assert.Equal(before[i] == 'r', made[i].IsAliveAndKept());
    }
}

static class DeskTestsExtensions
{
    /// <summary>
    /// Accepts null because the places marked "-" have no applicant.
    /// </summary>
    public static bool IsAliveAndKept(this StudentScript? s) => Engine.Core.ObjectExtensions.IsAlive(s);
}
