namespace Courtyard.Town;

/// <summary>An achievement's record: what to do how often, and whether it is done. Kept as data; nothing reads it yet.</summary>
public sealed class AchievementItem
{
    public string AchievementName = "";
    public bool IsDone;
    public string ObjectName = "";
    public int NeededCount;
}
