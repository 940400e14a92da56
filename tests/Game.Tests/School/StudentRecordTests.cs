/*
 * Checks how a student's record is read, repaired, kept and changed. Records are saved under keys
 * made of "Student", an index from 1 and a suffix, and Student_Count says how many there are. The
 * tests fill these prefs before the town starts, because the roster is built from them at load,
 * and then compare the students with the prefs. The last two tests go on to levelling up and daily
 * payments, which work on the same students.
 */
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Students;
using Engine.Settings;
using Game.Tests.Harness;

namespace Game.Tests.School;

public class StudentRecordTests
{
    // One saved student made from the first template (male, level 0, health 100), with <paramref name="fill"/>'s keys.
    static (GameHarness game, StudentScript student) Loaded(Action<MemoryPrefs>? fill = null)
    {
        // The caller's keys are written last, so they can override the name given here, as the
        // test with an empty name does.
        var game = RoadKit.Town(p =>
        {
            p.SetInt("Student_Count", 1);
            p.SetString("Student1_Name", "Kept");
            fill?.Invoke(p);
        });
        return (game, Assert.Single(game.Roster().CurrentStudentList));
    }

    // a saved field and its value -> what the student shows, and whether the load said it was out of range
    [Theory]
    [InlineData("", 0, "hour", 9, false)]
    [InlineData("_Time", 10, "hour", 10, false)]
    [InlineData("", 0, "type", 0, false)]
    [InlineData("_RecordType", 2, "type", 2, false)]
    [InlineData("_RecordType", 3, "type", 0, true)]
    [InlineData("_RecordType", -1, "type", 0, true)]
    [InlineData("_Sprite", 99, "portrait", 5, true)]
    [InlineData("_Sprite", -2, "portrait", 0, true)]
    [InlineData("_Hair", 7, "hair", 3, true)]
    [InlineData("_Level", -4, "level", 0, true)]
    [InlineData("_Level", 12, "level", 12, false)]
    public void A_record_reads_its_defaults_and_brings_bad_indices_into_range(string suffix, int value, string field, int expected, bool warned)
    {
        // An empty suffix writes nothing, so those rows show the default used when the key is
        // absent.
        var (game, s) = Loaded(p =>
        {
            if (suffix.Length > 0) p.SetInt("Student1" + suffix, value);
        });
        var shown = field switch
        {
            "hour" => s.recordedHour,
            "type" => (int)s.recordType,
            "portrait" => s.SpriteID,
            "hair" => s.sacindex,
            _ => s.Level,
        };
        Assert.Equal(expected, shown);
        // A value out of range is logged once. Portrait 99 is brought to the nearest end, 5,
        // whereas package 3 falls back to 0, not to 2.
        Assert.Equal(warned ? 1 : 0, game.LogCount("is no "));
        if (field == "portrait") Assert.Equal(game.Manager.ProfilespritesMale[expected], s.IdentityImage);
        // Level 12 gives 100 + 48 = 148 health and a limit of 600. Level 0 gives 100 for both, the
        // limit never being below 100 after a load.
        if (field == "level") Assert.Equal((100 + 4 * expected, Math.Max(100f, 50f * expected)), (s.TotalHealth, s.bufferForLevelingUpLimit));
    }

    [Fact]
    public void A_live_student_comes_back_rested_and_an_injured_one_keeps_its_wounds_out_of_sight()
    {
        // No IsLive key is saved here, so the student counts as live and its saved 30 is replaced
        // by full health. With IsLive at 0 the wounds stay and it is kept off the scene.
        var (_, rested) = Loaded(p => p.SetInt("Student1_Health", 30));
        Assert.Equal((rested.TotalHealth, true), (rested.Health, rested.gameObject.activeSelf));

        var (_, hurt) = Loaded(p =>
        {
            p.SetInt("Student1_Health", 30);
            p.SetInt("Student1_IsLive", 0);
        });
        Assert.Equal((30, false), (hurt.Health, hurt.gameObject.activeSelf));
    }

