/*
 * Tests championships from the odds and rewards, through the invitation letter and the choice of a
 * student, to the rounds and the result. Most tests build a town, register students and get a
 * ChampionshipManager from the test kit. ReadInvitation must come before SelectStudent and
 * Click_Join, because it opens the panel and its student list. Joining takes the fee and sends the
 * student away; game time then runs one RoundPeriod for each round and EndingSeconds for the
 * result, and only after that are rewards paid and the state cleared. The last test feeds damaged
 * JSON to the table's parser.
 */
using Courtyard;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Story.Championships;
using Courtyard.UI;
using Engine.Localisation;
using Game.Tests.Harness;
using Game.Tests.Moves;
using Game.Tests.School;

namespace Game.Tests.Competitions;

public class ChampionshipTests
{
    /// <summary>
    /// Meeting the level gives 25, and levels above it add at most 25 more. A quarter of the
    /// happiness is rounded with halves to even, so 17.5 becomes 18 while 12.5 becomes 12; rounding
    /// halves up would break the cases for 10 and 50.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 70, 55)] // at the level, three moves, happiness 70: 25 + 12 + 18
    [InlineData(23, 3, 0, 0, 50)] // twenty levels above still adds only 50
    [InlineData(3, 3, 0, 10, 27)] // a quarter of 10 is 2.5, taken to 2
    [InlineData(3, 3, 0, 30, 33)] // 7.5 goes to 8
    [InlineData(3, 3, 0, 50, 37)] // 12.5 goes to 12
    public void A_rounds_odds_come_from_the_level_above_the_requirement_the_known_moves_and_the_schools_happiness(
        int level, int needed, int moves, int happiness, int chance) =>
        Assert.Equal(chance, ChampionshipOdds.RoundChance(level, needed, moves, happiness));

    /// <summary>
    /// The fee here is 200, so a loss after two rounds pays 200 + 2 * 25 = 250. Experience equals
    /// the rounds won in each case, and a loss in the first round does not even return the fee.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0)]     // the first round lost: nothing
    [InlineData(false, 2, 250, 2)]   // lost in the third: the fee and 25 a round
    [InlineData(true, 3, 600, 3)]    // all three won: three times the fee
    public void A_championship_pays_by_its_result(bool won, int roundsWon, int coins, int experience) =>
        Assert.Equal((coins, experience), ChampionshipOdds.Reward(CompetitionKit.Championship(price: 200), won, roundsWon));

    [Theory]
    [InlineData(7, 5, 3, false)]
    [InlineData(8, 2, 3, false)]
    [InlineData(8, 3, 3, true)]
    [InlineData(8, 4, 6, false)] // the second cup is within reach, but the first one's level is not
    public void Invitations_come_from_stage_8_once_the_best_student_has_the_first_championships_level(int stage, int level, int firstLevel, bool invited)
    {
        var game = CompetitionKit.Town(stage);
        game.Registered(SchoolFightKit.Street, level);
        // The second cup takes the level the first one does not: 6 when the first asks for 3,
        // otherwise 3. The third case therefore has one cup in reach, and the last one has only
        // the second, which must not be enough.
        var m = game.Championships(CompetitionKit.Championship(100, level: firstLevel), CompetitionKit.Championship(101, level: firstLevel == 3 ? 6 : 3));

        // Repeated checks prove both sides: no letter ever slips through when the conditions fail,
        // and a letter already sent is not followed by another.
        for (var i = 0; i < 40; i++) m.CheckChampionships();

        var letters = game.Letters();
        Assert.Equal(invited ? 1 : 0, letters.Count);
        Assert.Equal(invited, m.championshipIntivitationIsActive);
        if (!invited) return;
        // Only the cup within the student's reach is offered.
        Assert.Equal(100, letters[0].ID);
        Assert.Equal(Loc.Get(WordIDs.Title_Championship).Replace("XXX", "Cup 100"), letters[0].Title);
        Assert.Contains("Cup 100", letters[0].Description, StringComparison.Ordinal);
    }

    [Fact]
    public void No_second_letter_comes_for_a_championship_whose_letter_waits()
    {
        var game = CompetitionKit.Town();
        game.Registered(SchoolFightKit.Street, 5);
        var m = game.Championships(CompetitionKit.Championship(100));
        m.AssignNotification(m.Championships[0]);
        // Clears the flag that marks an active invitation, so that only the letter still waiting
        // can hold back a second one.
        m.championshipIntivitationIsActive = false;

        for (var i = 0; i < 40; i++) m.CheckChampionships();

        Assert.Single(game.Letters());
    }

