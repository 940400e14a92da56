using Courtyard.Core;

namespace Courtyard.Story.Arena;

/// <summary>The settings entries of the arena (its last fight time is among the story's keys).</summary>
public static class ArenaKeys
{
    /// <summary>1 once the organiser has said all his meeting lines.</summary>
    public static readonly IntKey MeetBefore = new("Meet_Before_TournamentOrganizer", 0);
}
