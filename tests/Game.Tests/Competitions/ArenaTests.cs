/*
 * Tests the arena from the organiser's talk to the end of a fight, along with the student labels
 * and the checks on the arena file. A fight test gets a town from CompetitionKit, fills the purse,
 * calls StartTournament to choose a rival and then Button_StartTheGame, with 0 for the player and
 * 1 for a student. From there it moves game time through BlinkWait, PlaceWait and StartWait in
 * that order, and looks at money, positions and panels between them. Money, experience and the
 * last fight time are read back through shared helpers, while TownIsShown tells whether the town
 * has been hidden or restored.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Player;
using Courtyard.Story;
using Courtyard.Story.Arena;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Game.Tests.Harness;
using Game.Tests.Moves;
using Game.Tests.School;

namespace Game.Tests.Competitions;

public class ArenaTests
{
    /// <summary>
    /// The elapsed time is rounded before it is taken from the period: 4.5 becomes 4 and leaves 1,
    /// while 4.6 becomes 5 and leaves 0. Rounding the difference instead would turn 5 - 4.5 = 0.5
    /// into 0 and fail the second case.
    /// </summary>
    [Theory]
    [InlineData(5.0, 0)]
    [InlineData(4.5, 1)] // 4.5 goes to 4
    [InlineData(4.6, 0)]
    [InlineData(2.5, 3)] // 2.5 goes to 2
    public void The_wait_shown_is_the_period_less_the_elapsed_minutes_rounded_halves_to_even(double elapsed, int left) =>
        Assert.Equal(left, OrganizerScript.MinutesLeft(5, elapsed));

    [Theory]
    [InlineData(3.2, 500, 500, "Warning_TournamentWait")]          // resting: 2 minutes left
    [InlineData(5.02, 499, 100, "Warning_InsufficientMoney")]      // both short: only the coins are named
    [InlineData(5.02, 500, 499, "Warning_Tournament_InsufficientExp")]
    [InlineData(5.02, 500, 500, "")]                               // exactly enough: the picker opens
    public void A_fight_waits_out_the_rest_then_needs_the_fee_and_the_experience(double minutesAgo, int coins, int experience, string warning)
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer();
        // The rest is measured against the UTC clock and not game time, so the test moves the
        // stored moment back. At 3.2 minutes the elapsed time rounds to 3 and leaves 2, the number
        // put in place of XXX below.
        StoryKeys.SetLastTournamentTime(DateTime.UtcNow.AddMinutes(-minutesAgo));
        game.Purse(coins, experience);
        o.StartTournament(0);

        o.Button_StartTheGame(1);

        var expected = warning == "" ? "" : Loc.Get(Enum.Parse<WordIDs>(warning)).Replace("XXX", "2");
        Assert.Equal(expected, game.WarningText());
        Assert.Equal(warning == "", game.Get<GameCanvas>().Panel_Student_ListGlobal!.activeSelf);
        if (warning == "Warning_TournamentWait") Assert.Equal(HCReason.ShorteningArenaFightTime, game.Get<GameCanvas>().currentWarningReason);
        Assert.False(o.tourmanentInProcess);
        // Opening the picker costs nothing: even in the case where it opens, the coins are
        // untouched and no fight is running.
        Assert.Equal(coins, CompetitionKit.Money());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Once_met_the_organiser_lists_his_rivals_only_to_a_player_who_knows_enough_moves(int learned, bool listed)
    {
        // Marks the organiser as already met, so that Talk goes to the move check and not to his
        // meeting lines.
        var game = CompetitionKit.Town(fill: p => p.SetInt("Meet_Before_TournamentOrganizer", 1));
        var o = game.Organizer();
        game.Learn(learned);
        var speech = game.Get<Farwalk.SpeechManager>().Shown;
        // Drops anything said earlier, so that Single below sees only the answer to this talk.
        speech.Clear();

        o.Talk();

        Assert.Equal(listed, game.Get<GameCanvas>().Panel_Tourmanent!.activeSelf);
        // The mode must follow the panel: a refusal that left TournamentList set would keep the
        // player out of Free mode with no list open.
        Assert.Equal(listed ? Mode.TournamentList : Mode.Free, game.Manager.CurrentMode);
        if (listed) Assert.Empty(speech);
        else Assert.Contains(Assert.Single(speech).speech, o.UnsufficientMoveConversations);
    }

    [Fact]
    public void The_first_talks_say_the_meeting_lines_in_order_and_the_last_one_makes_him_met()
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer();
        // Ten moves are well above the four needed, so only the unfinished meeting can keep the
        // list closed here.
        game.Learn(10);
        var speech = game.Get<Farwalk.SpeechManager>().Shown;
        speech.Clear();

        // One talk for each meeting line. The last one stores the meeting but still leaves the
        // list shut; it takes one more talk to open it.
        foreach (var _ in o.MeetingConversations) o.Talk();

        Assert.Equal(o.MeetingConversations, speech.Select(s => s.speech));
        Assert.Equal(1, game.Prefs.GetInt("Meet_Before_TournamentOrganizer"));
        Assert.False(game.Get<GameCanvas>().Panel_Tourmanent!.activeSelf);
        o.Talk();
        Assert.True(game.Get<GameCanvas>().Panel_Tourmanent!.activeSelf);
    }

    [Fact]
    public void The_player_beats_the_rival_for_twice_the_fee_and_his_experience_and_the_town_comes_back()
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer(fee: 500, reward: 1);
        game.Purse(600, 500);
        var player = game.Get<HeroPlayerScript>();
        o.StartTournament(0);

        // The town is hidden and the day cycle stopped as soon as the button is pressed, before
        // any of the waits has run.
        o.Button_StartTheGame(0);

        Assert.True(o.tourmanentInProcess);
        Assert.False(TownIsShown(game));
        Assert.False(game.Get<DayNightManager>().enabled);
        // The small extra time carries the clock past the end of the wait, so that the step due
        // then has run before the checks.
        game.Advance(OrganizerScript.BlinkWait + 0.05f);
        Assert.True(o.arenaColliders!.activeSelf);
        Assert.True(Vector3.Distance(o.arenaStartingPoint!.position, player.transform.position) < 0.1f);
        Assert.NotNull(o.rival);
        Assert.False(o.rival!.enabled, "the rival waits for the start");
        game.Advance(OrganizerScript.PlaceWait);
        // The fee is gone by the end of PlaceWait, before the rival is let loose: 600 - 500 = 100.
        Assert.Equal(100, CompetitionKit.Money());
        game.Advance(OrganizerScript.StartWait);
        Assert.True(o.rival.enabled);
        Assert.Equal(Hand_Type.Fight, game.Get<FPSHandRotator>().Current_HandType);
        // Set before the final blow so that the healing shows. A player at full health could not
        // reveal the 50 points gained.
        player.Health = 20;

        // Struck down (by no one, so no slow motion stretches the wait); his body goes 4 s later.
        o.rival.GetDamage(null, 100_000, false);
        // The win is settled within the time it takes for the body to be removed, so this one wait
        // covers the prize, the healing and the return of the town.
        game.Advance(Courtyard.Opponents.EnemyScript.BodyRemovalDelay + 0.2f);

        Assert.False(o.tourmanentInProcess);
        // The prize is twice the fee of 500, added to the 100 left after paying, and experience
        // rises by the rival's reward of 1.
        Assert.Equal(100 + 1000, CompetitionKit.Money());
        Assert.Equal(501, CompetitionKit.Experience());
        Assert.InRange(player.Health, 70f, 75f); // 20, 50 healed, and what he regained meanwhile
        Assert.True(TownIsShown(game));
        Assert.True(game.Get<DayNightManager>().enabled);
        Assert.False(o.arenaColliders.activeSelf);
        // Less than 30 seconds of clock time shows that the stamp comes from this run; the next
        // rest is counted from it.
        Assert.InRange((DateTime.UtcNow - StoryKeys.GetLastTournamentTime()!.Value).TotalSeconds, 0, 30);
        Assert.Equal(Hand_Type.Free, game.Get<FPSHandRotator>().Current_HandType);
    }

    [Fact]
    public void A_player_who_falls_in_the_ring_loses_the_fight_and_the_town_comes_back()
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer(fee: 100);
        game.Purse(500, 500);
        o.StartTournament(0);
        o.Button_StartTheGame(0);
        game.Advance(OrganizerScript.BlinkWait + OrganizerScript.PlaceWait + OrganizerScript.StartWait + 0.1f);

        game.Get<HeroPlayerScript>().GetDamage(100_000);
        // Two frames are enough after a fall, unlike a win, which the test above gives the time of
        // the rival's body.
        game.Frames(2);

        Assert.False(o.tourmanentInProcess);
        // Only the fee of 100 is lost, and the rest period starts after a defeat too.
        Assert.Equal(400, CompetitionKit.Money());
        Assert.True(TownIsShown(game));
        Assert.True(game.Get<DayNightManager>().enabled);
        Assert.NotNull(StoryKeys.GetLastTournamentTime());
    }

    [Fact]
    public void A_student_sent_in_fights_while_the_player_coaches_and_its_fall_loses_the_fee_and_starts_the_rest()
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer(fee: 200);
        game.Purse(1000, 1000);
        var hurt = game.Registered(SchoolFightKit.Street, 9);
        // The strongest student has no health and the one at 7 is away at a championship. Both
        // must be missing from the list, which leaves 5 and 1, strongest first.
        hurt.Health = 0;
        var weak = game.Registered(SchoolFightKit.Street, 1);
        var strong = game.Registered(SchoolFightKit.Street, 5);
        var away = game.Registered(SchoolFightKit.Street, 7);
        away.isOnChampionship = true;
        var canvas = game.Get<GameCanvas>();
        o.StartTournament(0);
        o.Button_StartTheGame(1);

        var rows = canvas.Container_CurrentStudentListGlobal!.Rows.Cast<StudentListItem>().ToList();
        Assert.Equal([strong, weak], rows.Select(r => r.details));
        // Choosing a row starts the fight and closes both panels; no further button is pressed.
        rows[0].Select();

        Assert.False(canvas.Panel_Student_ListGlobal!.activeSelf);
        Assert.False(canvas.Panel_Tourmanent!.activeSelf);
        Assert.Same(strong, game.Manager.SelectedStudentForFight);
        // Adds up the three waits, so that the checks below see the fight already under way, with
        // the student in the ring and the player at the coaching point.
        game.Advance(OrganizerScript.BlinkWait + OrganizerScript.PlaceWait + OrganizerScript.StartWait + 0.1f);
        Assert.True(strong.gameObject.activeInHierarchy, "the student stays when the others go");
        Assert.False(weak.gameObject.activeInHierarchy && TownIsShown(game));
        Assert.True(Vector3.Distance(o.arenaStartingPoint!.position, strong.transform.position) < 0.1f);
        Assert.True(Vector3.Distance(o.coachingPoint!.position, game.Get<HeroPlayerScript>().transform.position) < 0.1f);
        Assert.True(strong.enabled);
        Assert.True(canvas.Panel_HypeUpStudent!.activeSelf);
        Assert.Equal(800, CompetitionKit.Money());

        strong.GetDamage(o.rival!.transform, 100_000);
        game.Frames(2);

        Assert.False(o.tourmanentInProcess);
        // The fee of 200 was taken at the start, so the defeat must leave the 800 as it was.
        Assert.Equal(800, CompetitionKit.Money());
        Assert.NotNull(StoryKeys.GetLastTournamentTime());
        Assert.True(TownIsShown(game));
        Assert.False(canvas.Panel_HypeUpStudent.activeSelf);
    }

    [Fact]
    public void A_student_who_fell_after_the_list_was_made_is_refused()
    {
        var game = CompetitionKit.Town();
        var o = game.Organizer();
        game.Purse(1000, 1000);
        var s = game.Registered(SchoolFightKit.Street, 3);
        o.StartTournament(0);
        o.Button_StartTheGame(1);
        // The row already exists, so the list's own filter can no longer help; the health has to
        // be checked again when the row is chosen.
        s.Health = 0;

        game.Get<GameCanvas>().Container_CurrentStudentListGlobal!.Rows.Cast<StudentListItem>().Single().Select();

        Assert.Equal(Loc.Get(WordIDs.StudentCantFight), game.WarningText());
        Assert.False(o.tourmanentInProcess);
        Assert.Null(game.Manager.SelectedStudentForFight);
    }

    // equipment kinds (name:skill), kinds the student is barred from -> label
    [Theory]
    [InlineData("", "", WordIDs.Label_Balanced)]
    [InlineData("Bag:Kick,Dummy:Normal", "", WordIDs.Label_KickExpert)]
    [InlineData("Bag:Kick,Dummy:Normal,Pads:Punch,Mitts:Punch", "", WordIDs.Label_PunchPro)]
    [InlineData("Bag:Kick,Pads:Punch,Mitts:Punch", "Pads,Mitts", WordIDs.Label_KickExpert)]
    [InlineData("Bag:Kick,Bag:Punch", "", WordIDs.Label_KickExpert)] // one object per kind: the first counts
    public void A_students_label_weighs_the_kicking_and_punching_equipment_it_may_train_on(string kinds, string barred, WordIDs label)
    {
        var game = CompetitionKit.Town();
        var s = game.Registered(SchoolFightKit.Street, 3);
        var placed = game.Get<InventoryManager>().CurrentEquipmentList;
        // The list is emptied first, so that the label depends only on the equipment named in the
        // case.
        placed.Clear();
        foreach (var kind in kinds.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, skill) = (kind.Split(':')[0], Enum.Parse<Skill>(kind.Split(':')[1]));
            placed.Add(new GameObject(game.World, name).AddComponent<PhysicalEquipmentDetails>(d => (d.Name, d.skill) = (name, skill)).gameObject);
        }
        // Added in each case, though it trains kicking. The first case still comes out balanced,
        // which shows that furniture carries no weight.
        placed.Add(new GameObject(game.World, "Bench").AddComponent<PhysicalEquipmentDetails>(d => (d.Name, d.skill, d.usageType) = ("Bench", Skill.Kick, UsageType.Furniture)).gameObject);
        // Bars this one student by setting a flag for each kind. In the fourth case this removes
        // Pads and Mitts, so two for punching against one for kicking becomes none against one.
        foreach (var name in barred.Split(',', StringSplitOptions.RemoveEmptyEntries)) OfficeKeys.MayTrainOn(name, s.studentIndex).Set(0);
        var canvas = game.Get<GameCanvas>();

        canvas.ListAllCurrentStudentsGlobal();

        // The larger count decides the label: one kick and two punch give PunchPro. For two
        // objects named Bag, Kick wins because it was placed first.
        Assert.Equal(Loc.Get(label), canvas.CalculateRation(s));
    }

    [Theory]
    [InlineData("waitingPeriod", "-1", "waitingPeriod")]
    [InlineData("ringSize", "2", "ringSize")]
    [InlineData("neededPrice", "-5", "rival 0 (Rook): neededPrice")]
    [InlineData("body", "[2, 0, 0]", "rival 0 (Rook): body")]
    [InlineData("fee", "5", "fee")]
    public void A_bad_arena_file_names_itself_the_record_and_the_field(string field, string value, string expected)
    {
        // Starts from a record that is complete, so that the one field changed below is what the
        // parser rejects.
        var rival = new System.Text.Json.Nodes.JsonObject
        {
            ["name"] = "Rook", ["neededPrice"] = 100, ["body"] = new System.Text.Json.Nodes.JsonArray(0.5, 0.5, 0.5),
            ["belt"] = new System.Text.Json.Nodes.JsonArray(0, 0, 0),
        };
        var file = new System.Text.Json.Nodes.JsonObject
        {
            ["organizer"] = new System.Text.Json.Nodes.JsonArray(0, 0, 0), ["ring"] = new System.Text.Json.Nodes.JsonArray(5, 0, 5),
            ["rivals"] = new System.Text.Json.Nodes.JsonArray(rival),
        };
        // The two rival fields go into the rival and the others into the top level. The rival is
        // already held by the file's array, so a change to it appears in the serialised text.
        var target = field is "neededPrice" or "body" ? rival : file;
        target[field] = System.Text.Json.Nodes.JsonNode.Parse(value);

        var e = Assert.Throws<DataException>(() => ArenaTable.Parse(file.ToJsonString()));

        Assert.StartsWith(ArenaTable.FileName, e.Message, StringComparison.Ordinal);
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// True only when the parent of the students and the parent of the first civilian are both
    /// active, so a False assertion passes once either is hidden. It needs at least one civilian,
    /// as First throws on an empty list.
    /// </summary>
    static bool TownIsShown(GameHarness game) =>
        game.Get<Courtyard.Roster.StudentSpawner>().StudentParent!.gameObject.activeSelf &&
        game.Get<NPCManager>().Civilians.First().transform.Parent!.gameObject.activeSelf;
}
