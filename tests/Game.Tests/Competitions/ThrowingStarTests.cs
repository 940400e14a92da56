/*
 * Plays the throwing-star game against its master and checks the fee, the score, the purse, the
 * end of the game and his dodge. Play pays the fee and waits out the opening. After that a test
 * either launches stars itself through Throw or clicks through the scripted input. Game time moves
 * only through the harness, so the waits are built from the game's own constants plus a small
 * margin. Results are read from the master, the preferences, the canvas and the objects in the
 * world.
 */
using System.Numerics;
using Courtyard;
using Courtyard.Core;
using Courtyard.Equipment;
using Courtyard.Interaction;
using Courtyard.Story;
using Courtyard.Town;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;
using Game.Tests.Harness;
using Game.Tests.Moves;
using Game.Tests.Story;

namespace Game.Tests.Competitions;

public class ThrowingStarTests
{
    /// <summary>
    /// Sets the purse before the start, because the fee is taken from it: 100 coins become 75. It
    /// returns once the blink, drum and hands waits are over, with 0.1 s to spare.
    /// </summary>
    static ThrowingStarMaster Play(GameHarness game, int coins = 100)
    {
        game.Purse(coins, 0);
        var master = game.Get<ThrowingStarMaster>();
        master.Button_StartTheGame();
        game.Advance(ThrowingStarMaster.BlinkWait + ThrowingStarMaster.DrumWait + ThrowingStarMaster.HandsWait + 0.1f);
        return master;
    }

    // A star thrown at the segment worth these points nearest the board's middle (so the turning board keeps it under the star).
    static void Throw(GameHarness game, ThrowingStarMaster master, int? points)
    {
        // No press happens here, so the star count and the star images are moved on by hand before
        // the star is launched.
        master.throwingIndex++;
        master.UpdateStarImages();
        var board = master.RotatingBoard!;
        // The board's own Z axis in world space. A star aimed at a segment starts on the negative
        // side of this axis and flies along it, however the board is turned.
        var away = Vector3.Transform(Vector3.UnitZ, board.rotation);
        // Segments are found by name, which is their points, such as "10". If no segment has that
        // name, MinBy gives null and the throw fails at once instead of passing as a miss.
        var target = points is { } p
            ? board.Children.Where(c => c.gameObject.name == p.ToString(System.Globalization.CultureInfo.InvariantCulture)).MinBy(c => Vector3.Distance(c.position, board.position))!.position
            : board.position + new Vector3(0, 6, 0); // over the board, into nothing
        // A hit starts only half a unit from its segment. At 14 units a second it arrives in about
        // 0.04 s, so the board hardly turns meanwhile. A miss starts two units off and goes
        // straight up.
        var from = points == null ? board.position - away * 2f : target - away * 0.5f;
        var star = game.World.Instantiate(game.Get<InventoryManager>().ThrowingStarPrefab!, from, Quaternion.Identity);
        star.GetComponent<Engine.Physics.Rigidbody>()!.velocity = points == null ? Vector3.UnitY * 14f : away * 14f;
        game.Advance(0.3f);
    }

    /// <summary>
    /// The rows bracket two limits: 46 loses and 48 wins, while 48 does not count for the objective
    /// and 52 does. The objective starts at 5, so one report leaves 4.
    /// </summary>
    [Theory]
    [InlineData("10,10,8,8,6,6", true, false)]   // 48: a win, too few for the objective
    [InlineData("10,10,10,10,6,6", true, true)]  // 52: the objective counts it
    [InlineData("10,8,8,8,6,6", false, false)]   // 46: lost, yet a new best
    public void Six_stars_score_their_segments_and_enough_points_win_the_purse(string throws, bool won, bool reported)
    {
        var game = CompetitionKit.Town();
        var objectives = game.UseObjectives(StoryKit.Objective(6, ObjectiveType.Count, ThrowingStarMaster.MasterObjective, amount: 5));
        objectives.AssignObjective(6);
        var master = Play(game);
        var canvas = game.Get<GameCanvas>();
        Assert.Equal(Mode.ThrowingStar, game.Manager.CurrentMode);
        Assert.Equal(75, CompetitionKit.Money());
        Assert.False(game.Get<DayNightManager>().enabled);

        var points = throws.Split(',').Select(int.Parse).ToArray();
        foreach (var p in points) Throw(game, master, p);
        game.Advance(ThrowingStarMaster.WinWait + 0.6f);

        Assert.Equal(points.Sum(), master.currentPoint);
        // The best score is stored after a lost game too: 46 is kept because nothing was stored
        // before it.
        Assert.Equal(points.Sum(), game.Prefs.GetInt("BestStarScore"));
        Assert.Equal(reported ? 4 : 5, objectives.Objectives[0].ObjectiveAmount);
        Assert.False(canvas.Panel_NinjaStarScoreBoard!.activeSelf);
        Assert.True(game.Get<DayNightManager>().enabled);
        Assert.Equal(Mode.Free, game.Manager.CurrentMode);
        // Looked for before time moves on, while a won bag may still be in a hand. A lost game
        // must show no such bag; a win is judged by where the bag lands.
        var bag = game.World.Objects.FirstOrDefault(o => o.name == "MoneyBag" && o.GetComponent<ItemScript>() != null && o.transform.Parent?.name == "Hand");
        game.Advance(ThrowingStarMaster.BagJumpAfter + ThrowingStarMaster.BagJump + 0.1f);
        var landed = game.World.Objects.Any(o => o.name == "MoneyBag" && Vector3.Distance(o.transform.position, master.MoneyBagPoint!.position) < 0.2f);
        Assert.Equal(won, landed);
        if (!won) Assert.Null(bag);
    }

