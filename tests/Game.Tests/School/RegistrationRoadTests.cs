using Courtyard.Core;
using Courtyard.Scenes;
using Courtyard.Services;
using Courtyard.Students;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;
using Game.Tests.Player;

namespace Game.Tests.School;

public class RegistrationRoadTests
{
    [Fact]
    public void A_candidate_is_called_queues_is_registered_paid_reloaded_and_pays_again_on_a_later_day()
    {
        // The call to the desk is drawn by lot and may take minutes: no full-screen advert cuts in.
        var game = RoadKit.Town(ads: new Game.Tests.Services.FakeAds());
        var applicant = game.WaitForApplicant();
        Assert.Equal(Status.InQueue, applicant.currentStatus);
        Assert.Contains(applicant.gameObject, game.Roster().SpawnedStudents);

        var canvas = game.Get<GameCanvas>();
        game.SitAtDesk();
        var desk = game.Desk();
        Assert.True(desk.isPlayerSitting);
        game.Frames(2);
        Assert.True(desk.Item_StudentRecords!.IsSelected);
        game.Interact();
        Assert.True(game.Widget<Widget>("Panel_StudentPanel").activeSelf);

        Assert.True(game.Click("Button_Menu_NewRecord"));
        game.Advance(GameCanvas.ViewMoveLength + 0.1f);
        Assert.True(game.Widget<Widget>("Panel_Student_NewRecord").activeSelf);
        Assert.Equal(applicant.Name, game.Widget<Text>("Text_NewStudent_Name").text);
        var type = applicant.recordType;
        Assert.True(game.Click("Button_Package_" + type));
        Assert.True(game.Click("Button_NewStudent_Accept"));
        game.Frames(1);

        // The record, the first day's fee and experience, the roster and its counter.
        var manager = game.Manager;
        var fee = manager.RecordTypePricesDaily[(int)type];
        var experience = manager.RecordTypeXPDaily[(int)type];
        var p = game.Prefs;
        Assert.Equal(1, p.GetInt("Student_Count"));
        Assert.Equal(
            (applicant.studentID, 1, applicant.Level, applicant.Health, applicant.SpriteID, 0, (int)type, applicant.sacindex, applicant.Name, applicant.Age),
            (p.GetInt("Student1_Type"), p.GetInt("Student1_IsLive"), p.GetInt("Student1_Level"), p.GetInt("Student1_Health"), p.GetInt("Student1_Sprite"),
                p.GetInt("Student1_IsFired"), p.GetInt("Student1_RecordType"), p.GetInt("Student1_Hair"), p.GetString("Student1_Name"), p.GetInt("Student1_Age")));
        var hour = p.GetInt("Student1_Time");
        Assert.InRange(hour, 9, 11);
        Assert.Equal(hour, applicant.recordedHour);
        Assert.Equal(RoadKit.StartingCoins + fee, GameInfo.GetMoney(0));
        Assert.Equal(experience, GameInfo.GetExperience(0));
        Assert.Contains(game.Analytics.ResourceEvents, e => e.Flow == ResourceFlow.Source && e.Amount == fee && e.ItemType == SpendReasons.NewStudent);
        Assert.Equal([applicant], game.Roster().CurrentStudentList);
        Assert.DoesNotContain(applicant.gameObject, game.Roster().SpawnedStudents);
        Assert.Equal("1 Student", canvas.Text_StudentCount!.text);
        Assert.Equal(StudentScript.CharacterTag, applicant.tag);
        Assert.Equal(manager.studentLevelBeltColors[StudentScript.LevelBand(applicant.Level)], applicant.figure!.beltColor);
        // The school's first student starts the days, in the evening.
        Assert.True(manager.Panel_DayNight!.activeSelf);
        Assert.True(game.Get<DayNightManager>().isCycleActive);

        // A second press in the seconds before the queue moves on registers nobody again.
        canvas.Click_Button_NewStudent_Accept();
        Assert.Equal(1, p.GetInt("Student_Count"));
        Assert.Equal(RoadKit.StartingCoins + fee, GameInfo.GetMoney(0));

        // Registered, the place at the desk is given up, and the student is on its way (to the hall,
        // or wherever its first decision sends it).
        game.Advance(StudentScript.HallWalkDelay + StudentScript.QueueMovesAfterHall + 0.2f);
        Assert.Equal(Status.Registered, applicant.currentStatus);
        // (Another candidate may have moved up into it.)
        Assert.Null(desk.PlaceOf(applicant));
        Assert.True(applicant.hasPath);

        // The next start of the town brings the student back from the record.
        game.Runtime.Scenes.LoadNow(GameScenes.Town);
        game.Frames(2);
        var back = Assert.Single(game.Roster().CurrentStudentList);
        Assert.Equal((applicant.Name, applicant.Level, applicant.recordType, hour, Status.Registered), (back.Name, back.Level, back.recordType, back.recordedHour, back.currentStatus));
        Assert.True(back.gameObject.activeSelf);
        var (outfit, belt) = StudentScript.GetColorsByLevel(back.Level);
        Assert.Equal((outfit, belt), (back.figure!.bodyColor, back.figure.beltColor));

        // A later day: nothing before the student's hour, the day's tuition within it, once.
        var clock = game.Get<DayNightManager>();
        clock.days = 2;
        var coins = GameInfo.GetMoney(0);
        clock.time = (hour - 1) * 3600f + 60f;
        game.Advance(6f);
        Assert.Equal(coins, GameInfo.GetMoney(0));
        clock.time = hour * 3600f + 60f;
        game.Advance(21f);
        Assert.Equal(coins + fee, GameInfo.GetMoney(0));
        Assert.Contains(game.Analytics.ResourceEvents, e => e.ItemType == SpendReasons.StudentTuition && e.Amount == fee);
        game.Advance(21f);
        Assert.Equal(coins + fee, GameInfo.GetMoney(0));
    }
}
