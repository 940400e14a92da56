/*
 * Checks the desk's decisions about students: accepting an applicant, choosing a package and
 * making a student a helper. Each test opens a town with RoadKit, places a ready-made applicant in
 * the first waiting place and calls the GameCanvas click handlers directly, without walking the
 * player to the desk. Results are read from the preferences, the roster, the objectives and the
 * widgets. FillRoster supplies students who count on the roster but have no stored record, so the
 * stored count starts apart from the roster's size.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Story;
using Courtyard.Students;
using Courtyard.UI;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class OfficeTests
{
    // roster before, stored capacity (null: never bought), -> registered, the 50 and the 100 reports
    [Theory]
    [InlineData(9, null, true, false, false)]
    [InlineData(10, null, false, false, false)]
    [InlineData(10, 20, true, false, false)]
    [InlineData(48, 100, true, false, false)]
    [InlineData(49, 100, true, true, false)]
    [InlineData(99, 110, true, true, true)]
    public void Accepting_needs_room_and_reports_the_fiftieth_and_hundredth_student(int before, int? capacity, bool registered, bool fifty, bool hundred)
    {
        // The capacity is stored only when the row gives one. Without it the school has room for
        // ten: nine on the roster lets one more in, ten does not.
        var game = RoadKit.Town(p =>
        {
            p.SetInt("Stage", 7);
            if (capacity is { } c) p.SetInt("StudentSchoolCapacity", c);
        });
        // The story's objectives that wait for these reports.
        var objectives = game.Get<ObjectiveManager>();
        // Both objectives must be assigned before the applicant is accepted, so that the reports
        // have something to complete.
        objectives.AssignObjective(14);
        objectives.AssignObjective(12);
        game.FillRoster(before);
        var applicant = game.Applicant();
        var canvas = game.Get<GameCanvas>();

        canvas.Click_Button_NewStudent_Accept();

        // Listed students leave no record, so the stored count becomes 1 and not before + 1.
        Assert.Equal(registered ? 1 : 0, game.Prefs.GetInt("Student_Count"));
        Assert.Equal(registered ? RecordTypeFee(game) + RoadKit.StartingCoins : RoadKit.StartingCoins, GameInfo.GetMoney(0));
        Assert.Equal(before + (registered ? 1 : 0), game.Roster().CurrentStudentList.Count);
        // The first report is not tied to exactly fifty: going from 99 to 100 completes this
        // objective as well as the hundredth's.
        Assert.Equal(fifty, objectives.CheckSpecificObjectIsDone(14));
        Assert.Equal(fifty, game.Get<NotificationsManager>().Notifications.Exists(n => n.ID == NotificationsManager.SecondUncleLetter));
        Assert.Equal(hundred, objectives.CheckSpecificObjectIsDone(12));
        Assert.Equal(hundred, objectives.AssignedObjectives.Contains(10));
        // A full school flashes its capacity line and keeps the applicant waiting.
        if (!registered) Assert.Same(applicant, game.Desk().Queue1.StudentCandidate);
        Assert.Equal(!registered, Engine.Tweens.Tween.IsTweening(game.Widget<Text>("text_capacity")));
    }

    /// <summary>
    /// Applicant asks for a Junior record unless told otherwise, so the Junior price is the fee
    /// expected on acceptance.
    /// </summary>
    static int RecordTypeFee(GameHarness game) => game.Manager.RecordTypePricesDaily[(int)RecordType.Junior];

    [Theory]
    [InlineData(RecordType.Junior, 0, true)]
    [InlineData(RecordType.Senior, 2, true)]
    [InlineData(RecordType.Senior, 0, false)]
    public void Accept_shows_only_for_the_package_the_applicant_asked_for(RecordType wants, int chosen, bool shown)
    {
        var game = RoadKit.Town();
        game.Applicant(wants);
        var canvas = game.Get<GameCanvas>();
        canvas.Load_NewStudent_Details();
        // Loading the details chooses no package, so Accept stays hidden until a matching one is
        // clicked.
        Assert.False(canvas.Button_NewStudent_Accept!.activeSelf);

        canvas.Click_Button_NewStudent_PackageType(chosen);

        Assert.Equal(shown, canvas.Button_NewStudent_Accept.activeSelf);
    }

    [Fact]
    public void At_the_helper_limit_no_price_is_offered_and_below_it_the_question_offers_both()
    {
        var game = RoadKit.Town(p => p.SetString("ENC_Gem", GameHarness.Scrambled("5")));
        // The whole roster consists of helpers, which puts the count exactly at the limit. The
        // applicant selected below is not on that list and does not add to it.
        game.FillRoster(StudentScript.HelperLimit, helpers: true);
        var student = game.Applicant();
        var canvas = game.Get<GameCanvas>();
        canvas.SelectStudent(student);

        canvas.Click_Student_AssignHelper();
        Assert.Equal(Loc(game, WordIDs.Warning_GrasshopperMax), game.Widget<Text>("Text_Warning").text);
        Assert.False(game.Widget<Button>("Button_WarningGem").activeSelf);
        Assert.False(game.Widget<Button>("Button_WarningRewardAd").activeSelf);
        // No reason may stay pending here, since the warning offers nothing to confirm.
        Assert.Equal(HCReason.None, canvas.currentWarningReason);

        // One helper fewer brings the count to just under the limit, the first value at which the
        // question is asked.
        game.Roster().CurrentStudentList.First(s => s.isHelper).isHelper = false;
        canvas.Click_Student_AssignHelper();
        Assert.Equal(Loc(game, WordIDs.Question_HowAssign), game.Widget<Text>("Text_Warning").text);
        Assert.True(game.Widget<Button>("Button_WarningGem").activeSelf && game.Widget<Button>("Button_WarningRewardAd").activeSelf);
        Assert.Equal(HCReason.AssigningGrasshopper, canvas.currentWarningReason);
        // Asking the question costs nothing; the five gems are still there.
        Assert.Equal(5, GameInfo.GetGem(0));
    }

    /// <summary>
    /// The game is put in use before the lookup because Loc.Get takes no game argument. This
    /// method's name hides the class of the same name, so the class is written out in full.
    /// </summary>
    static string Loc(GameHarness game, WordIDs id)
    {
        game.Use();
        return Engine.Localisation.Loc.Get(id);
    }
}
