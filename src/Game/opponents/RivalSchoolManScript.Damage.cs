namespace Courtyard.Opponents;

// The door leader struck by the player; what the blow leads to comes with the rival schools' door fights.
public sealed partial class RivalSchoolManScript
{
    /// <summary>The player's strike landed on the leader.</summary>
    public void GetDamage()
    {
    }
}