    [Fact]
    public void Reading_the_letter_lists_the_students_at_the_level_strongest_first_and_a_tap_marks_every_row_of_that_name()
    {
        var game = CompetitionKit.Town();
        var weak = game.Registered(SchoolFightKit.Street, 2);
        var able = game.Registered(SchoolFightKit.Street, 4);
        var best = game.Registered(SchoolFightKit.Street, 9);
        var namesake = game.Registered(SchoolFightKit.Street, 3);
        // Must be set before the letter is read, as the outlines are compared after a tap on a row
        // with this shared name.
        namesake.Name = able.Name;
        var c = CompetitionKit.Championship(level: 3);
        var m = game.Championships(c);

        game.ReadInvitation(c);

        // Reading uses the letter up, so the panel is now the only way to the invitation.
        Assert.Empty(game.Letters());
        Assert.True(m.Panel_Championship!.activeSelf);
        Assert.Equal(Loc.Get(WordIDs.Label_SelectAStudent) + " (" + Loc.Get(WordIDs.Level) + "3):", m.Text_NeededLevel!.text);
        var rows = m.Container_Championship!.Rows.Cast<StudentListItem>().ToList();
        // The levels are 9, 4 and 3 against a needed 3; the student at 2 is left out, and one
        // exactly at the level is let in.
        Assert.Equal([best, able, namesake], rows.Select(r => r.details));
        Assert.DoesNotContain(weak, rows.Select(r => r.details));

        rows[1].Select();

        Assert.Same(able, m.SelectedStudent_Championship);
        // The outline goes by name, so the namesake's row lights up too, yet the selected student
        // is the very one whose row was tapped.
        Assert.Equal([false, true, true], rows.Select(r => r.Outline.activeSelf));
        // The records book did not take the tap.
        Assert.Null(game.Manager.SelectedStudentList);
    }

    [Theory]
    [InlineData(false, 1000, "Warning_Select")]
    [InlineData(true, 99, "Warning_InsufficientMoney")]
    public void Joining_without_a_chosen_student_or_the_fee_is_refused_and_the_invitation_stays(bool choose, int coins, string warning)
    {
        var game = CompetitionKit.Town();
        var student = game.Registered(SchoolFightKit.Street, 5);
        var c = CompetitionKit.Championship(price: 100);
        var m = game.Championships(c);
        game.ReadInvitation(c);
        // Set after the letter is read and just before joining, so that the refusal rests on this
        // amount: 99 is one coin short of the fee.
        GameInfo.SetMoney(coins);
        if (choose) m.SelectStudent(student);

        m.Click_Join();

        Assert.Equal(Loc.Get(Enum.Parse<WordIDs>(warning)), game.WarningText());
        // A refusal must change nothing: the panel stays open, no coins go, and the student is
        // still in town, so the player can try again.
        Assert.True(m.Panel_Championship!.activeSelf);
        Assert.False(m.championshipCurrentIsActive);
        Assert.Equal(coins, CompetitionKit.Money());
        Assert.True(student.gameObject.activeSelf);
        if (choose) Assert.True(game.Get<notEnoughScript>().Panel_NotEnough!.activeSelf, "the missing coins are offered");
    }

    [Fact]
    public void A_student_who_wins_every_round_is_away_until_the_end_and_brings_three_times_the_fee_and_a_point_a_round()
    {
        var game = CompetitionKit.Town(fill: p =>
        {
            // Marks the earlier tutorials as done and the championship one as assigned, so that
            // the win can complete it. The test reads that key at the end.
            for (var i = 1; i < ChampionshipManager.ChampionshipWonTutorial; i++) p.SetInt("Tutorial" + i, 1);
            p.SetInt("TutorialAssigned" + ChampionshipManager.ChampionshipWonTutorial, 1);
        });
        // Sure to win: its odds pass 100.
        var student = game.Registered(SchoolFightKit.Street, 5).Knowing(game, 20);
        var c = CompetitionKit.Championship(price: 100, rounds: 3);
        var m = game.Championships(c);
        game.ReadInvitation(c);
        // Read before joining, so that the comparison at the end covers the whole championship.
        var experience = CompetitionKit.Experience();
        m.SelectStudent(student);

        m.Click_Join();

        Assert.Equal(CompetitionKit.Coins - 100, CompetitionKit.Money());
        Assert.False(student.gameObject.activeSelf);
        Assert.False(m.Panel_Championship!.activeSelf);
        Assert.True(m.Panel_ChampionshipCurrentStatus!.activeSelf);
        Assert.Equal(3, m.Rounds.Count(r => r.activeSelf));
        game.Advance(m.RoundPeriod + 0.1f);
        // The round number counts from 0: after one round it is 1, while the text shown to the
        // player says 2.
        Assert.Equal(1, m.CurrentChampionship_Round);
        Assert.Contains(Loc.Get(WordIDs.CurrentRound).Replace("XXX", "2"), m.Text_CurrentStudentOnPanel!.text, StringComparison.Ordinal);
        // Brings the clock to three periods and 0.1 seconds, just past the last round. The result
        // is now on show, and the student stays away until that ends.
        game.Advance(2 * m.RoundPeriod);
        Assert.False(student.gameObject.activeSelf, "away through the result");
        Assert.True(m.championshipCurrentIsActive);

        game.Advance(ChampionshipTable.EndingSeconds + 0.1f);

        // The fee of 100 is paid and three times as much comes back, a gain of 200 in all.
        Assert.Equal(CompetitionKit.Coins - 100 + 300, CompetitionKit.Money());
        Assert.Equal(experience + 3, CompetitionKit.Experience());
        Assert.Equal(1, game.Prefs.GetInt("Tutorial" + ChampionshipManager.ChampionshipWonTutorial));
        Assert.False(student.isOnChampionship);
        // Both flags must fall, or a later invitation or championship could be taken for one still
        // running.
        Assert.False(m.championshipCurrentIsActive || m.championshipIntivitationIsActive);
        Assert.False(m.Panel_ChampionshipCurrentStatus.activeSelf);
        Assert.Null(m.SelectedStudent_Championship);
    }

