using Engine.Core;

namespace Courtyard.Students;

// What the town routine needs of a student until the students' daily brain arrives: walking home
// to a door in the evening and coming out in the morning. Arriving at the door is the daily
// brain's (its arrival hook); until then a student waits at the door.
public sealed partial class StudentScript
{
    /// <summary>Walks home to <paramref name="homeDoor"/> for the night; a follower or a beaten student stays.</summary>
    public void GoToHome(Transform? homeDoor)
    {
        if (isFollowingMode || Health <= 0) return;
        isGoingHome = true;
        hasPath = false;
        SetTargetAndWalk(homeDoor, false);
    }

    /// <summary>Out of the house in the morning, off to a place in town.</summary>
    public void OutFromHome()
    {
        gameObject.SetActive(true);
        isGoingHome = false;
        hasPath = false;
        SetTargetAndWalk(null, false);
    }
}
