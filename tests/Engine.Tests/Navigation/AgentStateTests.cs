/*
 * Checks what a NavMeshAgent reports and does as it is sent off, stopped, disabled, warped or
 * given bad values. A NavScene supplies the floor, the agent and the clock: Frames steps a fixed
 * number of frames, and RunUntil steps until a condition holds or its limit runs out.
 * SetDestination only asks for a path, and the answer comes in a later frame, so tests step before
 * they read hasPath or pathStatus. Underway gives the stop and disable tests an agent already
 * walking.
 */
using System.Numerics;
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>What game code reads from an agent: pending, arrival, velocity, stopping, disabling, warping.</summary>
public class AgentStateTests
{
    /// <summary>Asks for a destination in its first Update and notes what the agent reports in each Update.</summary>
    sealed class Probe : Behaviour
    {
        public NavMeshAgent Agent = null!;
        public Vector3 Target;
        public readonly List<(bool pending, float remaining)> Seen = new();

        protected internal override void Update()
        {
            // The empty list marks the first Update. The request goes out before the note is
            // taken, so even the first entry already shows a pending path.
            if (Seen.Count == 0) Agent.SetDestination(Target);
            Seen.Add((Agent.pathPending, Agent.remainingDistance));
        }
    }

    /// <summary>An agent 30 frames into a walk across a 20 m floor.</summary>
    static (NavScene, NavMeshAgent) Underway()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var agent = s.Agent(new Vector3(-8, 0, 0));
        agent.SetDestination(new Vector3(8, 0, 0));
        // Long enough to be moving and far too short to cover the 16 m, so the caller gets an
        // agent with a path and distance left.
        s.Frames(30);
        return (s, agent);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_path_is_pending_until_the_next_frame_then_the_agent_arrives_and_stands(float stoppingDistance)
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var agent = s.Agent(new Vector3(-5, 0, 0));
        agent.stoppingDistance = stoppingDistance;
        var target = new Vector3(5, 0, 0);
        // The fields are set in the callback, so the probe has its agent and target before its
        // first Update.
        var probe = agent.gameObject.AddComponent<Probe>(p =>
        {
            p.Agent = agent;
            p.Target = target;
        });

        s.Frames(3);

        // Asked in frame 1: still pending in frame 2's Update, ready by frame 3.
        Assert.Equal([true, true, false], probe.Seen.Select(x => x.pending));
        // While the path is pending the distance is infinite, so game code that compares
        // remainingDistance with stoppingDistance does not take the agent for arrived.
        Assert.True(float.IsPositiveInfinity(probe.Seen[1].remaining));
        // The way is 10 m; the lower bound leaves room for movement made before the third Update.
        Assert.InRange(probe.Seen[2].remaining, 9f, 10.01f);
        Assert.True(agent.hasPath);

