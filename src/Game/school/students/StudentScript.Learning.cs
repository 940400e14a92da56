using System.Numerics;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Story;
using Dusklore;
using Engine.Core;
using Engine.Settings;
using Engine.Timing;

namespace Courtyard.Students;

// Learning the player's moves: in learning mode the student copies every move he shows, and the
// same move copied six times in a row is learnt for good.
public sealed partial class StudentScript
{
    /// <summary>Copies of one move in a row that teach it.</summary>
    public const int CopiesToLearn = 6;

    /// <summary>Learning mode ends this far from the player, or this long after the last move shown.</summary>
    public const float LearningReach = 20f;
    public const float LearningPatience = 20f;

    public const int MoveLearntTutorial = 11;

    /// <summary>The fight moves the student knows, in the order learnt.</summary>
    public readonly List<OgretiScript> knownTechnics = new();

    /// <summary>In learning mode: facing the player, copying his moves.</summary>
    public bool learningNewMove;

    public float lastTimeLearningTechnicAct;

    /// <summary>The move last copied, and how many copies of it came in a row (counted from 0).</summary>
    public string oldRepeatingAnimationId = "";
    public int repeatingIndex;

    /// <summary>Whether the student knows the move (moves are the same move by their animation).</summary>
    public bool Knows(OgretiScript move) => knownTechnics.Exists(m => m.AnimationID == move.AnimationID);

    /// <summary>The watch-me command: the student stops and faces the player to copy his moves. Refused while it fights or sees enemies.</summary>
    public void LearnNewMove()
    {
        if (IsFightingNow || EnemyList.Count > 0) return;
        LeaveToTreain();
        AudioManager.Instance?.Play_Audio_Hoss(gender);
        FacePlayer(FaceTurnSeconds);
        hasPath = false;
        learningNewMove = true;
        lastTimeLearningTechnicAct = Time.time;
        SetFlag(FightingModeFlag, true);
        StopAgent();
    }

    /// <summary>Copies a move the player just showed; the sixth copy in a row of a move not yet known teaches it.</summary>
    public void RepeatTheMaster(OgretiScript technic)
    {
        if (!learningNewMove || IsFightingNow || EnemyList.Count > 0 || Knows(technic)) return;
        lastTimeLearningTechnicAct = Time.time;
        repeatingIndex = technic.AnimationID == oldRepeatingAnimationId ? repeatingIndex + 1 : 0;
        if (animator != null && !animator.GetBool(FightingModeFlag)) animator.SetBool(FightingModeFlag, true);
        Trigger(technic.AnimationID);
        oldRepeatingAnimationId = technic.AnimationID;
        if (repeatingIndex < CopiesToLearn - 1) return;
        LearnTechnic(technic);
        repeatingIndex = 0;
    }

    /// <summary>Learns a move for good: saved in the record, shown with a sparkle; any move but the default one is a tutorial step.</summary>
    public void LearnTechnic(OgretiScript technic)
    {
        if (Knows(technic)) return;
        StudentKeys.KnowsMove(technic.AnimationID, studentIndex).Set(1);
        Prefs.Save();
        ShowSparkle();
        knownTechnics.Add(technic);
        learningNewMove = false;
        SetFlag(FightingModeFlag, false);
        var standard = AdvancedGameManager.Instance?.defaultTechnic;
        if (standard == null || standard.AnimationID != technic.AnimationID) TutorialManager.Instance?.DoneTutorial(MoveLearntTutorial);
    }

    // Left alone too long or too far, a student who neither follows nor followed before a fight goes back to daily life.
    void LearningTimeout()
    {
        if (IsFollowing || heroTransform == null) return;
        var far = Vector3.Distance(transform.position, heroTransform.position) > LearningReach;
        if (!far && !(Time.time > lastTimeLearningTechnicAct + LearningPatience)) return;
        learningNewMove = false;
        Idle(true, false, 0);
    }

    // The moves of the inventory, in its order, that the record says this student learnt.
    partial void RestoreKnownMoves()
    {
        if (MoveManager.Instance is not { } moves) return;
        foreach (var move in moves.InBrains)
            if (StudentKeys.KnowsMove(move.AnimationID, studentIndex).Get() == 1 && !Knows(move)) knownTechnics.Add(move);
    }

    partial void TeachDefaultMove()
    {
        if (AdvancedGameManager.Instance?.defaultTechnic is { } standard) LearnTechnic(standard);
    }
}
