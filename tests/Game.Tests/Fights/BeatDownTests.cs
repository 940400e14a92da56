/*
 * Plays a whole fight against three fighters through scripted key presses, until they are dead or
 * the time limit passes, then counts the money bags in the world. The Until callback acts as the
 * player: it turns to the nearest fighter still alive and presses the move key at intervals.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Player;
using Engine.Input;
using Game.Tests.Harness;
using Game.Tests.Opponents;
using Game.Tests.Player;

namespace Game.Tests.Fights;

public class BeatDownTests
{
    [Fact]
    public void Three_fighters_are_beaten_down_with_the_player_s_own_keys_and_leave_their_bags()
    {
        var game = FightKit.Empty();
        var hero = game.Player();
        // A seasoned player: the test is of his blows, not of his endurance.
        hero.Health = hero.TotalHealth = 5000;
        hero.Stamina = hero.TotalStamina = 5000;
        var fighters = new[] { new Vector3(0, 0, 4), new Vector3(3, 0, 3), new Vector3(-3, 0, 3) }
            .Select(at => game.Fighter(at, e => e.realizeBeforeAttack = false, go => go.AddLoot(Loot.MoneyBag(20)))).ToArray();
        var input = ScriptedInput.For(game.Runtime);
        input.Press(KeyCode.F);
        game.Frames(2);

        var beaten = game.Until(() =>
        {
            var standing = fighters.Where(f => !f.IsDead).OrderBy(f => Vector3.Distance(f.transform.position, hero.transform.position)).FirstOrDefault();
            if (standing == null) return true;
            // One press in 48 frames, 0.8 s at 60 frames a second, leaves room for the move gap.
            if (Engine.Timing.Time.frameCount % 48 == 0)
            {
                // Turns before the press, so the strike goes towards the chosen fighter.
                game.LookAt(standing.transform.position + new Vector3(0, 1.2f, 0));
                input.Press(InputNames.Slot2);
            }
            return false;
        }, 120f);

        Assert.True(beaten, "all three went down: " + string.Join(", ", fighters.Select(f => f.health)));
        // Gives the last fighter's bag two frames to appear.
        game.Frames(2);
        Assert.Equal(3, game.World.FindObjectsOfType<GainScript>().Count(g => g.name == Loot.MoneyBagName));
    }
}
