using System.Globalization;
using Courtyard.Core;
using Courtyard.Students;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Timing;

namespace Courtyard.Story.Championships;

// Joining: the student chosen on the invitation goes, the fee is paid and the status panel shows.
public sealed partial class ChampionshipManager
{
    /// <summary>A row of the invitation was tapped: that student is the one to send, and its row (and its namesakes') is outlined.</summary>
    public void SelectStudent(StudentScript student)
    {
        SelectedStudent_Championship = student;
        if (Container_Championship == null) return;
        foreach (var row in Container_Championship.Rows.OfType<StudentListItem>())
            row.Outline.SetActive(false);
        foreach (var row in Container_Championship.Rows.OfType<StudentListItem>())
            if (row.Text_Name.text == student.Name) row.Outline.SetActive(true);
    }

    /// <summary>The join button: with a student chosen and the fee at hand, the student leaves for the championship.</summary>
    public void Click_Join()
    {
        var canvas = GameCanvas.Instance;
        var c = CurrentChampionShip;
        var student = SelectedStudent_Championship;
        if (c == null) return;
        if (student == null || !student.IsAlive())
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_Select), false, 0, false, false, 0);
            return;
        }
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        var coins = manager.playerValues.Money;
        if (coins < c.JoiningPrice)
        {
            canvas?.Show_Warning_Not(Loc.Get(WordIDs.Warning_InsufficientMoney), false, 1, false, false, c.JoiningPrice - coins);
            return;
        }

        championshipIntivitationIsActive = false;
        championshipCurrentIsActive = true;
        manager.Spend(CollactableType.Money, c.JoiningPrice, SpendReasons.JoiningChampionShip, "");
        CurrentChampionship_Round = 0;
        Panel_Championship?.SetActive(false);
        PlayerSwitches.Set(PlayerFreeze.LookPad, true);
        AudioManager.Instance?.Play_Championship();

        Panel_ChampionshipCurrentStatus?.SetActive(true);
        foreach (var marker in Rounds) marker.SetActive(false);
        for (var i = 0; i < c.TotalTurn && i < Rounds.Count; i++) Rounds[i].SetActive(true);
        for (var i = 0; i < c.TotalTurn && i < Round_Results.Count; i++) Round_Results[i].SetActive(false);

        // The first round is decided a whole period from now.
        LastTimeCheck = Time.time;
        student.GoToChampionship();
        if (Image_CurrentStudentOnPanel != null) Image_CurrentStudentOnPanel.sprite = student.IdentityImage;
        ShowRoundLine(c, student, 1);
    }

    void ShowRoundLine(ChampionshipItem c, StudentScript student, int round)
    {
        if (Text_ChampionshiLocation != null) Text_ChampionshiLocation.text = Titled(WordIDs.Title_Championship, c);
        if (Text_CurrentStudentOnPanel != null)
            Text_CurrentStudentOnPanel.text = student.Name + "\n" + Loc.Get(WordIDs.CurrentRound).Replace("XXX", round.ToString(CultureInfo.InvariantCulture));
    }
}