    [Fact]
    public void A_record_without_age_or_name_gets_them_at_load_and_only_the_name_is_written_back()
    {
        var (game, s) = Loaded(p => p.SetString("Student1_Name", ""));
        Assert.InRange(s.Age, StudentScript.MinAge, StudentScript.MaxAge);
        // The age is made up at load but not saved, unlike the name.
        Assert.False(game.Prefs.HasKey("Student1_Age"));
        Assert.NotEqual("", s.Name);
        Assert.Equal(s.Name, game.Prefs.GetString("Student1_Name"));
        Assert.Equal(s.Name, s.itemScript!.Name);
        // A name in use leaves the pool of free names, so it can't be handed to another student.
        Assert.DoesNotContain(s.Name, game.Roster().Student_Name_Dictionary_Male);
    }

    [Fact]
    public void A_dismissed_student_keeps_its_record_is_not_loaded_again_and_its_name_stays_taken()
    {
        var game = RoadKit.Town(p =>
        {
            p.SetInt("Student_Count", 2);
            p.SetString("Student1_Name", "Ada");
            p.SetString("Student2_Name", "Aaron");
        });
        // Both are taken before the dismissal, which shortens the list and shifts its positions.
        var (ada, aaron) = (game.Roster().CurrentStudentList[0], game.Roster().CurrentStudentList[1]);

        ada.RemvoeStudent();

        Assert.Equal(Status.Givenup, ada.currentStatus);
        Assert.Equal([aaron], game.Roster().CurrentStudentList);
        // The count stays at 2 and the name stays saved; only the IsFired mark keeps the record
        // from being loaded.
        Assert.Equal((1, 2, "Ada"), (game.Prefs.GetInt("Student1_IsFired"), game.Prefs.GetInt("Student_Count"), game.Prefs.GetString("Student1_Name")));
        // Loading the scene again rebuilds the roster from the prefs, which proves that the
        // dismissal was saved and not just held in memory.
        game.Runtime.Scenes.LoadNow(Courtyard.Scenes.GameScenes.Town);
        game.Frames(1);
        Assert.Equal(["Aaron"], game.Roster().CurrentStudentList.Select(s => s.Name));
        Assert.DoesNotContain("Ada", game.Roster().Student_Name_Dictionary_Female);
        Assert.DoesNotContain("Ada", game.Roster().Student_Name_Dictionary_Male);
    }

    [Fact]
    public void A_new_student_levels_up_at_its_first_points_and_then_needs_fifty_per_level()
    {
        var game = RoadKit.Town();
        var s = game.Applicant();
        s.Save();
        Assert.Equal(0f, s.bufferForLevelingUpLimit);

        s.AddTrainingPoints(10, testThreshold: true);

        // The limit starts at 0, so the first 10 points reach level 1. They are used up, not
        // carried over, and the level adds 4 health.
        Assert.Equal((1, 50f, 0f, 104, 104), (s.Level, s.bufferForLevelingUpLimit, s.bufferForLevelingUp, s.Health, s.TotalHealth));
        Assert.Equal((1, 104), (game.Prefs.GetInt("Student1_Level"), game.Prefs.GetInt("Student1_Health")));
        s.AddTrainingPoints(40, testThreshold: true);
        Assert.Equal(1, s.Level);
        // 40 + 10 meets the limit of 50 exactly, and meeting it is enough to level up.
        s.AddTrainingPoints(10, testThreshold: true);
        Assert.Equal((2, 100f), (s.Level, s.bufferForLevelingUpLimit));
    }

    [Fact]
    public void A_package_without_a_price_is_logged_and_the_rest_of_the_school_still_pays()
    {
        var game = RoadKit.Town(p =>
        {
            p.SetInt("Student_Count", 2);
            p.SetInt("Student1_Time", 10);
            p.SetInt("Student2_Time", 10);
        });
        var (first, second) = (game.Roster().CurrentStudentList[0], game.Roster().CurrentStudentList[1]);
        // The package is broken only after loading, since the load would have brought 9 back to 0.
        first.recordType = (RecordType)9;
        // The clock is in seconds and is set half a minute past 10, the hour saved for both
        // students.
        game.Get<Courtyard.Town.DayNightManager>().time = 10 * 3600f + 30f;
        game.Advance(1.2f);
        var coins = GameInfo.GetMoney(0);

        game.Get<ShopOrganizer>().CollectPayments();

        Assert.True(first.isPaidToday && second.isPaidToday);
        // Only the second student's tuition arrives, though both are marked as paid; the missing
        // price must not stop the round.
        Assert.Equal(coins + game.Manager.RecordTypePricesDaily[0], GameInfo.GetMoney(0));
        Assert.Equal(1, game.LogCount("no daily tuition for the package 9"));
    }
}
