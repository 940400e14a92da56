using System.Collections;
using Courtyard.Story.Arena;
using Courtyard.Students;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Sequences;

namespace Courtyard.Player.Commands;

// The three commands and the copying of the player's moves; each acts half a second after the call.
public sealed partial class CommandScript
{
    public const float OrderDelay = 0.5f;

    /// <summary>Follow me: the student in the crosshair alone, else every one around that does not follow yet, highest levels first.</summary>
    public void Click_F1()
    {
        if (ArenaFight) return;
        if (Aimed() is { IsFollowing: false } aimed)
        {
            aimed.FollowThePlayer();
            return;
        }
        if (!takipetmeyenvarmi) return;
        StartSequence(DoItNowFollow());
        AudioManager.Instance?.Play_Command_Follow();
    }

    /// <summary>Dismissed: the student in the crosshair alone, else every follower around.</summary>
    public void Click_F2()
    {
        if (ArenaFight) return;
        if (Aimed() is { IsFollowing: true } aimed)
        {
            aimed.FollowThePlayer();
            return;
        }
        if (!takipedenvarmi) return;
        StartSequence(DoItNowUnFollow());
        AudioManager.Instance?.Play_Command_Dismissed();
    }

    /// <summary>Watch me: every student around stops, faces the player and copies his moves.</summary>
    public void Click_F3()
    {
        if (ArenaFight || studentsAroundUs.Count == 0) return;
        StartSequence(DoItNowLearningMode());
        GameCanvas.Instance?.Show_Warning_PerformMove();
        AudioManager.Instance?.Play_Command_StayHere();
    }

    /// <summary>The player performed a slotted move: half a second later the students around copy it.</summary>
    public void RepeatMe(OgretiScript move) => StartSequence(RepeatMeLater(move));

    IEnumerator RepeatMeLater(OgretiScript move)
    {
        yield return Wait.Seconds(OrderDelay);
        foreach (var s in Around()) s.RepeatTheMaster(move);
    }

    public IEnumerator DoItNowFollow()
    {
        yield return Wait.Seconds(OrderDelay);
        // A stable sort: equal levels keep the order they were found in.
        foreach (var s in Around().OrderByDescending(s => s.Level))
            if (!s.IsFollowing) s.FollowThePlayer();
    }

    public IEnumerator DoItNowUnFollow()
    {
        yield return Wait.Seconds(OrderDelay);
        foreach (var s in Around())
            if (s.IsFollowing) s.FollowThePlayer();
    }

    public IEnumerator DoItNowLearningMode()
    {
        yield return Wait.Seconds(OrderDelay);
        foreach (var s in Around()) s.LearnNewMove();
    }

    // The students of the search as it stands when the wait ends, those still here.
    StudentScript[] Around() => studentsAroundUs.Where(s => s.IsAlive()).ToArray();

    static bool ArenaFight => OrganizerScript.Instance is { tourmanentInProcess: true };

    static StudentScript? Aimed() => HeroPlayerScript.Instance?.InteractedItems?.GetComponent<StudentScript>();
}
