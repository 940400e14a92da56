using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>Agents reaching points around walls, through doors and up stairs.</summary>
public class AgentPathTests
{
    [Fact]
    public void Open_floor_gives_a_straight_path_and_a_wall_one_that_turns_round_its_end()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        var open = s.Agent(new Vector3(-8, 0, 8));
        s.Wall(new Vector3(0, 1, -2), new Vector3(0.3f, 2, 12));
        var blocked = s.Agent(new Vector3(-8, 0, -2));
        open.SetDestination(new Vector3(8, 0, 8));
        blocked.SetDestination(new Vector3(8, 0, -2));
        s.Frames(1);

        Assert.Equal(2, open.path.cornerCount);
        var corners = blocked.path.corners;
        Assert.InRange(corners.Length, 3, 4);
        // The turn is at the wall's end, widened by the agent radius, not far beyond it.
        Assert.All(corners[1..^1], c => Assert.InRange(c.Z, 4.2f, 4.9f));
    }

    [Fact]
    public void An_agent_walks_round_a_wall_without_entering_it()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        s.Wall(new Vector3(0, 1, 0), new Vector3(0.3f, 2, 10));
        var agent = s.Agent(new Vector3(-8, 0, 0));
        var target = new Vector3(8, 0, 0);
        Assert.True(agent.SetDestination(target));

        var touched = false;
        var arrived = s.RunUntil(() =>
        {
            var p = agent.transform.position;
            touched |= MathF.Abs(p.X) < 0.15f + agent.radius && MathF.Abs(p.Z) < 5f;
            return NavScene.Arrived(agent);
        }, 15);

        Assert.True(arrived);
        Assert.False(touched);
        Assert.True(NavScene.Flat(agent.transform.position, target) < 0.05f);
    }

    [Fact]
    public void An_agent_goes_through_the_door_of_a_wall_across_the_room()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        // A wall along x = 0 from side to side, with a 1.2 m door at z = 6.
        s.Wall(new Vector3(0, 1, -2.3f), new Vector3(0.2f, 2, 15.4f));
        s.Wall(new Vector3(0, 1, 8.3f), new Vector3(0.2f, 2, 3.4f));
        var agent = s.Agent(new Vector3(-6, 0, -6));
        var target = new Vector3(6, 0, -6);
        agent.SetDestination(target);

        var crossedAt = float.NaN;
        var arrived = s.RunUntil(() =>
        {
            var p = agent.transform.position;
            if (float.IsNaN(crossedAt) && p.X > 0) crossedAt = p.Z;
            return NavScene.Arrived(agent);
        }, 20);

        Assert.True(arrived);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.InRange(crossedAt, 5.4f, 6.6f);
        Assert.True(NavScene.Flat(agent.transform.position, target) < 0.05f);
    }

    [Fact]
    public void An_agent_climbs_the_stairs_to_the_second_floor()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        // The upper floor covers the back of the room at 3 m; the flight rises along the left wall.
        s.Floor(new Vector3(0, 3, 6), 20, 8);
        s.Stairs(new Vector3(-8, 0, -6), new Vector3(-8, 3, 2), 1.6f);
        var agent = s.Agent(new Vector3(5, 0, -8));
        var target = new Vector3(5, 3, 6);
        agent.SetDestination(target);
        s.Frames(1);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);

        var arrived = s.RunUntil(() => NavScene.Arrived(agent), 30);

        Assert.True(arrived);
        Assert.True(Vector3.Distance(agent.transform.position, target) < 0.05f);
        // The way up is the flight: at least 16 m, against 14 m as the crow flies.
        Assert.True(agent.path.length > 16f);
    }
}
