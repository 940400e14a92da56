/*
 * Checks what a blow does to a fighter: when it is ignored, how often it stuns or is guarded, and
 * in what order a death unfolds. Each test empties the courtyard with FightKit, places one fighter
 * and calls GetDamage or HitContract.Strike directly, mostly without running frames. The stun and
 * guard rules are random, so those tests repeat the blow 3000 times and accept a band around the
 * expected count.
 */
using System.Numerics;
using Courtyard.Core;
using Courtyard.Opponents;
using Courtyard.Opponents.Looks;
using Courtyard.Story.Arena;
using Engine.Core;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

public class DamageTests
{
    [Theory]
    [InlineData("FLIPAndAttack")]
    [InlineData("Stun0")]
    [InlineData("Stun2")]
    [InlineData("BackStunUp")]
    [InlineData("BackStunUp2")]
    public void A_hit_during_a_flip_attack_or_a_stun_changes_nothing(string state)
    {
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(0, 0, 6));
        // No frame runs between this and the blow, so the fighter is still in the state under test
        // when it is hit.
        fighter.anim!.Play(state);
        var face = fighter.faceMaterial!;

        // A knock-out stuns every time in the rate test below, so a fighter left unstunned here
        // shows that the state stopped the blow.
        fighter.GetDamage(game.Player().transform, 90, knocksOut: true);

        Assert.Equal(100, fighter.health);
        Assert.Equal(0, face.GetFloat(RendererMaterial.DetailAlbedoMapScale));
        Assert.False(fighter.gettingHit);
        Assert.False(fighter.isStunned);
    }

    /// <summary>Records the calls the death events make.</summary>
    sealed class DeathWitness : Behaviour
    {
        public readonly List<string> Calls = new();
        public EnemyScript? Fighter;
        public bool LootBeforeEvents;
        /// <summary>
        /// Starts at -2, which neither case expects, so a death without events cannot pass.
        /// </summary>
        public int SavedSizeAtEvents = -2;

        /// <summary>
        /// The scene events find these handlers by the object name "Witness" and the keys "First"
        /// and "Second".
        /// </summary>
        protected override void Awake()
        {
            Handlers.Add("First", () => Note("first"));
            Handlers.Add("Second", () => Note("second"));
        }

        /// <summary>
        /// Both handlers write the same two fields, so what the test reads afterwards is what the
        /// second event saw.
        /// </summary>
        void Note(string call)
        {
            Calls.Add(call);
            LootBeforeEvents = gameObject.World.Find(Loot.MoneyBagName) != null && Fighter!.status == EnemyStatus.Died;
            SavedSizeAtEvents = CoreKeys.SchoolStudentCount(0).Get();
        }
    }

    /// <summary>
    /// Killing one of 12 students leaves 11; a school already at 0 stays at 0 and does not go to
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(12, 11)]
    [InlineData(0, 0)]
    public void A_rival_student_dies_in_order_and_its_school_shrinks_but_never_below_none(int size, int after)
    {
        var game = FightKit.Empty(p => p.SetInt("SchoolStudentCount0", size));
        var witness = new GameObject(game.World, "Witness").AddComponent<DeathWitness>();
        var fighter = game.Fighter(new Vector3(0, 0, 6), equip: go => go.AddLoot(Loot.MoneyBag(25)), configure: e =>
        {
            e.isRivalSchoolStudent = true;
            e.SchoolIndex = 0;
            e.eventToInvokeWhenDied = new SceneEvent().Add("Witness", "First");
            e.eventInvokeWhenDie = new SceneEvent().Add("Witness", "Second");
        });
        // Must be set before the killing blow, because Note reads the fighter's status when the
        // events fire.
        witness.Fighter = fighter;
        var body = fighter.gameObject;

        fighter.GetDamage(game.Player().transform, 1000, false);
        var died = game.Runtime.Clock.Time;

        Assert.Equal(0, fighter.health);
        Assert.Equal(["first", "second"], witness.Calls);
        Assert.True(witness.LootBeforeEvents);
        Assert.Equal(after, witness.SavedSizeAtEvents);
        Assert.Equal(after, game.Manager.Schools[0].StudentCount);
        Assert.False(fighter.agent!.enabled);
        Assert.True(fighter.capsuleCollider!.isTrigger);

        // No second death for a body that is hit again.
        fighter.GetDamage(game.Player().transform, 1000, false);
        Assert.Equal(2, witness.Calls.Count);
        // 4 s of game time, which the killing blow's slow motion stretches.
        Assert.True(game.Until(() => !body.IsAlive(), 10f));
        // Measured on the game clock, so slow motion does not widen the range; the two extra
        // frames allow for removal being noticed only after a whole frame.
        Assert.InRange(game.Runtime.Clock.Time - died, EnemyScript.BodyRemovalDelay, EnemyScript.BodyRemovalDelay + 2 * GameHarness.Delta);
    }

    public enum Hitter { Player, Student }

    [Theory]
    [InlineData(Hitter.Player, false, false, false, 1 / 6f)]
    [InlineData(Hitter.Player, true, false, false, 1 / 10f)]
    [InlineData(Hitter.Player, false, true, false, 1 / 10f)]
    [InlineData(Hitter.Student, false, false, false, 0f)]
    [InlineData(Hitter.Student, false, false, true, 1f)]
    [InlineData(Hitter.Player, true, false, true, 1f)]
    public void Hits_stun_at_their_rate(Hitter hitter, bool thief, bool arena, bool knocksOut, float rate)
    {
        const int Hits = 3000;
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(0, 0, 6), equip: go =>
        {
            if (thief) go.AddComponent<ThiefScript>(t => t.rejected = true);
            // With this much health, 3000 blows of 1 damage cannot kill the fighter and end the
            // count early.
            if (arena) go.AddComponent<ArenaFighter>();
        }, configure: e => e.health = int.MaxValue);
        var from = hitter == Hitter.Player ? game.Player().transform : game.Student(new Vector3(0, 0, 4)).transform;
        var stuns = 0;
        for (var i = 0; i < Hits; i++)
        {
            // Cleared before each blow, so a stun is counted only for the blow that caused it.
            fighter.isStunned = false;
            fighter.GetDamage(from, 1, knocksOut);
            if (fighter.isStunned) stuns++;
        }
        // At a rate of 1/6, 3000 hits should give 500 stuns, and 450 to 550 pass. A rate of 0
        // leaves the range 0 to 0, so a single stun fails.
        Assert.InRange(stuns, Hits * rate * 0.9f, Hits * rate * 1.1f);
    }

    [Fact]
    public void A_fighter_guards_one_strike_in_three_and_never_a_knock_out()
    {
        const int Strikes = 3000;
        var game = FightKit.Empty();
        var fighter = game.Fighter(new Vector3(0, 0, 6), configure: e => e.health = int.MaxValue);
        var player = game.Player().transform;
        int Blocked(bool unblockable)
        {
            var n = 0;
            for (var i = 0; i < Strikes; i++)
            {
                // Lowered before each strike, so a guard raised against one strike cannot block
                // the next.
                fighter.isBlocking = false;
                if (HitContract.Strike(fighter, player, 1, unblockable) == HitOutcome.Blocked) n++;
            }
            return n;
        }
        // One in three of 3000 is 1000, so 850 to 1150 blocks pass.
        Assert.InRange(Blocked(false), Strikes / 3 * 0.85f, Strikes / 3 * 1.15f);
        Assert.Equal(0, Blocked(true));
    }
}
