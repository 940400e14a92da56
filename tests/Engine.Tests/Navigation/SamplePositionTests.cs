/*
 * Table-driven checks of the nearest walkable point search. Each row of Cases is run against a
 * fresh TwoFloors scene, and the return value, the hit flag, the position and the distance must
 * all agree.
 */
using System.Numerics;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class SamplePositionTests
{
    /// <summary>A 20 × 20 m ground floor with an upper floor at 3 m over its half x ≥ 0, and a pillar.</summary>
    static NavScene TwoFloors()
    {
        // The ground reaches x = -10 to 10, the upper floor covers x = 0 to 10, and the pillar
        // fills -6 to -4 in both x and z.
        var s = new NavScene();
        s.Floor(Vector3.Zero, 20, 20);
        s.Floor(new Vector3(5, 3, 0), 10, 20);
        s.Wall(new Vector3(-5, 1, -5), new Vector3(2, 2, 2));
        return s;
    }

    /// <summary>
    /// Heights decide between floors: from y = 2.2 the upper one is 0.8 m away and the ground 2.2
    /// m, and from 0.8 it is the reverse. The pillar row expects x = -6.3, which is 0.3 m clear of
    /// the face at -6.
    /// </summary>
    public static TheoryData<string, Vector3, float, int, bool, Vector3> Cases => new()
    {
        { "on the floor", new Vector3(-3, 0.3f, 2), 1f, NavMesh.AllAreas, true, new Vector3(-3, 0, 2) },
        { "off the floor, within range", new Vector3(-12, 0, 2), 3f, NavMesh.AllAreas, true, new Vector3(-10, 0, 2) },
        { "off the floor, out of range", new Vector3(-15, 0, 2), 3f, NavMesh.AllAreas, false, default },
        { "nearer the upper floor", new Vector3(5, 2.2f, 5), 5f, NavMesh.AllAreas, true, new Vector3(5, 3, 5) },
        { "nearer the ground floor", new Vector3(5, 0.8f, 5), 5f, NavMesh.AllAreas, true, new Vector3(5, 0, 5) },
        { "inside an obstacle: its nearest edge", new Vector3(-5.5f, 0, -5), 3f, NavMesh.AllAreas, true, new Vector3(-6.3f, 0, -5) },
        { "no area asked for", new Vector3(-3, 0, 2), 1f, 0, false, default },
        { "not a point", new Vector3(float.NaN, 0, 0), 1f, NavMesh.AllAreas, false, default },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SamplePosition_finds_the_nearest_walkable_point(string what, Vector3 point, float range, int mask, bool found, Vector3 expected)
    {
        var s = TwoFloors();

        var ok = NavMesh.SamplePosition(point, out var hit, range, mask);

        Assert.True(ok == found, what);
        Assert.Equal(found, hit.hit);
        // Rows that find nothing carry a default expected point, which must not be compared.
        if (!found) return;
        // Within a cell of the exact answer; the level is exact.
        Assert.True(NavScene.Flat(hit.position, expected) <= 0.2f, $"{what}: {hit.position}");
        Assert.Equal(expected.Y, hit.position.Y, 3);
        // Distance is measured in 3D from the query point, height included.
        Assert.Equal(Vector3.Distance(point, hit.position), hit.distance, 3);
    }
}
