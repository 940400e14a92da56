using Courtyard.Core;
using Courtyard.Frontend;
using Courtyard.Opponents;
using Courtyard.Roster;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.Settings;

namespace Courtyard.Students;

// Coming back once healed, or, in the death-risk mode, dying for good; and the bought full revival.
public sealed partial class StudentScript
{
    /// <summary>The infirmary takes this much off the death chance at every revival.</summary>
    public const int InfirmaryLowersDeath = 10;

    /// <summary>
    /// The roster's revival tick found this absent student whole again. In the death-risk mode a
    /// knocked-down student may die for good: its chance falls by 10 with the infirmary and by its
    /// level at every revival, and stays lowered for the next.
    /// </summary>
    public void Relive()
    {
        if (FrontendKeys.GameMode.Get() != 0)
        {
            if (isLive == 1) return;
            olmeIhtimali = LoweredDeathChance(olmeIhtimali, AdvancedGameManager.Instance?.isInfirmaryActivated == true, Level);
            if (olmeIhtimali >= Rng.Game.Range(0, 100))
            {
                Die();
                return;
            }
        }
        DeaktivateRagdoll();
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Relived).Replace("XXX", Name), true, 0, false, false, 0);
        PlaceAwayFromThePlayer();
        MarkAlive();
    }

    /// <summary>The death chance at a revival: less 10 with the infirmary, less the level. The student dies when it is at least the draw (0 to 99).</summary>
    public static int LoweredDeathChance(int chance, bool infirmary, int level) =>
        chance - (infirmary ? InfirmaryLowersDeath : 0) - level;

    /// <summary>Dead for good: said, dismissed as the office dismisses (its record marked, off the roster once), and gone.</summary>
    public void Die()
    {
        var canvas = GameCanvas.Instance;
        canvas?.Show_Warning_Not(Loc.Get(WordIDs.Died).Replace("XXX", Name), true, 0, false, false, 0);
        var manager = AdvancedGameManager.Instance;
        if (manager != null) manager.SelectedStudentList = this;
        if (canvas != null && manager != null) canvas.Click_Student_Kov();
        // Without the office the record must still be marked, or the dead come back at the next start.
        if (currentStatus != Status.Givenup) RemvoeStudent();
        StudentSpawner.Instance?.RemoveStudent(this);
        gameObject.World.Destroy(gameObject);
    }

    /// <summary>The body is solid again and stands up.</summary>
    public void DeaktivateRagdoll()
    {
        if (capsuleCollider != null) capsuleCollider.isTrigger = false;
        // Whatever the fight left behind: the fall, the target, the guard.
        animator?.Rebind();
        status = EnemyStatus.Idle;
        SetFightTarget(null);
        EnemyList.Clear();
        gettingHit = false;
        isBlocking = false;
        isHyping = false;
        isEscaping = false;
    }

    /// <summary>
    /// Back to full health at once (bought with gems or an advert): revived, said, and placed away
    /// from the player. An absent student stays away until the roster makes it present.
    /// </summary>
    public void ReliveStudentFully()
    {
        Health = TotalHealth;
        DeaktivateRagdoll();
        GameCanvas.Instance?.Show_Warning_Not(Loc.Get(WordIDs.Relived).Replace("XXX", Name), true, 0, false, false, 0);
        PlaceAwayFromThePlayer();
        MarkAlive();
    }

    void PlaceAwayFromThePlayer()
    {
        if (CityPointsManager.Instance is not { } points) return;
        if (agent != null) agent.enabled = false;
        transform.position = points.GetRandomSpawnPoint(true);
        if (agent != null) agent.enabled = true;
    }

    void MarkAlive()
    {
        isLive = 1;
        StudentKeys.IsLive(studentIndex).Set(1);
        StudentKeys.Health(studentIndex).Set(Health);
        Prefs.Save();
    }
}
