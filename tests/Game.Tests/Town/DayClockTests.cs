/*
 * Checks the town's clock: how seconds become a day count, a status text and turned clock hands,
 * when night starts and ends, and what a new day or a sleep resets. Most tests load a saved time
 * through Town, which stops the clock or sets its speed before the first frame, then step past the
 * clock's periodic check and read the results. SchoolAndDefender adds a student and a defender
 * whose daily flags must be cleared. The long-run test uses a bare Runtime instead of the town,
 * and the quitting test looks at what Shutdown saves.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.Opponents;
using Courtyard.Town;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Town;

public class DayClockTests
{
    // A saved game at a time of day; the clock runs at `speed` from the first frame.
    static (GameHarness game, DayNightManager clock) Town(float time, int speed = 0, int stage = 4)
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", stage);
            p.SetFloat("Time", time);
        });
        var clock = game.Get<DayNightManager>();
        // Zero holds the saved time still, so a case such as 28,799.9 s is judged at exactly that
        // value and does not drift over the limit during the advance.
        clock.speed = speed;
        return (game, clock);
    }

    // A registered student who paid today, and a beaten door defender standing away from its place.
    static (StudentScript student, RivalSchoolManScript defender, Vector3 place) SchoolAndDefender(GameHarness game, DayNightManager clock)
    {
        var student = new GameObject(game.World, "Student").AddComponent<StudentScript>(s => s.isPaidToday = true);
        game.Get<StudentSpawner>().CurrentStudentList.Add(student);
        var place = new Vector3(70, 0, 2);
        var body = new GameObject(game.World, "Defender");
        // The position is set before the component is added because that is the place the defender
        // must come back to. Adding it first would leave it with another home.
        body.transform.position = place;
        var defender = body.AddComponent<RivalSchoolManScript>(d =>
        {
            d.SchoolIndex = 2;
            d.getHittedToday = true;
        });
        // Moved off and hidden, so the new day has to restore both its position and its active
        // state.
        body.transform.position = place + new Vector3(5, 0, 5);
        body.SetActive(false);
        // The number at the end of the key is the defender's SchoolIndex, 2. The two must agree
        // for the new day to reset this entry.
        game.Prefs.SetInt("RivalGrasshopperHitted2", 1);
        clock.RivalSchoolGrasshoppers.Add(defender);
        return (student, defender, place);
    }

    /// <summary>
    /// The first row runs over midnight: 10 s are left, gone in about 0.12 s at speed 85. The
    /// second jumps to 250,000 s, nearly three days' worth, yet a single day is counted and the
    /// rest is dropped.
    /// </summary>
    [Theory]
    [InlineData(86_390f, 85, 0)]
    [InlineData(50_000f, 0, 200_000)]
    public void A_new_day_rearms_the_defenders_clears_the_payments_and_restarts_the_time(float time, int speed, int spend)
    {
        var (game, clock) = Town(time, speed);
        var (student, defender, place) = SchoolAndDefender(game, clock);
        game.Frames(1);
        clock.SpendTime(spend);
        game.Advance(2f);

        Assert.Equal(2, clock.days);
        Assert.Equal(2, game.Prefs.GetInt("Day"));
        Assert.Equal("Day 2", clock.daytext!.text);
        Assert.InRange(clock.time, 0f, 2f * speed + 1f);
        // The default of -1 tells a written 0 from a missing key. The clock itself may have moved
        // on, up to 170 s in the first row, since the saved value is the one from midnight.
        Assert.Equal(0f, game.Prefs.GetFloat("Time", -1f));
        Assert.False(student.isPaidToday);
        Assert.True(defender.gameObject.activeSelf);
        Assert.False(defender.getHittedToday);
        Assert.Equal(0, game.Prefs.GetInt("RivalGrasshopperHitted2", -1));
        Assert.Equal(place, defender.transform.position);
    }

    /// <summary>
    /// Both limits belong to the day: 28,800 s is 8 x 3,600, and 75,400 s is 20 h (72,000 s) plus
    /// 56 min 40 s. A tenth of a second outside either one is night.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(28_799.9f, true)]
    [InlineData(28_800f, false)]
    [InlineData(60_000f, false)]
    [InlineData(75_400f, false)]
    [InlineData(75_400.1f, true)]
    public void Night_is_before_08_00_and_after_20_56_40(float time, bool night)
    {
        var (game, clock) = Town(time);
        var sky = game.World.RenderSettings;
        game.Advance(1.2f);

        Assert.Equal(night, clock.isDark);
        Assert.Equal(night, clock.NightWarning!.activeSelf);
        Assert.All(clock.Halos, h => Assert.Equal(night, h.activeSelf));
        Assert.Equal(night ? "Item" : "Untagged", clock.Bed!.tag);
        Assert.Equal(night ? 0f : 1f, sky.skyExposure);
        Assert.Equal(night ? 0f : 1f, sky.ambientIntensity);
        Assert.Equal(night ? 3 : 0, game.Get<ThievesBanditsManager>().thiefList.Count);
    }

    [Fact]
    public void Night_sends_away_who_is_far_and_morning_brings_everyone_back()
    {
        // From stage 6 both leave at night; the seller's stall is within 15 m of the player's home.
        var (game, clock) = Town(75_300f, speed: 85, stage: 6);
        var manager = game.Manager;
        var sky = game.World.RenderSettings;
        game.Advance(1.2f);
        // 1.2 s at speed 85 takes the clock to about 75,402 s, already past the 75,400 limit, but
        // isDark follows a periodic check and the last one ran earlier. The next 1.2 s include a
        // later check.
        Assert.False(clock.isDark);
        game.Advance(1.2f);

        Assert.True(clock.isDark);
        var thieves = game.Get<ThievesBanditsManager>().thiefList;
        Assert.Equal(3, thieves.Count);
        Assert.True(manager.Seller!.activeSelf);
        Assert.False(manager.Sifu!.activeSelf);
        Assert.Equal(clock.dayNightColor, clock.Sun!.color);
        Assert.Equal(clock.nightEnvironmentColor, sky.ambientLight);

        clock.time = DayNightManager.MorningTime;
        game.Advance(1.2f);

        Assert.False(clock.isDark);
        Assert.True(manager.Sifu.activeSelf);
        Assert.False(clock.NightWarning!.activeSelf);
        Assert.All(clock.Halos, h => Assert.False(h.activeSelf));
        Assert.Equal("Untagged", clock.Bed!.tag);
        // This is the list taken during the night, so the manager has to empty that same list;
        // putting a new one in its place would leave three entries here.
        Assert.Empty(thieves);
        Assert.Equal((clock.daySunColor, DayNightManager.DaySunIntensity), (clock.Sun.color, clock.Sun.intensity));
        // The ambient light is not the pure day colour by now: it stands 2% of the way towards the
        // night colour.
        Assert.Equal(Color.Lerp(clock.dayEnvironmentColor, clock.nightEnvironmentColor, 0.02f), sky.ambientLight);
        Assert.Equal((1f, 1f), (sky.skyExposure, sky.ambientIntensity));
    }

    /// <summary>
    /// 02:00 belongs to the day already begun, so sleeping keeps day 1; 22:00 leads to day 2. A
    /// clock at exactly 0 also counts a day.
    /// </summary>
    [Theory]
    [InlineData(7_200f, 1)]
    [InlineData(79_200f, 2)]
    [InlineData(0f, 2)]
    public void Sleep_ends_the_night_at_08_00_and_counts_a_day_only_before_midnight(float time, int days)
    {
        var (game, clock) = Town(time);
        var (student, defender, _) = SchoolAndDefender(game, clock);
        game.Advance(1.2f);
        Assert.True(clock.isDark);

        clock.Sleep();

        Assert.Equal(days, clock.days);
        Assert.Equal(days, game.Prefs.GetInt("Day"));
        Assert.Equal(DayNightManager.MorningTime, clock.time);
        Assert.Equal(DayNightManager.MorningTime, game.Prefs.GetFloat("Time"));
        Assert.False(student.isPaidToday);
        // The defenders are rearmed only when the sleep counts a day, whereas the student's
        // payment is cleared in every row, even when the day stays 1.
        Assert.Equal(days == 2, !defender.getHittedToday);
        Assert.Equal("Untagged", clock.Bed!.tag);
        // Sleep sets the time, the saved values and the bed at once, but isDark waits for the next
        // check.
        game.Advance(1.2f);
        Assert.False(clock.isDark);
    }

    // Seconds -> the status text and the wall clock's hands (they wrap at 12 hours and 60 minutes).
    [Theory]
    [InlineData(0f, "00:00", 0, 0, 0f, 0f)]
    [InlineData(48_600f, "13:30", 13, 30, 45f, 180f)]
    [InlineData(86_399.9f, "23:59", 23, 59, 360f, 360f)]
    [InlineData(86_400f, "00:00", 0, 0, 0f, 0f)]
    public void The_time_reads_from_the_seconds(float time, string text, int hour, int minutes, float hourAngle, float minuteAngle)
    {
        var (game, clock) = Town(time);
        game.Advance(1.2f);

        // Worked for 48,600 s: divided by 3,600 it is 13.5, so 13:30. The hour hand stands at 1.5
        // x 30 = 45 degrees and the minute hand at 30 x 6 = 180.
        Assert.Equal(text, clock.timetext!.text);
        Assert.Equal((hour, minutes), (clock.hour, clock.minutes));
        var wallClock = game.World.FindObjectOfType<Clock>()!;
        AssertTurned(wallClock.hourHand!, hourAngle);
        AssertTurned(wallClock.minuteHand!, minuteAngle);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the absolute dot product lets 360
    /// degrees match 0. The bound of 0.99999 allows about half a degree, so at 86,399.9 s a minute
    /// hand moving in whole minutes, at 354, would fail.
    /// </summary>
    static void AssertTurned(GameObject hand, float degrees)
    {
        var expected = Euler.FromEuler(0, -degrees, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, hand.transform.localRotation)) > 0.99999f,
            $"{hand.name} is not turned by {degrees} degrees");
    }

    /// <summary>
    /// Not a number, negative, and far beyond a day: each is replaced by the default, 09:36 or
    /// 34,560 s, which is 0.4 of 86,400, and logged once.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-5f)]
    [InlineData(3e38f)]
    public void A_saved_time_that_cannot_be_a_time_of_day_starts_the_day_at_its_default(float stored)
    {
        var (game, clock) = Town(stored);
        game.Frames(1);
        Assert.Equal(DayNightManager.DefaultStartingDayTime * DayNightManager.DayLength, clock.time);
        Assert.Equal("09:36", clock.timetext!.text);
        Assert.Equal(1, game.LogCount("the day starts at 09:36"));
        Assert.DoesNotContain(game.LogLines, l => l.Contains("failed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_million_seconds_of_play_keep_the_day_count()
    {
        var rt = new Runtime();
        var clock = new GameObject(rt.World, "Sun").AddComponent<DayNightManager>();
        // No scene starts the cycle in this bare world, so the test does it.
        clock.ActivateDayNightCycle();
        // 990,000 s in the longest frames the clock takes, then the last 10,000 s in ordinary
        // frames, which a clock summed in floats no longer advances by that late.
        for (var i = 0; i < 2_970_000; i++) rt.Step(1f / 3f);
        // Near 1,000,000 neighbouring floats are 0.0625 apart, so adding 1/60 (about 0.017) rounds
        // back to the same number. These 10,000 s would then vanish from a float sum.
        for (var i = 0; i < 600_000; i++) rt.Step(1f / 60f);

        // 85 game seconds a second: 983.8 days' worth, less what each midnight check drops.
        Assert.InRange(clock.days, 982, 985);
        Assert.InRange(rt.Clock.Time, 999_990f, 1_000_010f);
    }

    [Fact]
    public void Quitting_keeps_the_time_of_day_but_a_clock_that_never_ran_writes_nothing()
    {
        var game = GameHarness.Town(p =>
        {
            p.SetInt("Stage", 4);
            p.SetInt("Tutorial7", 1);
            p.SetFloat("Time", 75_000f);
        });
        game.Advance(3f);
        var time = game.Get<DayNightManager>().time;
        // Proves that the clock moved on from the loaded 75,000 s; otherwise the saved value could
        // simply be the old one.
        Assert.True(time > 75_100f);

        Assert.True(game.Runtime.Shutdown());
        Assert.Equal(time, game.Prefs.GetFloat("Time"));

        // No frame is stepped before Shutdown, so the clock has no time of its own to save and
        // must not create the key.
        var unstarted = GameHarness.Town(p => p.SetInt("Stage", 4));
        unstarted.Runtime.Shutdown();
        Assert.False(unstarted.Prefs.HasKey("Time"));
    }
}