    [Fact]
    public void A_first_round_lost_shows_why_for_the_result_and_pays_nothing()
    {
        var game = CompetitionKit.Town();
        // Sure to lose: far below the level asked.
        var student = game.Registered(SchoolFightKit.Street, 0);
        var c = CompetitionKit.Championship(level: 30, price: 100);
        var m = game.Championships(c);
        game.ReadInvitation(c);
        m.SelectStudent(student);
        m.Click_Join();
        // Read after joining, so that only the lost round and the result could change it.
        var experience = CompetitionKit.Experience();

        // One period is enough: the first defeat ends the championship, and the other rounds are
        // not played.
        game.Advance(m.RoundPeriod + 0.1f);

        Assert.True(m.Panel_Why!.activeSelf);
        Assert.Equal(m.Sprite_Lose, m.Round_Results[0].sprite);
        // No margin is needed, because the clock is already 0.1 seconds into the result.
        game.Advance(ChampionshipTable.EndingSeconds);
        Assert.False(m.Panel_Why.activeSelf);
        Assert.Equal(CompetitionKit.Coins - 100, CompetitionKit.Money());
        Assert.Equal(experience, CompetitionKit.Experience());
        Assert.False(student.isOnChampionship);
    }

    [Theory]
    [InlineData("id=99", "championship 0 (id 99): id")]
    [InlineData("twin", "championship 1 (id 100): id")]
    [InlineData("totalTurn=0", "championship 0 (id 100): totalTurn")]
    [InlineData("totalTurn=9", "championship 0 (id 100): totalTurn")]
    [InlineData("title=\" \"", "championship 0 (id 100): title")]
    [InlineData("roundPeriod=5", "roundPeriod")]
    [InlineData("prize=3", "prize")]
    public void A_bad_championships_file_names_itself_the_record_and_the_field(string patch, string expected)
    {
        var record = new System.Text.Json.Nodes.JsonObject
        {
            ["id"] = 100, ["title"] = "Cup", ["joiningPrice"] = 100, ["totalTurn"] = 3, ["neededStudentLevel"] = 3,
        };
        var list = new System.Text.Json.Nodes.JsonArray(record);
        var file = new System.Text.Json.Nodes.JsonObject { ["roundPeriod"] = 30, ["championships"] = list };
        // A JsonNode can have only one parent, so adding the same record again would throw; the
        // clone gives a second entry with id 100. The error names index 1, the repeat and not the
        // first.
        if (patch == "twin") list.Add(record.DeepClone());
        else
        {
            // Splits the patch at the first equals sign into a field name and a JSON value:
            // totalTurn=0 sets totalTurn to the number 0, and the quoted blank becomes a title of
            // one space. An existing field is replaced and an unknown one such as prize is added.
            var cut = patch.IndexOf('=');
            // The round period belongs to the file as a whole, which is why its error names no
            // record; the other patches change the championship itself.
            var target = patch.StartsWith("roundPeriod", StringComparison.Ordinal) ? file : record;
            target[patch[..cut]] = System.Text.Json.Nodes.JsonNode.Parse(patch[(cut + 1)..]);
        }

        // The parser takes text, so the patched tree is written out first. A changed id also
        // appears in the message, as in "championship 0 (id 99)".
        var e = Assert.Throws<DataException>(() => ChampionshipTable.Parse(file.ToJsonString()));

        Assert.StartsWith(ChampionshipTable.FileName, e.Message, StringComparison.Ordinal);
        Assert.Contains(expected, e.Message, StringComparison.Ordinal);
    }
}
