using System.Collections.Concurrent;

namespace Courtyard.Leaderboard.Server;

/// <summary>At most one accepted submission per player within the configured gap.</summary>
public sealed class SubmissionLimiter(TimeProvider clock, TimeSpan gap)
{
    readonly ConcurrentDictionary<string, long> last = new(StringComparer.Ordinal);

    /// <summary>Takes the player's turn; false (and nothing taken) while the gap since the last one has not passed.</summary>
    public bool TryTake(string playerId)
    {
        var now = clock.GetTimestamp();
        while (true)
        {
            if (!last.TryGetValue(playerId, out var then))
            {
                if (last.TryAdd(playerId, now)) return true;
                continue;
            }
            if (clock.GetElapsedTime(then, now) < gap) return false;
            if (last.TryUpdate(playerId, now, then)) return true;
        }
    }

    /// <summary>Gives the turn back when the submission failed after taking it.</summary>
    public void GiveBack(string playerId) => last.TryRemove(playerId, out _);
}
