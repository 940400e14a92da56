using System.Globalization;
using Courtyard.Core;
using Courtyard.Player;
using Courtyard.UI;
using Engine.Localisation;

namespace Courtyard.Story.Arena;

// Choosing a rival and who fights him; the checks a fight must pass first.
public sealed partial class OrganizerScript
{
    /// <summary>The gem price of ending the cooling-off at once.</summary>
    public const int SkipWaitGems = 2;

    /// <summary>A rival's Fight button in the list: who fights him is asked next.</summary>
    public void StartTournament(int i)
    {
        Panel_SelectFigther?.SetActive(true);
        currentFighterIndex = i;
        GameCanvas.Instance?.Panel_Tourmanent?.SetActive(false);
    }

    public void Close_SelectFighter()
    {
        Panel_SelectFigther?.SetActive(false);
        GameCanvas.Instance?.Hide_Panel_TournamentOrganizer();
    }

    public void Leave() => GameCanvas.Instance?.Hide_Panel_TournamentOrganizer();

    /// <summary>
    /// Minutes still to wait, as the warning shows them: the waiting period less the elapsed
    /// minutes taken to the nearest whole minute (halves to even).
    /// </summary>
    public static int MinutesLeft(int waitingPeriod, double elapsedMinutes) =>
        waitingPeriod - (int)Math.Round(elapsedMinutes, MidpointRounding.ToEven);

    /// <summary>The select-fighter panel's buttons: 0, the player fights; 1, a student does.</summary>
    public void Button_StartTheGame(int selection)
    {
        var canvas = GameCanvas.Instance;
        ReadLastFightTime();
        var elapsed = (DateTime.UtcNow - NextMatchPeriod.ToUniversalTime()).TotalMinutes;
        if (elapsed < waitingPeriod)
        {
            if (canvas == null) return;
            canvas.currentWarningReason = HCReason.ShorteningArenaFightTime;
            canvas.Warning_Current_Needed_Gem = SkipWaitGems;
            var left = MinutesLeft(waitingPeriod, elapsed).ToString(CultureInfo.InvariantCulture);
            canvas.Show_Warning_Not(Loc.Get(WordIDs.Warning_TournamentWait).Replace("XXX", left), false, 0, true, true, 0);
            return;
        }
        var manager = AdvancedGameManager.Instance;
        if (manager == null || currentFighterIndex < 0 || currentFighterIndex >= enemyArchive.Count) return;
        manager.UpdatePlayerValues();
        var values = manager.playerValues;
        var chosen = enemyArchive[currentFighterIndex];
        if (values.Money < chosen.NeededPrice)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, chosen.NeededPrice - values.Money);
            return;
        }
        if (values.Experience < chosen.NeededExperience)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_Tournament_InsufficientExp), false, 3, false, false, 0);
            return;
        }
        if (selection == 1)
        {
            canvas?.Show_Panel_Student_List_Global();
            return;
        }
        Panel_SelectFigther?.SetActive(false);
        TownCrowd.Hide();
        canvas?.Hide_Panel_TournamentOrganizer();
        TownCrowd.StopClock();
        if (HeroPlayerScript.Instance is { } player)
        {
            if (player.firstPersonController != null) player.firstPersonController.enabled = false;
            if (player.characterController != null) player.characterController.enabled = false;
        }
        StartSequence(Fight(null));
    }

    /// <summary>The student picker chose the student in <c>AdvancedGameManager.SelectedStudentForFight</c>: it fights.</summary>
    public void StartTheGameRivalAgainstOurStudent()
    {
        TownCrowd.Hide();
        GameCanvas.Instance?.Hide_Panel_TournamentOrganizer();
        Panel_SelectFigther?.SetActive(false);
        TownCrowd.StopClock();
        StartSequence(Fight(AdvancedGameManager.Instance?.SelectedStudentForFight));
    }
}
