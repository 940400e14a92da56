using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The settings entries of the story characters: whether each has had his first meeting.</summary>
public static class CharacterKeys
{
    public static readonly IntKey MeetBeforeMaster = new("Meet_Before_Master", 0);
    public static readonly IntKey MeetBeforeSeller = new("Meet_Before_Seller", 0);
    public static readonly IntKey MeetBeforeSmuggler = new("Meet_Before_Smuggler", 0);
    public static readonly IntKey MeetBeforeTournamentOrganizer = new("Meet_Before_TournamentOrganizer", 0);
    public static readonly IntKey MeetBeforeNinjaStarExpert = new("Meet_Before_NinjaStarExpert", 0);
}
