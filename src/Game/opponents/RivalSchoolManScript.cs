using System.Numerics;
using Engine.Core;

namespace Courtyard.Opponents;

/// <summary>
/// A rival school's door defender. For now what the day clock needs: its school, whether it was
/// beaten today, and its way back to its standing place.
/// </summary>
public sealed partial class RivalSchoolManScript : Behaviour
{
    public int SchoolIndex;
    public bool getHittedToday;

    Vector3 standingPosition;
    Quaternion standingRotation = Quaternion.Identity;

    protected override void Awake()
    {
        standingPosition = transform.position;
        standingRotation = transform.rotation;
    }

    /// <summary>The player speaks to the defender; the door fight comes with the rival schools.</summary>
    public void Talk() => Engine.Logging.Debug.Log("RivalSchoolManScript: Talk; door fights come with the rival schools.");

    /// <summary>Back to the place the scene put it.</summary>
    public void Appear() => transform.SetPositionAndRotation(standingPosition, standingRotation);
}
