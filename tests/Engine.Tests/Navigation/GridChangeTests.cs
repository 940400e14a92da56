/*
 * Covers a walkable grid that changes after it was first built. ClosedDoor supplies a room cut in
 * two by a wall and a carving door, which the first two tests open by deactivating or moving it.
 * The other two add surfaces, one a late bridge and one with a broken size. Path status tells
 * whether the way is open, and BuildCount tells a full build from a local update.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>Doors that carve the grid at run time, and surfaces added after the first build.</summary>
public class GridChangeTests
{
    /// <summary>A wall across the room at x = 0 with a 1.2 m doorway at z = 0, closed by a carving door.</summary>
    static (NavScene scene, Engine.Core.GameObject door) ClosedDoor()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 12);
        // The walls cover z from -6 to -0.6 and from 0.6 to 6, so the 1.2 m door fills the gap
        // exactly.
        s.Wall(new Vector3(0, 1, -3.3f), new Vector3(0.2f, 2, 5.4f));
        s.Wall(new Vector3(0, 1, 3.3f), new Vector3(0.2f, 2, 5.4f));
        var door = s.Wall(new Vector3(0, 1, 0), new Vector3(0.1f, 2, 1.2f), carving: true, name: "Door");
        return (s, door);
    }

    [Fact]
    public void A_closed_door_gives_a_partial_path_and_opening_it_lets_the_agent_through()
    {
        var (s, door) = ClosedDoor();
        var agent = s.Agent(new Vector3(-6, 0, 0));
        var target = new Vector3(6, 0, 0);
        agent.SetDestination(target);
        // The agent's path status is read only after a frame has run.
        s.Frames(1);
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);

        // It walks up to the door and waits there.
        s.Frames(240);
        // Four seconds at 3.5 m/s is ample for the 6 m to the door, so the agent has stopped by
        // now, short of the door's face at x = -0.05.
        Assert.InRange(agent.transform.position.X, -1.2f, -0.3f);
        var builds = NavigationSystem.Of(s.World).BuildCount;

        door.SetActive(false);
        // Arrived can already hold for an agent waiting at the end of its partial path, so the
        // complete status is required too.
        Assert.True(s.RunUntil(() => NavScene.Arrived(agent) && agent.pathStatus == NavMeshPathStatus.PathComplete, 10));
        Assert.True(NavScene.Flat(agent.transform.position, target) < 0.05f);
        // Only the door's cells were re-marked; the grid was not built again.
        Assert.Equal(builds, NavigationSystem.Of(s.World).BuildCount);
    }

    [Fact]
    public void A_carving_door_that_moves_back_into_place_shuts_the_way_again()
    {
        var (s, door) = ClosedDoor();
        var path = new NavMeshPath();
        door.transform.position = new Vector3(0, 1, 8); // slid open, out of the doorway
        s.Frames(1);
        // CalculatePath returns true for a partial path as well; only the status tells whether the
        // target is reached.
        Assert.True(NavMesh.CalculatePath(new Vector3(-6, 0, 0), new Vector3(6, 0, 0), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);

        door.transform.position = new Vector3(0, 1, 0);
        s.Frames(1);
        Assert.True(NavMesh.CalculatePath(new Vector3(-6, 0, 0), new Vector3(6, 0, 0), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
    }

    [Fact]
    public void A_bridge_added_after_the_first_query_is_walkable_at_the_next_one()
    {
        var s = new NavScene();
        // The floors end at x = -2 and x = 2, leaving a 4 m gap.
        s.Floor(new Vector3(-6, 0, 0), 8, 8);
        s.Floor(new Vector3(6, 0, 0), 8, 8);
        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(-6, 0, 0), new Vector3(6, 0, 0), NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        // The bridge spans x from -3 to 3 and so overlaps each floor by 1 m. No frame is stepped
        // before the next query, which must notice the new surface by itself.
        s.Floor(Vector3.Zero, 6, 2);
        NavMesh.CalculatePath(new Vector3(-6, 0, 0), new Vector3(6, 0, 0), NavMesh.AllAreas, path);

        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Assert.Equal(12f, path.length, 1);
    }

    [Fact]
    public void A_broken_surface_is_left_out_once_and_the_rest_still_walks()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 10, 10);
        var broken = s.Floor(new Vector3(20, 0, 0), 4, 4);
        // The size is spoiled after the floor was made but before any frame or query, so the first
        // build already meets the NaN.
        broken.GetComponent<NavSurface>()!.size = new Vector3(float.NaN, 1, 4);
        var agent = s.Agent(new Vector3(-4, 0, 0));
        agent.SetDestination(new Vector3(4, 0, 0));

        Assert.True(s.RunUntil(() => NavScene.Arrived(agent), 5));
        Assert.Equal(1, NavigationSystem.Of(s.World).BuildCount);
        // One build and one log line after many frames show that the bad surface neither forces
        // rebuilding nor repeats its message.
        Assert.Equal(1, s.Runtime.Log.Count("not a number"));
    }
}
