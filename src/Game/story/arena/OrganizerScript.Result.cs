using Courtyard.Core;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.UI;
using Engine.Core;
using Engine.Settings;

namespace Courtyard.Story.Arena;

// The end of a fight: a win pays twice the fee and the rival's experience; either way the town comes back and the cooling-off starts.
public sealed partial class OrganizerScript
{
    /// <summary>The rival's body was removed after his defeat.</summary>
    public void PlayerWon()
    {
        var index = currentFighterIndex;
        EndFight();
        var manager = AdvancedGameManager.Instance;
        if (manager != null && index >= 0 && index < enemyArchive.Count)
        {
            var beaten = enemyArchive[index];
            manager.Get(CollactableType.Money, 2 * beaten.NeededPrice, SpendReasons.ArenaReward);
            manager.Get(CollactableType.Experience, beaten.Reward, SpendReasons.ArenaReward);
        }
        TutorialManager.Instance?.CheckTutorial("TournamentWon");
        if (rival != null) gameObject.World.Destroy(rival);
        rival = null;
        RestoreTown();
        HeroPlayerScript.Instance?.Heal();
        SaveFightTime();
        var hands = FPSHandRotator.Instance;
        if (hands != null && hands.Current_HandType != Hand_Type.Free)
        {
            hands.Switch_Hand(Hand_Type.Free, false);
            MechanicSelectionManager.Instance?.Toogle_Panel_MechanicSelection(true);
        }
    }

    // A player who falls in the ring has lost, as a student who falls has: otherwise the fight
    // would never end, and the town would stay empty with its clock stopped.
    protected override void Update()
    {
        if (!tourmanentInProcess || !rival.IsAlive() || !rival!.enabled) return;
        if (AdvancedGameManager.Instance?.SelectedStudentForFight != null) return;
        if (HeroPlayerScript.Instance is { IsDead: true }) rival.CheerAndWon();
    }

    /// <summary>The rival won: no reward, the fee stays spent.</summary>
    public void PlayerLost()
    {
        EndFight();
        RestoreTown();
        SaveFightTime();
    }

    void EndFight()
    {
        tourmanentInProcess = false;
        arenaColliders?.SetActive(false);
        AdvancedGameManager.Instance?.UpdatePlayerValues();
    }

    void RestoreTown()
    {
        // The student left the roster's object for the ring; it goes back, so the next clearing of the town hides it too.
        var student = AdvancedGameManager.Instance?.SelectedStudentForFight;
        if (student.IsAlive() && student!.transform.Parent == null && StudentSpawner.Instance?.StudentParent is { } students)
            student.transform.SetParent(students);
        TownCrowd.Show();
        TownCrowd.RunClock();
    }

    void SaveFightTime()
    {
        var now = DateTime.UtcNow;
        StoryKeys.SetLastTournamentTime(now);
        NextMatchPeriod = now;
        Prefs.Save();
        GameCanvas.Instance?.Show_HypeUpStudent(false);
    }
}
