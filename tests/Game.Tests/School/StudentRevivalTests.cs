/*
 * Follows injured students through recovery: the timed revival, the draw for death, the bought
 * full revival, the return from a championship and the advert that heals. Healing prepares a
 * student who has fallen, left the scene and lacks one point of health; the tests then let the
 * spawner's tick run or call the revival directly. GameMode 1 brings the death risk and 0 leaves
 * it out. Results are read from the student, the roster, the saved prefs and the warning shown on
 * the canvas.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Opponents;

namespace Game.Tests.School;

public class StudentRevivalTests
{
    // the death chance, the infirmary, the level, the draw (0-99) -> the chance kept, dies
    [Theory]
    [InlineData(25, true, 5, 10, 10, true)]
    [InlineData(25, true, 5, 11, 10, false)]
    [InlineData(10, true, 5, 0, -5, false)]
    [InlineData(25, false, 0, 25, 25, true)]
    [InlineData(25, false, 3, 25, 22, false)]
    public void Each_revival_lowers_the_death_chance_by_the_infirmary_and_the_level_and_the_draw_decides(int chance, bool infirmary, int level,
        int draw, int kept, bool dies)
    {
        // The infirmary takes off 10 and each level 1: 25 - 10 - 5 = 10. A draw equal to the
        // chance kills, so 10 dies and 11 lives. The result may go negative, as 10 - 15 = -5, and
        // then no draw from 0 can kill.
        var lowered = StudentScript.LoweredDeathChance(chance, infirmary, level);
        Assert.Equal(kept, lowered);
        Assert.Equal(dies, lowered >= draw);
    }

    /// <summary>A student knocked down in the school, taken off the scene, and one point short of whole.</summary>
    static (GameHarness game, StudentScript student) Healing(int gameMode, int deathChance)
    {
        var game = SchoolFightKit.Town(p => p.SetInt("GameMode", gameMode));
        var student = game.Registered(SchoolFightKit.Street + new System.Numerics.Vector3(3, 0, 0));
        student.olmeIhtimali = deathChance;
        student.GetDamage(null, student.TotalHealth);
        // The student leaves the scene only when the knock-down time is over, so the wait runs
        // slightly past it.
        game.Advance(StudentScript.KnockDownSeconds + 0.1f);
        Assert.False(student.gameObject.activeSelf);
        // With a single point missing, the test need not wait through a long recovery.
        student.Health = student.TotalHealth - 1;
        return (game, student);
    }

    [Fact]
    public void With_no_death_risk_the_revival_tick_brings_a_knocked_down_student_back_standing()
    {
        // A chance of 1000 would kill for certain if a draw were made, so survival shows that this
        // mode ignores it.
        var (game, student) = Healing(gameMode: 0, deathChance: 1000);

        game.Advance(StudentSpawner.ReviveFirst + 8.1f);

        Assert.True(student.IsAlive() && student.gameObject.activeSelf);
        Assert.Equal(1, student.isLive);
        Assert.Equal(student.TotalHealth, student.Health);
        Assert.Equal(1, game.Prefs.GetInt(StudentKeys.IsLive(student.studentIndex).Name));
        Assert.False(student.capsuleCollider!.isTrigger);
        Assert.Contains(student, game.Roster().CurrentStudentList);
    }

    [Fact]
    public void In_the_death_risk_mode_a_student_the_draw_kills_is_dismissed_once_with_its_record_marked_and_is_gone()
    {
        // Even lowered by the infirmary and the level, 1000 stays far above 99, the highest draw,
        // so the outcome doesn't depend on luck.
        var (game, student) = Healing(gameMode: 1, deathChance: 1000);
        var index = student.studentIndex;
        var roster = game.Roster();

        Assert.True(game.Until(() => !student.IsAlive(), StudentSpawner.ReviveFirst + 8.1f), "the tick came");

        Assert.DoesNotContain(student, roster.CurrentStudentList);
        // The dead are recorded with the same IsFired mark as the dismissed, which keeps them from
        // loading again.
        Assert.Equal(1, game.Prefs.GetInt(StudentKeys.IsFired(index).Name));
        Assert.Equal(Loc.Get(WordIDs.Died).Replace("XXX", student.Name), game.Widget<Text>("Text_Warning").text);
        // Later ticks find nobody to revive again.
        game.Advance(20f);
        Assert.Equal(0, game.LogCount("Exception"));
    }

    [Fact]
    public void In_the_death_risk_mode_a_student_who_was_never_knocked_down_is_left_as_it_is()
    {
        var game = SchoolFightKit.Town(p => p.SetInt("GameMode", 1));
        var student = game.Registered(SchoolFightKit.Street);
        // The student is absent but still alive, so Relive must leave it alone. The chance staying
        // at 1000 shows that it was not even lowered for a draw.
        student.gameObject.SetActive(false);
        student.olmeIhtimali = 1000;
        var at = student.transform.position;

        student.Relive();

        Assert.True(student.IsAlive());
        Assert.Equal(1000, student.olmeIhtimali);
        Assert.Equal(at, student.transform.position);
    }

    [Fact]
    public void A_bought_full_revival_heals_stands_the_student_up_and_saves_it_without_bringing_an_absent_one_back()
    {
        var (game, student) = Healing(gameMode: 1, deathChance: 1000);

        // Death mode and a chance of 1000 would kill the student if this path made the draw, so
        // the bought revival must skip it.
        student.ReliveStudentFully();

        Assert.Equal(student.TotalHealth, student.Health);
        Assert.Equal(1, student.isLive);
        Assert.False(student.capsuleCollider!.isTrigger);
        // Healing and presence are separate: the student is whole and live again, but this call
        // doesn't put it back on the scene.
        Assert.False(student.gameObject.activeSelf);
        Assert.Equal(student.TotalHealth, game.Prefs.GetInt(StudentKeys.Health(student.studentIndex).Name));
    }

    [Fact]
    public void Back_from_a_championship_a_student_is_present_or_one_time_in_three_injured_with_the_healing_offer()
    {
        var game = SchoolFightKit.Town();
        var students = Enumerable.Range(0, 12).Select(i => game.Registered(SchoolFightKit.Street + new System.Numerics.Vector3(i - 6, 0, 4))).ToList();
        foreach (var s in students) s.GoToChampionship();
        Assert.All(students, s => Assert.False(s.gameObject.activeSelf));

        var canvas = game.Get<GameCanvas>();
        var injured = 0;
        foreach (var s in students)
        {
            s.BackFromChampionship();
            Assert.False(s.isOnChampionship);
            // Being active tells the two outcomes apart: a student who is present must have full
            // health, and one who is hidden must be injured.
            if (s.gameObject.activeSelf)
            {
                Assert.Equal(s.TotalHealth, s.Health);
                continue;
            }
            injured++;
            Assert.Equal(0, s.Health);
            Assert.Equal(0, s.isLive);
            Assert.True(s.capsuleCollider!.isTrigger);
            // The canvas and the advert controller hold one offer at a time, and the next injured
            // student replaces it, so it is checked right after each return.
            Assert.Equal(HCReason.FastHealingInjuredTournament, canvas.currentWarningReason);
            Assert.Equal(StudentScript.InjuredHealingGems, canvas.Warning_Current_Needed_Gem);
            Assert.Same(s.gameObject, game.Get<AdvertisementController>().tempStudent);
        }
        // About 4 of 12 are expected to be injured; the bounds ask only that both outcomes occur.
        Assert.InRange(injured, 1, students.Count - 1);
    }

    // the injured student still at the school -> an advert is shown and, once watched, heals the student
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_injured_students_advert_shortcut_plays_only_for_a_student_still_at_the_school_and_heals_it(bool stillHere)
    {
        // The fake service has an advert ready, records the calls made to it and reports the end
        // of the advert only when the test says so. It is registered while the town is set up,
        // before the game uses it.
        var ads = new Game.Tests.Services.FakeAds { RewardedReady = true };
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 6);
            p.SetInt("Tutorial6", 1);
        }, rt => rt.SetService<IAdsService>(ads));
        game.Frames(2);
        var student = game.Registered(SchoolFightKit.Street);
        student.GetDamage(null, student.TotalHealth);
        var canvas = game.Get<GameCanvas>();
        // The offer is set by hand to what an injured return leaves behind, because a real return
        // would injure the student only by chance.
        canvas.currentWarningReason = HCReason.FastHealingInjuredTournament;
        canvas.Warning_Current_Needed_Gem = StudentScript.InjuredHealingGems;
        game.Get<AdvertisementController>().tempStudent = student.gameObject;
        // The student leaves the roster after the offer was made, so the offer still points to
        // someone who is gone.
        if (!stillHere) game.Roster().CurrentStudentList.Remove(student);
        canvas.Show_Warning_Not("injured", false, 0, true, true, 0);
        game.Advance(1f);

        Assert.True(game.Click("Button_WarningRewardAd"));

        // For a student who has left, no advert may be requested; a warning says so instead.
        Assert.Equal(stillHere, ads.Calls.Contains("show rewarded FastHealingInjuredTournament"));
        if (!stillHere)
        {
            Assert.Equal(Loc.Get(WordIDs.Warning_StudentGone), game.Widget<Text>("Text_Warning").text);
            return;
        }
        // Healing waits for the reward to be earned and the advert closed. Afterwards the parked
        // student and the warning's reason are cleared, which ends the offer.
        ads.RaiseRewardedEarnedAndClosed();
        game.Frames(1);
        Assert.Equal(student.TotalHealth, student.Health);
        Assert.Equal(1, student.isLive);
        Assert.Null(game.Get<AdvertisementController>().tempStudent);
        Assert.Equal(HCReason.None, canvas.currentWarningReason);
    }
}
