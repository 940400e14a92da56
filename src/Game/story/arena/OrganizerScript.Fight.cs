/*
 * Runs an arena fight from the blink until both sides may act, as one sequence that the start
 * buttons launch after hiding the town. A null student means the player goes into the ring;
 * otherwise the student does, and the player is moved to the coaching place. The sequence ends
 * once the fighters are let loose; tourmanentInProcess stays true until PlayerWon or PlayerLost
 * clears it. PlayerWon also reads currentFighterIndex, so the index must keep its value through
 * the fight.
 */
using System.Collections;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Students;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Sequences;

namespace Courtyard.Story.Arena;

// The fight: a blink, the fighters in place, the fee, and the rival let loose four seconds later.
public sealed partial class OrganizerScript
{
    public const float BlinkWait = 0.5f, PlaceWait = 0.5f, StartWait = 4f;

    /// <summary>How the player looks at the ring from the coaching place (yaw, pitch in degrees).</summary>
    public const float CoachYaw = 186f, CoachPitch = 4f;

    IEnumerator Fight(StudentScript? student)
    {
        tourmanentInProcess = true;
        GameCanvas.Instance?.Blink();
        if (student != null)
        {
            // Detached before the crowd is hidden, so the student does not vanish with the
            // roster's object; RestoreTown recognises it by its null parent and puts it back.
            student.transform.SetParent(null);
            TownCrowd.Hide();
            student.enabled = false;
            if (student.agent != null) student.agent.enabled = false;
        }
        yield return Wait.Seconds(BlinkWait);

        var player = HeroPlayerScript.Instance;
        if (student == null)
        {
            Place(player?.transform, arenaStartingPoint);
            // Update skips its check for a fallen player while a student is selected, so a
            // leftover selection must be cleared here.
            if (AdvancedGameManager.Instance is { } m) m.SelectedStudentForFight = null;
        }
        else
        {
            Place(student.transform, arenaStartingPoint);
            Coach(player);
        }
        arenaColliders?.SetActive(true);
        if (currentFighterIndex >= 0 && currentFighterIndex < enemyArchive.Count && arenaEnemyStartingPoint != null)
        {
            var made = gameObject.World.Instantiate(enemyArchive[currentFighterIndex].Template, arenaEnemyStartingPoint.position, arenaEnemyStartingPoint.rotation);
            // The template's brain is disabled, so the rival stands idle through the waits, and
            // Update ignores him until he is enabled.
            rival = made.GetComponent<Opponents.EnemyScript>();
        }
        AudioManager.Instance?.PlayTournamentFightStart();
        yield return Wait.Seconds(PlaceWait);

        // The fee was only checked at the button and is taken here: with a fee of 500, a win pays
        // 1000, a gain of 500.
        if (currentFighterIndex >= 0 && currentFighterIndex < enemyArchive.Count)
            AdvancedGameManager.Instance?.Spend(CollactableType.Money, enemyArchive[currentFighterIndex].NeededPrice, SpendReasons.ArenaFight, "");
        yield return Wait.Seconds(StartWait);

        if (rival != null) rival.enabled = true;
        if (student == null) LetPlayerFight(player);
        else
        {
            student.enabled = true;
            if (student.agent != null) student.agent.enabled = true;
            GameCanvas.Instance?.Show_HypeUpStudent(true);
        }
    }

    static void Place(Transform? who, Transform? at)
    {
        if (who != null && at != null) who.SetPositionAndRotation(at.position, at.rotation);
    }

    // The player watches from the side, looking at the ring.
    void Coach(HeroPlayerScript? player)
    {
        if (player == null) return;
        // Both controllers stay off while position and look angles are set, then come back on.
        SetPlayerBody(player, false);
        Place(player.transform, coachingPoint);
        if (TouchpadFPSLook.Instance is { } look)
        {
            look.h = CoachYaw;
            look.v = CoachPitch;
        }
        SetPlayerBody(player, true);
    }

    static void LetPlayerFight(HeroPlayerScript? player)
    {
        // Gives back the control that Button_StartTheGame took before the sequence began.
        if (player != null) SetPlayerBody(player, true);
        var hands = FPSHandRotator.Instance;
        if (hands != null && hands.Current_HandType != Hand_Type.Fight)
        {
            hands.Switch_Hand(Hand_Type.Fight, false);
            MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection(true);
        }
    }

    static void SetPlayerBody(HeroPlayerScript player, bool on)
    {
        if (player.firstPersonController != null) player.firstPersonController.enabled = on;
        if (player.characterController != null) player.characterController.enabled = on;
    }
}