        Assert.True(s.RunUntil(() => NavScene.Arrived(agent), 10));
        // For a stopping distance of 1.5 the agent must stand between 1.45 and 1.51 m from the
        // target: it may neither stop early nor walk on to the point.
        Assert.InRange(NavScene.Flat(agent.transform.position, target), stoppingDistance - 0.05f, stoppingDistance + 0.01f);
        s.Frames(2);
        Assert.Equal(Vector3.Zero, agent.velocity);
    }

    [Fact]
    public void Velocity_is_the_real_movement_per_second()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 40, 40);
        var agent = s.Agent(new Vector3(-15, 0, 0), speed: 2f);
        agent.SetDestination(new Vector3(15, 0, 0));
        // Gives the agent time to reach its full speed of 2, with most of the 30 m still ahead, so
        // that the next frame is steady walking.
        s.Frames(120);

        var before = agent.transform.position;
        s.Frames(1);
        // Speed worked out from the change in position over one frame, to compare with what the
        // agent claims.
        var moved = (agent.transform.position - before) / NavScene.Dt;

        Assert.Equal(2f, agent.velocity.Length(), 3);
        Assert.True(Vector3.Distance(moved, agent.velocity) < 1e-3f);
    }

    [Fact]
    public void IsStopped_halts_the_agent_and_keeps_its_path()
    {
        var (s, agent) = Underway();

        agent.isStopped = true;
        // The stop gets one frame to take effect before the position is noted; after that, nothing
        // may change.
        s.Frames(1);
        var at = agent.transform.position;
        var remaining = agent.remainingDistance;
        s.Frames(30);

        Assert.Equal(at, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.True(agent.hasPath);
        // Compared exactly, since a standing agent uses up none of its path.
        Assert.Equal(remaining, agent.remainingDistance);

        agent.isStopped = false;
        Assert.True(s.RunUntil(() => NavScene.Arrived(agent), 10));
    }

    [Fact]
    public void A_disabled_agent_does_nothing_and_starts_again_from_where_it_was_put()
    {
        var (s, agent) = Underway();

        agent.enabled = false;
        var at = agent.transform.position;
        // A disabled agent refuses the request with false and a log line, and does not keep it for
        // later.
        Assert.False(agent.SetDestination(new Vector3(0, 0, 8)));
        s.Frames(30);
        Assert.Equal(at, agent.transform.position);
        Assert.Equal(Vector3.Zero, agent.velocity);
        Assert.False(agent.hasPath);
        Assert.True(s.Runtime.Log.Contains("not active and enabled"));

        // Moved by hand while off (a slide onto a training spot), then sent on again.
        agent.transform.position = new Vector3(0, 0, -6);
        // Enabled after the move, so the agent has to take up its new position; starting from the
        // old one would pull it back.
        agent.enabled = true;
        Assert.True(agent.SetDestination(new Vector3(0, 0, 6)));
        Assert.True(s.RunUntil(() => NavScene.Arrived(agent), 10));
        Assert.True(NavScene.Flat(agent.transform.position, new Vector3(0, 0, 6)) < 0.05f);
    }

    /// <summary>
    /// The floor is 20 m wide around the origin, so its edge lies at 10: a point at 10.8 is near
    /// enough to be pulled in, one at 30 is not.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.5f, 2f, true, 3f, 0f, 2f, 1e-3f)] // above the floor: dropped onto it
    [InlineData(10.8f, 0f, 0f, true, 10f, 0f, 0f, 0.2f)] // just past the edge: pulled onto it (to within a cell)
    [InlineData(30f, 0f, 0f, false, 0f, 0f, 0f, 0f)] // far off: refused, the agent stays
    public void Warp_snaps_to_the_grid_or_refuses(float x, float y, float z, bool ok, float ex, float ey, float ez, float within)
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var agent = s.Agent(new Vector3(-8, 0, 0));
        agent.baseOffset = 1f;
        // Sets the agent walking first, so the test can show that a successful warp drops the path
        // it had.
        agent.SetDestination(new Vector3(8, 0, 0));
        s.Frames(5);
        var before = agent.transform.position;

        Assert.Equal(ok, agent.Warp(new Vector3(x, y, z)));

        if (!ok)
        {
            Assert.Equal(before, agent.transform.position);
            return;
        }
        var landed = agent.transform.position;
        // The transform stands baseOffset above the ground, so a landing on the floor at 0 is
        // expected at a height of 1.
        Assert.True(Vector3.Distance(new Vector3(ex, ey + 1f, ez), landed) <= within);
        Assert.False(agent.hasPath);
        // If the old path had survived the warp, the agent would walk off during these frames.
        s.Frames(10);
        Assert.Equal(landed, agent.transform.position);
    }

    [Fact]
    public void Bad_settings_are_refused_with_a_log_line()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var agent = s.Agent(Vector3.Zero);

        agent.speed = float.NaN;
        agent.stoppingDistance = -1;

        // The refused values leave the defaults in place, 3.5 for speed and 0 for stopping
        // distance.
        Assert.Equal(3.5f, agent.speed);
        Assert.Equal(0f, agent.stoppingDistance);
        Assert.False(agent.SetDestination(new Vector3(float.NaN, 0, 0)));
        // One line for the speed, one for the stopping distance and one for the destination that
        // is not a point.
        Assert.Equal(3, s.Runtime.Log.Lines.Count(l => l.Text.Contains("NavMeshAgent.") || l.Text.Contains("not a point")));
    }

    [Fact]
    public void A_destination_far_off_the_grid_gives_no_path_and_says_so_once()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var agent = s.Agent(Vector3.Zero);

        for (var i = 0; i < 3; i++)
        {
            // The request itself is accepted, because the point is a valid one; that it cannot be
            // reached shows once the path has been looked for, which the two frames allow.
            Assert.True(agent.SetDestination(new Vector3(40, 0, 0)));
            s.Frames(2);
        }

        Assert.False(agent.pathPending);
        Assert.False(agent.hasPath);
        Assert.Equal(NavMeshPathStatus.PathInvalid, agent.pathStatus);
        Assert.Equal(Vector3.Zero, agent.transform.position);
        // Three failed requests for the same point leave one line, so game code that asks again
        // and again does not flood the log.
        Assert.Equal(1, s.Runtime.Log.Count("cannot walk to"));
    }
}
