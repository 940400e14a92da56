/*
 * Tests ray and sphere queries against colliders built by PhysicsScene. The static Physics calls
 * work on the scene created last, so each test builds its scene first, even when it discards the
 * reference. RayScene and OverlapScene hold fixed layouts whose distances the tables of expected
 * results rely on; the other tests make their own. No test steps the simulation, so each change to
 * a collider must reach the next query by itself.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

using Physics = Engine.Physics.Physics;

public class QueryTests
{
    const int Default = Physics.DefaultRaycastLayers;
    const int All = Physics.AllLayers;
    /// <summary>
    /// Bit 0 alone, which is the Default layer.
    /// </summary>
    const int DefaultOnly = 1;

    /// <summary>A corridor along +z: a trigger, a wall on the "Walls" layer, a ball; a pillar along +x; a box behind on "Ignore Raycast".</summary>
    static PhysicsScene RayScene()
    {
        var s = new PhysicsScene();
        LayerMask.Define(8, "Walls");
        // Seen from (0, 1, 0) along +z, the faces come at 2.9 for the trigger, 4.9 for the wall
        // and 9.5 for the ball. The pillar's side is at 4.5 along +x, and the hidden box's face at
        // 4.9 along -z.
        s.Box("Zone", new Vector3(0, 1, 3), new Vector3(2, 2, 0.2f), trigger: true);
        s.Box("Front", new Vector3(0, 1, 5), new Vector3(2, 2, 0.2f), layer: 8);
        s.Sphere("Ball", new Vector3(0, 1, 10), 0.5f);
        s.Capsule("Pillar", new Vector3(5, 1, 0), 0.5f, 2);
        s.Box("Hidden", new Vector3(0, 1, -5), new Vector3(2, 2, 0.2f), layer: 2);
        return s;
    }

    /// <summary>
    /// The rows peel the corridor layer by layer: ignoring triggers reveals the wall, and masking
    /// out the wall's layer reveals the ball. The direction of length 7 still expects 4.9, so
    /// distances are in metres and not in multiples of the vector. The row that starts inside
    /// begins at the ball's centre with nothing behind it.
    /// </summary>
    [Theory]
    [InlineData("triggers hit by default", 0, 1, 0, 0, 0, 1, 100, Default, QueryTriggerInteraction.UseGlobal, "Zone", 2.9f)]
    [InlineData("triggers ignored", 0, 1, 0, 0, 0, 1, 100, Default, QueryTriggerInteraction.Ignore, "Front", 4.9f)]
    [InlineData("mask skips the wall layer", 0, 1, 0, 0, 0, 1, 100, DefaultOnly, QueryTriggerInteraction.Ignore, "Ball", 9.5f)]
    [InlineData("too short", 0, 1, 0, 0, 0, 1, 4, Default, QueryTriggerInteraction.Ignore, null, 0f)]
    [InlineData("ignore-raycast layer left out by default", 0, 1, 0, 0, 0, -1, 100, Default, QueryTriggerInteraction.UseGlobal, null, 0f)]
    [InlineData("ignore-raycast layer with all layers", 0, 1, 0, 0, 0, -1, 100, All, QueryTriggerInteraction.UseGlobal, "Hidden", 4.9f)]
    [InlineData("capsule side", 0, 1, 0, 1, 0, 0, 100, Default, QueryTriggerInteraction.UseGlobal, "Pillar", 4.5f)]
    [InlineData("capsule cap from above", 5, 10, 0, 0, -1, 0, 100, Default, QueryTriggerInteraction.UseGlobal, "Pillar", 8f)]
    [InlineData("starting inside a collider does not hit it", 0, 1, 10, 0, 0, 1, 100, Default, QueryTriggerInteraction.UseGlobal, null, 0f)]
    [InlineData("unnormalised direction", 0, 1, 0, 0, 0, 7, 100, Default, QueryTriggerInteraction.Ignore, "Front", 4.9f)]
    [InlineData("zero direction", 0, 1, 0, 0, 0, 0, 100, Default, QueryTriggerInteraction.UseGlobal, null, 0f)]
    public void Raycast_finds_the_nearest_accepted_collider(string why, float ox, float oy, float oz, float dx, float dy, float dz,
        float max, int mask, QueryTriggerInteraction triggers, string? expected, float distance)
    {
        _ = RayScene();
        var hitSomething = Physics.Raycast(new Vector3(ox, oy, oz), new Vector3(dx, dy, dz), out var hit, max, mask, triggers);
        Assert.True(hitSomething == (expected != null), why);
        // Rows without a hit stop here, which also keeps the zero direction away from the
        // normalising below, where it would give NaN.
        if (expected == null) return;
        Assert.Equal(expected, hit.collider.name);
        Assert.Equal(distance, hit.distance, 3);
        Assert.Same(hit.collider.gameObject, hit.gameObject);
        var dir = Vector3.Normalize(new Vector3(dx, dy, dz));
        Assert.True(Vector3.Distance(new Vector3(ox, oy, oz) + dir * distance, hit.point) < 1e-3f, why);
        // The dot product of two opposite unit vectors is -1, so below -0.99 the normal points
        // back along the ray within about 8 degrees.
        Assert.True(Vector3.Dot(hit.normal, dir) < -0.99f, $"{why}: the normal faces the ray");
    }

    [Fact]
    public void Raycast_all_lists_every_hit_nearest_first()
    {
        _ = RayScene();
        // All layers are asked for, yet the pillar and the hidden box stay out because they are
        // not on this ray. The trigger is listed like any other hit.
        var hits = Physics.RaycastAll(new Vector3(0, 1, 0), Vector3.UnitZ, 100, All);
        Assert.Equal(new[] { "Zone", "Front", "Ball" }, hits.Select(h => h.collider.name));
    }

    [Fact]
    public void Scale_rotation_and_moves_by_code_shape_what_rays_hit()
    {
        var s = new PhysicsScene();
        var parent = new GameObject(s.World, "Parent");
        // The parent's scale doubles the child's size and its offset: the 1 m box becomes 2 m wide
        // and local z = 5 becomes world z = 10.
        parent.transform.localScale = new Vector3(2, 2, 2);
        var door = s.Box("Door", Vector3.Zero, Vector3.One, parent: parent.transform);
        door.transform.localPosition = new Vector3(0, 0, 5);
        door.transform.localEulerAngles = new Vector3(0, 45, 0);

        // Scaled to 2 m and turned corner-first towards the ray.
        Assert.True(Physics.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out var hit, 100));
        // Turned by 45 degrees, the 2 m box points a corner at the ray, and half its diagonal is
        // √2, so the hit comes at about 8.586.
        Assert.Equal(10 - MathF.Sqrt(2), hit.distance, 3);

        // A door without a body teleported by code, then its parent moved: queries follow at once.
        door.transform.localPosition = new Vector3(10, 0, 5);
        // Local x = 10 is world x = 20, well off the ray.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100));
        // Moving the parent by -20 brings the door back to x = 0 without touching its own
        // transform. From z = -5 the centre is 15 m away.
        parent.transform.position = new Vector3(-20, 0, 0);
        Assert.True(Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, out hit, 100));
        Assert.Equal("Door", hit.collider.name);
        Assert.Equal(15 - MathF.Sqrt(2), hit.distance, 3);

        // Disabled: gone.
        door.GetComponent<BoxCollider>()!.enabled = false;
        Assert.False(Physics.Raycast(new Vector3(0, 0, -5), Vector3.UnitZ, 100));
    }

    [Fact]
    public void Layer_and_trigger_changes_reach_queries_at_once()
    {
        var s = new PhysicsScene();
        var crate = s.Box("Crate", new Vector3(0, 0, 5), Vector3.One);
        // The crate is hit while on layer 0. Moving it to layer 8 hides it from this mask, and the
        // overlap with bit 8 proves that it has changed layer and not vanished.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, DefaultOnly));
        crate.layer = 8;
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, DefaultOnly));
        Assert.Equal(1, Physics.OverlapSphereNonAlloc(new Vector3(0, 0, 5), 1, Physics.SharedBuffer, 1 << 8));
        crate.GetComponent<BoxCollider>()!.isTrigger = true;
        // Both calls use the same ray and mask, so the trigger setting alone makes the difference.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, All, QueryTriggerInteraction.Ignore));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10, All, QueryTriggerInteraction.Collide));
    }

    [Fact]
    public void Huge_and_far_away_colliders_are_found()
    {
        var s = new PhysicsScene();
        s.Box("Ground", new Vector3(0, -0.5f, 0), new Vector3(2000, 1, 2000));
        s.Box("Near", new Vector3(1, 1, 1), Vector3.One);
        s.Box("Outpost", new Vector3(3000, 1, -2500), Vector3.One);
        // This point is 700 m from the ground box's centre in both x and z but inside its 1000 m
        // half-size, so a search by centre alone would miss it.
        Assert.True(Physics.Raycast(new Vector3(700, 10, 700), -Vector3.UnitY, out var hit));
        Assert.Equal("Ground", hit.collider.name);
        Assert.True(Physics.Raycast(new Vector3(3000, 10, -2500), -Vector3.UnitY, out hit));
        Assert.Equal("Outpost", hit.collider.name);
        // The box's face is at z = -2500.5, 1.5 m from the sphere's centre and so within its
        // radius of 2, though the centre lies outside the box.
        Assert.Equal(new[] { "Outpost" }, Physics.OverlapSphere(new Vector3(3000, 1, -2502), 2).Select(c => c.name));
    }

    /// <summary>Around the origin with radius 3: some inside, some just outside, one a trigger, one on the "Walls" layer.</summary>
    static PhysicsScene OverlapScene()
    {
        var s = new PhysicsScene();
        LayerMask.Define(8, "Walls");
        // Nearest points decide, not centres: Near, Zone and Walled come within 1.5 m and Far only
        // within 4.5. Edge has its centre at 3.4, outside the radius, but its surface reaches 2.9.
        s.Box("Near", new Vector3(2, 0, 0), Vector3.One);
        s.Box("Far", new Vector3(5, 0, 0), Vector3.One);
        s.Sphere("Edge", new Vector3(0, 0, 3.4f), 0.5f);
        s.Box("Zone", new Vector3(0, 0, -2), Vector3.One, trigger: true);
        s.Box("Walled", new Vector3(-2, 0, 0), Vector3.One, layer: 8);
        // Its bounds reach the sphere's bounds but its nearest point is 3.25 away.
        s.Box("Corner", new Vector3(2.8f, 0, 2.8f), Vector3.One);
        return s;
    }

    /// <summary>
    /// Far and Corner appear in no row. Expected names follow the order in which OverlapScene
    /// creates them, so reordering its lines changes the table. Bit 9 selects a layer that no
    /// collider here uses.
    /// </summary>
    [Theory]
    [InlineData(All, QueryTriggerInteraction.UseGlobal, "Near,Edge,Zone,Walled")]
    [InlineData(All, QueryTriggerInteraction.Ignore, "Near,Edge,Walled")]
    [InlineData(DefaultOnly, QueryTriggerInteraction.Collide, "Near,Edge,Zone")]
    [InlineData(1 << 8, QueryTriggerInteraction.UseGlobal, "Walled")]
    [InlineData(1 << 9, QueryTriggerInteraction.UseGlobal, "")]
    public void Overlap_sphere_reports_touching_colliders_in_creation_order(int mask, QueryTriggerInteraction triggers, string expected)
    {
        _ = OverlapScene();
        var buffer = Physics.SharedBuffer;
        var n = Physics.OverlapSphereNonAlloc(Vector3.Zero, 3, buffer, mask, triggers);
        // Only the first n entries belong to this query; the buffer is shared and larger than the
        // result.
        Assert.Equal(expected, string.Join(",", buffer.Take(n).Select(c => c.name)));
        // The yes-or-no form must agree with the count for the same mask and trigger setting.
        Assert.Equal(n > 0, Physics.CheckSphere(Vector3.Zero, 3, mask, triggers));
    }

    /// <summary>
    /// 200 spheres match, so the expected count is the smaller of 200 and the buffer's length.
    /// </summary>
    [Theory]
    [InlineData(128, 128)]
    [InlineData(5, 5)]
    [InlineData(300, 200)]
    public void Overlap_results_past_the_buffer_are_dropped(int bufferSize, int expected)
    {
        var s = new PhysicsScene();
        var created = new List<Collider>();
        for (var i = 0; i < 200; i++)
        {
            // Spread over several grid cells and created out of spatial order.
            var angle = i * 2.399f;
            // The radius jumps between 1 and 19 from one sphere to the next, so neighbours in
            // creation order are far apart. All stay inside the query's 25 m.
            var r = 1 + (i * 37 % 19);
            created.Add(s.Sphere("S" + i, new Vector3(MathF.Cos(angle) * r, 0, MathF.Sin(angle) * r), 0.2f).GetComponent<Collider>()!);
        }
        // The 128 row uses the engine's shared buffer, and the next line pins its length to match.
        var buffer = bufferSize == 128 ? Physics.SharedBuffer : new Collider[bufferSize];
        Assert.Equal(128, Physics.SharedBuffer.Length);
        var n = Physics.OverlapSphereNonAlloc(Vector3.Zero, 25, buffer);
        Assert.Equal(expected, n);
        // When the buffer is too small, the earliest created colliders are kept, in creation
        // order, and the later ones dropped.
        Assert.Equal(created.Take(n), buffer.Take(n));
    }

    [Fact]
    public void Bad_query_input_finds_nothing_and_says_why()
    {
        var s = OverlapScene();
        // A missing buffer yields a count of zero and a log line instead of an exception.
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(Vector3.Zero, 3, null!));
        Assert.True(s.Runtime.Log.Contains("no results buffer"));
        Assert.Equal(0, Physics.OverlapSphereNonAlloc(new Vector3(float.NaN, 0, 0), 3, Physics.SharedBuffer));
        // The box Near lies on this ray at x = 1.5, so only the unusable length, NaN or negative,
        // makes the query miss.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, float.NaN));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, -1));
    }
}
