using System.Collections;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.UI;
using Engine.Localisation;
using Engine.Physics;
using Engine.Sequences;

namespace Courtyard.Students;

// An applicant at the manager's desk: taking a place in the queue, waiting, and leaving.
public sealed partial class StudentScript
{
    /// <summary>An applicant waits this long to be served.</summary>
    public const float Patience = 60f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (currentStatus != Status.InQueue || isTriggered) return;
        // The desk's arrival volume, while the desk is open for use.
        var desk = other.GetComponentInParent<ManagerTableScript>();
        if (desk == null || !desk.gameObject.CompareTag("Item")) return;
        isTriggered = true;
        var place = desk.FirstEmptyPlace();
        if (place == null)
        {
            Terket();
            return;
        }
        place.StudentCandidate = this;
        SetTargetAndWalk(place.Order, false);
        StartSequence(BekleVeTerket());
    }

    IEnumerator BekleVeTerket()
    {
        yield return Wait.Seconds(Patience);
        if (currentStatus == Status.InQueue && !isInProcess && !DontGiveUpWithoutBeingStudent) Terket();
    }

    /// <summary>The student leaves: out of the queue, or out of the school (its record stays).</summary>
    public void Terket()
    {
        isFollowingMode = false;
        cacheFollowing = false;
        isGoingHome = false;
        if (currentStatus == Status.Registered)
            GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Warning_StudentLeftSchool).Replace("XXX", Name), false, 0, false, false, 0);
        currentStatus = Status.Givenup;
        isInProcess = false;
        SetTargetAndWalk(null, false);
        ManagerTableScript.Instance?.ArrangeTheQueue(null);
    }
}
