/*
 * Checks the orders the player gives to the students around him: which students a periodic search
 * finds, who then follows or learns, and how the commands' data file is refused when wrong. A
 * typical test builds a town, places registered students with Behind, and calls Search so that
 * studentsAroundUs is filled before an order is given. Orders take effect after
 * CommandScript.OrderDelay, so the tests let that time pass before reading the students' flags.
 */
using System.Numerics;
using Courtyard.Player;
using Courtyard.Player.Commands;
using Courtyard.Students;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.School;

namespace Game.Tests.Player;

public class CommandTests
{
    /// <summary>A place behind the player (out of his crosshair) within the commands' reach.</summary>
    static Vector3 Behind(GameHarness game, int i) => game.Hero().transform.position + new Vector3(-3 + i % 5 * 1.5f, 0, -2 - i / 5 * 1.5f);

    static CommandScript Commands(GameHarness game) => game.Get<CommandScript>();

    /// <summary>
    /// The search runs on a timer, so a student placed now is found once a full period has gone by;
    /// the extra 0.05 s carries the clock past the boundary.
    /// </summary>
    static void Search(GameHarness game) => game.Advance(Commands(game).PeriodToCheck + 0.05f);

    [Fact]
    public void The_search_shows_the_buttons_that_fit_and_counts_each_registered_living_student_once()
    {
        var game = SchoolFightKit.Town();
        Search(game);
        Assert.False(game.Widget<Engine.UI.Widget>("Command_F1").activeSelf || game.Widget<Engine.UI.Widget>("Command_F2").activeSelf
            || game.Widget<Engine.UI.Widget>("Command_F3New").activeSelf);

        var follower = game.Registered(Behind(game, 0));
        var other = game.Registered(Behind(game, 1));
        // A second body on the searched layer is still one student.
        other.gameObject.AddComponent<SphereCollider>(c => c.radius = 0.3f);
        var injured = game.Registered(Behind(game, 2));
        injured.Health = 0;
        var candidate = game.Registered(Behind(game, 3));
        candidate.currentStatus = Status.Free;
        follower.isFollowingMode = true;
        Search(game);

        // Of the four placed, the injured one drops out for having no health and the candidate for
        // his Free status. A student who already follows still counts.
        Assert.Equal([follower, other], Commands(game).studentsAroundUs);
        Assert.True(game.Widget<Engine.UI.Widget>("Command_F1").activeSelf);
        Assert.True(game.Widget<Engine.UI.Widget>("Command_F2").activeSelf);
        Assert.True(game.Widget<Engine.UI.Widget>("Command_F3New").activeSelf);
    }

    [Fact]
    public void Before_the_commands_open_nothing_is_searched()
    {
        // At this stage the commands are still closed, so a registered student in reach and a full
        // search period leave the list empty.
        var game = GameHarness.Town(p => p.SetInt("Stage", 6));
        game.Frames(2);
        game.Registered(Behind(game, 0));
        Search(game);
        Assert.Empty(Commands(game).studentsAroundUs);
    }

    [Fact]
    public void Follow_me_takes_the_highest_levels_first_and_never_more_than_twelve()
    {
        var game = SchoolFightKit.Town();
        // Levels run from 0 to 12, one student more than may follow, so the one left behind has to
        // be students[0]. Behind sets them in rows of five: number 12 stands at x offset 0 and z
        // offset -5.
        var students = Enumerable.Range(0, 13).Select(i => game.Registered(Behind(game, i), level: i)).ToList();
        Search(game);
        // With a student under the crosshair the order would go to him alone, so the target is
        // cleared to address the group.
        game.Hero().InteractedItems = null;

        Assert.True(game.Click("Command_F1"));
        game.Advance(CommandScript.OrderDelay + 0.1f);

        Assert.Equal(StudentScript.MaxFollowers, students.Count(s => s.isFollowingMode));
        Assert.False(students[0].isFollowingMode);
        Assert.Equal(StudentScript.MaxFollowers, Commands(game).takipEdenOgrenciSayisi);
    }

    [Fact]
    public void Follow_me_while_aiming_at_a_student_takes_that_one_alone()
    {
        var game = SchoolFightKit.Town();
        var aimed = game.Registered(Behind(game, 0));
        var other = game.Registered(Behind(game, 1));
        Search(game);
        // No frame runs between this line and the click, so the crosshair cannot replace the
        // target before the order is given.
        game.Hero().InteractedItems = aimed.itemScript;

        Commands(game).Click_F1();
        game.Advance(CommandScript.OrderDelay + 0.1f);

        Assert.True(aimed.isFollowingMode);
        Assert.False(other.isFollowingMode);
    }

    [Fact]
    public void Watch_me_puts_the_students_around_in_learning_mode_and_they_copy_a_move_half_a_second_after_the_player()
    {
        var game = SchoolFightKit.Town();
        var students = Enumerable.Range(0, 3).Select(i => game.Registered(Behind(game, i))).ToList();
        Search(game);

        Commands(game).Click_F3();
        game.Advance(CommandScript.OrderDelay + 0.1f);
        Assert.All(students, s => Assert.True(s.learningNewMove));

        var hook = game.Move("Hook");
        Commands(game).RepeatMe(hook);
        // Brackets the delay from both sides: nothing is copied 0.1 s before it ends, and the move
        // has been taken over 0.1 s after.
        game.Advance(CommandScript.OrderDelay - 0.1f);
        Assert.All(students, s => Assert.Equal("", s.oldRepeatingAnimationId));
        game.Advance(0.2f);
        Assert.All(students, s => Assert.Equal(hook.AnimationID, s.oldRepeatingAnimationId));
    }

    [Theory]
    [InlineData("""{"range": 0}""", "range")]
    [InlineData("""{"reach": 8}""", "reach")]
    public void A_bad_commands_file_names_itself_and_the_field(string json, string field)
    {
        // Throws accepts this exact exception type, so a raw JSON error escaping from Parse would
        // fail the test.
        var e = Assert.Throws<Courtyard.Core.DataException>(() => CommandData.Parse(json));
        Assert.StartsWith(CommandData.FileName, e.Message, StringComparison.Ordinal);
        Assert.Contains(field, e.Message, StringComparison.Ordinal);
    }
}
