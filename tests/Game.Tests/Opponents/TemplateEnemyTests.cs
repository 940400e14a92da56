/*
 * Checks enemies made from a template, the demon and its spawner, and the fireball, on the bare
 * ground of FightKit.Empty instead of a full town. DemonBody builds an inactive demon and serves
 * two uses: Demon places and wakes one for the behaviour tests, and the spawner test hands the
 * method over as its template. A demon needs SetUpAfter to pass before its state means anything,
 * which Demon waits for. Timings come from the scripts' own constants, with a small margin added
 * so that the event falls inside the step.
 */
using System.Numerics;
using Courtyard.Opponents;
using Courtyard.Scenes.Town;
using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Harness;

namespace Game.Tests.Opponents;

public class TemplateEnemyTests
{
    /// <summary>
    /// Inactive until its owner has placed it, so it does not start work at the world's origin. The
    /// collider's direction is 2 here, and the spawner test relies on that to see it changed to 1
    /// on a walking demon.
    /// </summary>
    static GameObject DemonBody(World world)
    {
        var go = new GameObject(world, "Demon", active: false);
        go.AddComponent<CapsuleCollider>(c =>
        {
            c.radius = 0.4f;
            c.height = 1f;
            c.direction = 2;
        });
        go.AddComponent<NavMeshAgent>(a => a.speed = 2.5f);
        go.AddComponent<DemonScript>();
        return go;
    }

    // A demon awake (past its set-up) at a distance straight ahead of the player.
    static DemonScript Demon(GameHarness game, float distance)
    {
        var go = DemonBody(game.World);
        go.transform.position = FightKit.Centre + new Vector3(0, 0, distance);
        go.SetActive(true);
        game.Advance(DemonScript.SetUpAfter + 0.05f);
        return go.GetComponent<DemonScript>()!;
    }

    /// <summary>
    /// Ten units is within the hunting range and twenty is beyond it. Hiding prevents the chase at
    /// ten, but at two units the demon attacks all the same.
    /// </summary>
    [Theory]
    [InlineData(10f, false, BehoviourType.Chasing)]
    [InlineData(20f, false, BehoviourType.Idle)]
    [InlineData(10f, true, BehoviourType.Idle)]
    [InlineData(2f, true, BehoviourType.Attacking)]
    [InlineData(2f, false, BehoviourType.Attacking)]
    public void A_demon_hunts_the_player_in_its_range_unless_he_hides_out_of_its_reach(float distance, bool hiding, BehoviourType expected)
    {
        var game = FightKit.Empty();
        game.Player().isHiding = hiding;
        var demon = Demon(game, distance);
        // Far ahead of the clock, so the time spent idle comes out negative and has no part in the
        // result.
        demon.LastIdleTime = 1e6f;
        game.Advance(demon.BehoviourPeriod + 0.1f);
        Assert.Equal(expected, demon.currentStatus);
    }

    [Fact]
    public void Its_claw_lands_half_a_second_into_the_swing_at_most_once_in_two_seconds_and_misses_a_player_who_stepped_away()
    {
        var game = FightKit.Empty();
        var player = game.Player();
        var demon = Demon(game, 2f);
        // The attacked flag marks the start of the swing, while the damage follows only after
        // ClawLandsAfter.
        Assert.True(game.Until(() => demon.attacked, 1f));
        var before = player.Health;
        game.Advance(DemonScript.ClawLandsAfter + 0.05f);
        Assert.Equal(before - demon.AttackDamage, player.Health);
        // About 1.55 seconds after the swing began, still inside the two second gap, so health
        // must not have dropped again.
        game.Advance(1f);
        Assert.Equal(before - demon.AttackDamage, player.Health);

        // The next swing, with the player gone from its reach before it lands.
        var firstSwing = demon.LastAttackTime;
        Assert.True(game.Until(() => demon.LastAttackTime > firstSwing, 1.5f));
        // Moved after the second swing has started and before its claw lands, so reach has to be
        // judged at the moment of landing. He is then five units behind the centre, with the demon
        // in front of it.
        player.transform.position = FightKit.Centre - new Vector3(0, 0, 5);
        game.Advance(DemonScript.ClawLandsAfter + 0.05f);
        Assert.Equal(before - demon.AttackDamage, player.Health);
    }

    [Fact]
    public void A_blow_staggers_it_for_half_a_second_the_torch_holds_it_and_it_dies_when_its_health_is_spent()
    {
        var game = FightKit.Empty();
        var demon = Demon(game, 20f);
        var agent = demon.agent!;
        // Read before the blow, because the stagger sets the agent's speed to 0 and this is the
        // value that must come back.
        var pace = demon.InitSpeed;

        // A loss of 30 leaves 70, so the demon began with 100. At twenty units it is out of
        // hunting range and returns to Idle after the stagger.
        demon.GetDamageByPistolOrBaseBallStick(30);
        Assert.Equal((BehoviourType.GettingHit, 70f, 0f), (demon.currentStatus, demon.health, agent.speed));
        game.Advance(DemonScript.StaggerTime + 0.05f);
        Assert.Equal((BehoviourType.Idle, pace), (demon.currentStatus, agent.speed));

        demon.GetDamageByFlashlight(30);
        // A full second is longer than the stagger from a blow, yet the torch still holds the
        // demon in GettingHit.
        game.Advance(1f);
        Assert.Equal(BehoviourType.GettingHit, demon.currentStatus);

        // 100 - 30 - 30 - 40 leaves exactly 0, which must already count as dead.
        demon.GetDamageByFlashlight(40);
        Assert.Equal(BehoviourType.Dead, demon.currentStatus);
        // A further hit on the dead demon must not push its health below zero.
        demon.GetDamageByPistolOrBaseBallStick(30);
        Assert.Equal(0f, demon.health);
        game.Advance(DemonScript.RemovedAfterDeath + 0.1f);
        Assert.False(demon.IsAlive());
    }

