using System.Collections;
using Courtyard.Story;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Timing;

namespace Courtyard.Town;

// Talking with the player: its ordinary, drunk, objective and thanks lines, and turning hostile
// after its last line when it was set up to.
public sealed partial class CivilianController
{
    /// <summary>Seconds from the last ordinary line to the attack of one set up to attack.</summary>
    public const float AttackAfterLastLine = 3f;

    /// <summary>The player interacted with it: it stops, says a line and, if so set up, attacks 3 s after its last one.</summary>
    public void SpeakwithHero()
    {
        talkingWithHero = true;
        LastTimeSpeking = Time.time;
        wandering = false;
        Halt();
        AudioManager.Instance?.Play_NPCTalk();

        var line = ChooseLine();
        target = null;
        hasPath = false;

        var shown = false;
        if (HowManyTimesTalked < Conversations.Count || enemyScript == null)
        {
            Say(line);
            shown = true;
            HowManyTimesTalked++;
        }
        if (HowManyTimesTalked != Conversations.Count) return;
        if (attackBeforeGetHit && enemyScript != null) StartSequence(AttackLater());
        else if (!shown) Say(line);
    }

    string? ChooseLine()
    {
        var rng = Rng.Game;
        if (isDrunk)
        {
            if (audioSource != null && audioSource.IsAlive()) audioSource.Stop();
            return DrunkConveraations.Count > 0 ? DrunkConveraations[rng.Range(0, DrunkConveraations.Count)] : null;
        }
        var objective = Objective;
        if (objective == null || CurrentStage < objective.MinimumStageNeeded)
        {
            if (HowManyTimesTalked >= Conversations.Count) HowManyTimesTalked = 0;
            if (Conversations.Count == 0) return null;
            return talkConversationInOrder ? Conversations[HowManyTimesTalked] : Conversations[rng.Range(0, Conversations.Count)];
        }
        if (objective.isDone)
        {
            objective.ThanksTalked = true;
            Objective_Warning?.SetActive(false);
            checkAndDestroy?.DestroyMe();
            return objective.ThanksSpeech;
        }
        var speeches = objective.Speeches;
        if (speeches.Count == 0) return null;
        string said;
        if (objective.SpeecIndex < speeches.Count) said = speeches[objective.SpeecIndex++];
        else said = speeches[^1];
        if (objective.SpeecIndex == speeches.Count)
        {
            ObjectiveManager.Instance?.AssignObjective(objective.ID);
            Objective_Warning?.SetActive(false);
        }
        return said;
    }

    // A civilian with nothing to say stays silent.
    void Say(string? line)
    {
        if (string.IsNullOrEmpty(line)) return;
        Farwalk.SpeechManager.Instance?.Show_Speach(line, Name, gameObject, 0);
    }

    IEnumerator AttackLater()
    {
        yield return Wait.Seconds(AttackAfterLastLine);
        BecomeAnEnemy();
    }
}