    /// <summary>
    /// Goes through real clicks instead of Throw, so counting, launching and sticking are all the
    /// game's own work.
    /// </summary>
    [Fact]
    public void From_the_spot_a_press_throws_a_star_that_sticks_in_the_turning_board_and_scores()
    {
        var game = CompetitionKit.Town();
        var master = Play(game);
        var input = Engine.Input.ScriptedInput.For(game.Runtime);

        input.Click();
        game.Advance(2.5f);
        input.Click();
        game.Advance(2.5f);

        Assert.Equal(2, master.throwingIndex);
        Assert.Equal(master.totalStarCount - 2, master.StarImages.Count(i => i.activeSelf));
        // The segment hit depends on how far the board has turned, so only a range is checked: two
        // stars worth 6 to 10 points each give 12 to 20.
        Assert.InRange(master.currentPoint, 12, 20);
        // A star that sticks becomes a child of the board and so turns with it.
        Assert.Equal(2, game.World.FindObjectsOfType<NinjaStarScript>().Count(s => s.isUsed && s.transform.Parent == master.RotatingBoard));
    }

    /// <summary>
    /// Five tens make 50, then the last star misses. Throw has already used 0.3 s, so the first
    /// look comes 9.3 s into the star's ten and the second at 10.5 s.
    /// </summary>
    [Fact]
    public void A_last_star_that_misses_ends_the_game_when_it_is_gone_ten_seconds_on()
    {
        var game = CompetitionKit.Town();
        var master = Play(game);
        for (var i = 0; i < 5; i++) Throw(game, master, 10);

        Throw(game, master, null);
        game.Advance(NinjaStarScript.LifeSeconds - 1f);
        Assert.True(master.isPlaying, "still waiting for the star");
        Assert.Equal(0, game.Prefs.GetInt("BestStarScore"));

        game.Advance(1.2f);

        Assert.False(master.isPlaying);
        Assert.Equal(50, game.Prefs.GetInt("BestStarScore"));
    }

    [Fact]
    public void A_star_that_flies_at_the_expert_scores_nothing_and_he_dodges_at_most_every_six_seconds()
    {
        var game = CompetitionKit.Town();
        var master = Play(game);
        var speech = game.Get<Farwalk.SpeechManager>().Shown;
        // Lines spoken during the opening are dropped, so the counts below cover only his dodges.
        speech.Clear();
        var body = master.transform.Find("ThrowingMaster_Body")!;
        // Launches a star from 1.5 units in front of his body, straight back at him. It is not
        // counted as one of the player's throws.
        void AtHim()
        {
            var star = game.World.Instantiate(game.Get<InventoryManager>().ThrowingStarPrefab!, body.position + new Vector3(0, 1, 0) + master.transform.forward * 1.5f, Quaternion.Identity);
            star.GetComponent<Engine.Physics.Rigidbody>()!.velocity = -master.transform.forward * 14f;
            game.Advance(0.5f);
        }

        // These two come half a second apart, inside the dodge gap, so they bring one line between
        // them. The third follows after the full gap and brings the second.
        AtHim();
        AtHim();
        Assert.Single(speech);
        Assert.Contains(speech[0].speech, master.Conversations_Dodge_Angry);
        game.Advance(ThrowingStarMaster.DodgeGap);
        AtHim();

        Assert.Equal(2, speech.Count);
        Assert.Equal(0, master.currentPoint);
    }

    [Fact]
    public void Without_the_fee_there_is_no_game_and_once_met_he_opens_his_panel_at_once()
    {
        var game = CompetitionKit.Town(fill: p => p.SetInt("Meet_Before_NinjaStarExpert", 1));
        var master = game.Get<ThrowingStarMaster>();

        master.Talk();
        Assert.True(game.Get<GameCanvas>().Panel_NinjaStarExpert!.activeSelf);
        // One coin short of the fee of 25.
        game.Purse(24, 0);
        master.Button_StartTheGame();

        Assert.Equal(Loc.Get(WordIDs.Warning_InsufficientMoney), game.WarningText());
        Assert.True(game.Get<GameCanvas>().Panel_NinjaStarExpert!.activeSelf);
        // Time for a start that was only delayed to show itself: the purse must still hold 24 and
        // the score board must stay shut.
        game.Advance(3f);
        Assert.Equal(24, CompetitionKit.Money());
        Assert.False(game.Get<GameCanvas>().Panel_NinjaStarScoreBoard!.activeSelf);
    }
}