    [Fact]
    public void The_spawner_keeps_the_most_alive_one_a_period_of_its_kind_and_a_fallen_one_frees_a_place()
    {
        var game = FightKit.Empty();
        var points = new[] { new Vector3(-12, 0, 12), new Vector3(12, 0, 12) }.Select(p =>
        {
            var point = new GameObject(game.World, "DemonPoint");
            point.transform.position = p;
            return point.transform;
        }).ToList();
        var spawner = new GameObject(game.World, "DemonSpawner").AddComponent<EnemySpawnerScript>(s =>
        {
            s.Points_Demon = points;
            s.demonTemplate = DemonBody;
            s.EnemyBornPeriod = 1f;
            // Starts the period now, so the first demon is due one full second later and each step
            // below covers one spawn.
            s.LastCheckTime = Engine.Timing.Time.time;
            s.EnemyTypeToSpawn = EnemyType.Walking;
        });
        game.Frames(1);
        // The points only mark places, and the spawner switches their objects off when it starts.
        Assert.All(points, p => Assert.False(p.gameObject.activeSelf));

        var counts = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            game.Advance(1.05f);
            counts.Add(spawner.Demons.Count);
        }
        // One more for each period up to three, then two further periods without growth. The limit
        // is the spawner's own, as the set-up above leaves it alone.
        Assert.Equal([1, 2, 3, 3, 3], counts);
        Assert.All(spawner.Demons, d => Assert.Equal((EnemyType.Walking, 1), (d.enemyType, d.GetComponent<CapsuleCollider>()!.direction)));
        Assert.All(spawner.Demons, d => Assert.Contains(points, p => Vector3.Distance(p.position, d.transform.position) < 1f));

        var fallen = spawner.Demons[0];
        fallen.GetDamageByPistolOrBaseBallStick(1000);
        // Covers the removal of the body and then one more period, so the free place has been
        // filled again when the count is read.
        game.Advance(DemonScript.RemovedAfterDeath + 1.1f);
        Assert.Equal(3, spawner.Demons.Count);
        Assert.DoesNotContain(fallen, spawner.Demons);
    }

    /// <summary>
    /// The player at 4 is inside the damage range of 6 and at 9 he is outside it. In the last row
    /// he is near, but the ball bursts on nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 4f)]
    [InlineData(true, 9f)]
    [InlineData(false, 4f)]
    public void A_fireball_bursts_on_its_layers_hurts_what_is_in_reach_and_throws_loose_bodies(bool burstsOnGround, float playerAway)
    {
        var game = FightKit.Empty();
        var player = game.Player();
        var drop = FightKit.Centre + new Vector3(playerAway, 0, 0);
        // The crate stands two units to the side of the fall line, so the ball does not land on
        // it, but it is well within the burst's range.
        var crate = new GameObject(game.World, "Crate") { tag = FireBallScript.CollapsableTag, layer = TownLayers.Ground };
        crate.transform.position = drop + new Vector3(0, 0.5f, 2f);
        crate.AddComponent<BoxCollider>(c => c.size = Vector3.One);
        // Kinematic at first, so its release is a clear sign that the burst has thrown it.
        var body = crate.AddComponent<Rigidbody>(r => r.isKinematic = true);

        var ball = new GameObject(game.World, "FireBall");
        ball.transform.position = drop + new Vector3(0, 2f, 0);
        ball.AddComponent<SphereCollider>(c => c.radius = 0.2f);
        ball.AddComponent<Rigidbody>();
        ball.AddComponent<Shape>(s => s.size = new Vector3(0.4f, 0.4f, 0.4f));
        var fire = ball.AddComponent<FireBallScript>(f =>
        {
            f.damage = 15;
            f.damageRange = 6f;
            f.damageLayerMask = LayerMask.GetMask("Player");
            // A mask with only the ground's bit, or 0 for no layer at all, which lets the same
            // ball fall without bursting.
            f.collisions = burstsOnGround ? 1 << TownLayers.Ground : 0;
        });
        var before = player.Health;
        game.Advance(1.5f);

        Assert.Equal(burstsOnGround, fire.crashed);
        var reached = burstsOnGround && playerAway < fire.damageRange;
        Assert.Equal(reached ? before - fire.damage : before, player.Health);
        // The crate is measured from the burst and not from the player, so it is also freed in the
        // row where he is out of reach.
        Assert.Equal(!burstsOnGround, body.isKinematic);
        if (!burstsOnGround) return;
        // After the burst the ball stays in the world for a time without body or visible shape,
        // and goes only after RemovedAfterBurst.
        Assert.Null(ball.GetComponent<Rigidbody>());
        Assert.False(ball.GetComponent<Shape>()!.enabled);
        game.Advance(FireBallScript.RemovedAfterBurst);
        Assert.False(ball.IsAlive());
    }
}
