/*
 * Decides a running championship one round at a time and then settles it. RoundFrame, called from
 * Update, works as the clock and hands each due round to PlayRound, which rolls against the odds,
 * marks the result and either moves on to the next round or starts the Ending sequence. A single
 * lost round ends the championship. Ending holds the result on screen, pays the reward and clears
 * the shared state that Click_Join set up, after which CheckChampionships may invite again.
 */
using System.Collections;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Students;
using Dusklore;
using Engine.Core;
using Engine.Localisation;
using Engine.Rendering;
using Engine.Sequences;
using Engine.Timing;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.Story.Championships;

// The rounds, one every RoundPeriod seconds while the student is away, and the end of the championship.
public sealed partial class ChampionshipManager
{
    const float PulseScale = 1.5f, PulseLength = 0.5f;

    static readonly Color WinColour = new(0.16f, 0.55f, 0.24f);
    static readonly Color LoseColour = new(0.7f, 0.16f, 0.12f);

    void RoundFrame()
    {
        var now = Time.time;
        if (!(now > LastTimeCheck + RoundPeriod)) return;
        // The clock restarts even when no championship runs, so Click_Join must set it again to
        // give the first round a full period. A late frame plays one round and does not catch up
        // on missed ones.
        LastTimeCheck = now;
        // The flag stays up through the 5 s ending, which is shorter than a round period.
        if (championshipCurrentIsActive && CurrentChampionShip is { } c && SelectedStudent_Championship is { } s) PlayRound(c, s);
    }

    void PlayRound(ChampionshipItem c, StudentScript student)
    {
        var happiness = ShopOrganizer.Instance?.GeneralHappinessLevel ?? 0;
        // For example, level 12 against a needed 10, with 3 moves and happiness 50, gives 29 + 12
        // + 12 = 53, so rolls 0 to 52 win. The sum is not clamped: at 100 or more the round cannot
        // be lost.
        result = ChampionshipOdds.RoundChance(student.Level, c.NeededStudentLevel, student.knownTechnics.Count, happiness);
        var won = Rng.Game.Range(0, 100) < result;
        var index = CurrentChampionship_Round;
        // A round without a result mark still counts; only its picture is skipped.
        if (index < Round_Results.Count)
        {
            var mark = Round_Results[index];
            mark.sprite = won ? Sprite_Win : Sprite_Lose;
            mark.color = won ? WinColour : LoseColour;
            mark.SetActive(true);
        }
        PulsePortrait();
        if (!won)
        {
            AudioManager.Instance?.Play_Negative();
            EndChampionship(false);
            return;
        }
        AudioManager.Instance?.Play_Positive();
        CurrentChampionship_Round++;
        // With a TotalTurn of 3, the third win raises the count to 3 and ends it; before that, the
        // line shows wins + 1.
        if (CurrentChampionship_Round >= c.TotalTurn) EndChampionship(true);
        else ShowRoundLine(c, student, CurrentChampionship_Round + 1);
    }

    void PulsePortrait()
    {
        Widget? frame = Image_CurrentStudentOnPanel?.Parent ?? Image_CurrentStudentOnPanel;
        if (frame == null) return;
        // A pulse still under way is stopped and its scale reset, so the new one starts from
        // normal size.
        Tween.Kill(frame);
        frame.localScale = System.Numerics.Vector2.One;
        Tween.Scale(frame, PulseScale, PulseLength).SetEase(Ease.Flash).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>The championship's end: the result shows for 5 s, then the prize is paid and the student comes back.</summary>
    public void EndChampionship(bool win) => StartSequence(Ending(win));

    IEnumerator Ending(bool win)
    {
        var student = SelectedStudent_Championship;
        if (Text_CurrentStudentOnPanel != null)
            Text_CurrentStudentOnPanel.text = (student?.Name ?? "") + "\n" + Loc.Get(win ? WordIDs.Text_WonTheChampionship : WordIDs.Text_LosttheChampionship);
        if (!win) Panel_Why?.SetActive(true);
        yield return Wait.Seconds(ChampionshipTable.EndingSeconds);

        if (CurrentChampionShip is { } c)
        {
            if (win) TutorialManager.Instance?.DoneTutorial(ChampionshipWonTutorial);
            else Panel_Why?.SetActive(false);
            var manager = AdvancedGameManager.Instance;
            manager?.UpdatePlayerValues();
            // Needs the rounds won, so it comes before the count is zeroed. With a fee of 100,
            // losing after 2 wins pays 150 coins and 2 experience; winning pays 300 coins.
            var (coins, experience) = ChampionshipOdds.Reward(c, win, CurrentChampionship_Round);
            manager?.Get(CollactableType.Money, coins, SpendReasons.ChampionShipReward);
            manager?.Get(CollactableType.Experience, experience, SpendReasons.Experience);
        }
        Panel_ChampionshipCurrentStatus?.SetActive(false);
        CurrentChampionShip = null;
        if (student.IsAlive()) student!.BackFromChampionship();
        SelectedStudent_Championship = null;
        CurrentChampionship_Round = 0;
        championshipIntivitationIsActive = false;
        championshipCurrentIsActive = false;
    }

    /// <summary>The tutorial step a won championship completes.</summary>
    public const int ChampionshipWonTutorial = 20;
}
