using Courtyard.Core;

namespace Courtyard.Story;

/// <summary>The settings entries of the throwing-star game.</summary>
public static class ThrowingStarKeys
{
    /// <summary>1 once the expert has said all his meeting lines.</summary>
    public static readonly IntKey MeetBefore = new("Meet_Before_NinjaStarExpert", 0);

    /// <summary>The best score of any game, won or lost.</summary>
    public static readonly IntKey BestStarScore = new("BestStarScore", 0);
}
