/*
 * Tests for agents crossing a door that is one grid cell wide. Doorway builds the room, the first
 * test samples along the wall line to prove how narrow the opening is, and the second sends agents
 * through it from both sides at once. The crossing result relies on that width, so the door
 * numbers and the sampling test belong together.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

/// <summary>Agents meeting in a narrow doorway step aside for each other instead of locking.</summary>
public class CrowdTests
{
    /// <summary>A room split by a wall along x = 0 whose door leaves a single walkable cell (z ≈ 0.175).</summary>
    static NavScene Doorway()
    {
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 12);
        const float doorCentre = 0.175f, door = 0.95f;
        // The door runs from z = -0.3 to 0.65. The walls fill the rest of the room's depth from -6
        // to 6, so each centre is the midpoint of its span and each size its length.
        var low = doorCentre - door / 2;
        var high = doorCentre + door / 2;
        s.Wall(new Vector3(0, 1, (-6 + low) / 2), new Vector3(0.2f, 2, low + 6));
        s.Wall(new Vector3(0, 1, (6 + high) / 2), new Vector3(0.2f, 2, 6 - high));
        return s;
    }

    [Fact]
    public void The_door_leaves_one_cell_to_walk_through()
    {
        var s = Doorway();
        NavMesh.Build(s.World);
        var open = 0;
        // The 0.01 m range keeps a sample from snapping to walkable ground beside it.
        for (var z = -5.9f; z < 5.9f; z += 0.05f)
            if (NavMesh.SamplePosition(new Vector3(0, 0, z), out var hit, 0.01f)) open++;
        Assert.InRange(open, 5, 8); // 0.35 m of 12 m, sampled every 5 cm
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Agents_crossing_a_one_cell_doorway_from_both_sides_all_get_through(int perSide)
    {
        var s = Doorway();
        var west = new List<NavMeshAgent>();
        var east = new List<NavMeshAgent>();
        for (var i = 0; i < perSide; i++)
        {
            west.Add(s.Agent(new Vector3(-4 - i, 0, 1.5f * i - 0.3f), "West" + i));
            east.Add(s.Agent(new Vector3(4 + i, 0, 0.4f - 1.5f * i), "East" + i));
        }
        for (var i = 0; i < perSide; i++)
        {
            // Targets lie 2 m apart in z, so no two agents on a side compete for one spot.
            west[i].SetDestination(new Vector3(7, 0, 2f * i - 2));
            east[i].SetDestination(new Vector3(-7, 0, 2 - 2f * i));
        }

        var all = west.Concat(east).ToList();
        var done = s.RunUntil(() => all.All(NavScene.Arrived), 15f * perSide);

        Assert.True(done, string.Join(", ", all.Select(a => $"{a.name} at {a.transform.position}")));
        // Arrived does not look at the path status, so the positions prove that everyone really
        // crossed.
        Assert.All(west, a => Assert.True(a.transform.position.X > 6.5f));
        Assert.All(east, a => Assert.True(a.transform.position.X < -6.5f));
    }
}
