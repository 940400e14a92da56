/*
 * Checks how static shapes become merged meshes. Hand-built StaticShapeInput values go straight
 * into StaticBatcher.Merge to test the grouping, the world-space vertex data and the splitting of
 * large batches. One test goes through StaticScene instead, where Build makes the batches from
 * Shape components and a later Refresh has to notice which shapes changed. The last theory takes
 * unit meshes from UnitMeshes.Get and checks their winding and extents.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Engine.Tests.Rendering;

public class StaticBatcherTests
{
    /// <summary>
    /// The size goes into the geometry while the model matrix keeps a scale of one, so a box
    /// without a given size is a 1 m cube centred on `at`.
    /// </summary>
    static StaticShapeInput Box(int id, Vector3 at, Surface surface = Surface.Plain, bool emissive = false, Vector3? size = null)
    {
        var g = ShapeGeometry.Of(ShapeKind.Box, size ?? Vector3.One);
        return new StaticShapeInput(id, g, g.Model(Vector3.Zero, Vector3.One, Quaternion.Identity, at), g.Stretch, Color.White, surface, emissive);
    }

    /// <summary>
    /// The second area is reached by adding exactly CellSize to x, which crosses one boundary
    /// whatever the size is. The wide case instead needs its 200 to stay above CellSize.
    /// </summary>
    public static TheoryData<string, StaticShapeInput[], int> Groupings => new()
    {
        { "same surface, same area: one mesh", [Box(0, new(1, 0, 1)), Box(1, new(3, 0, 2))], 1 },
        { "two surfaces", [Box(0, new(1, 0, 1), Surface.Brick), Box(1, new(3, 0, 2), Surface.Plaster)], 2 },
        { "glowing apart from lit", [Box(0, new(1, 0, 1)), Box(1, new(3, 0, 2), emissive: true)], 2 },
        { "two areas", [Box(0, new(1, 0, 1)), Box(1, new(1 + StaticBatcher.CellSize, 0, 1))], 2 },
        { "a shape wider than an area joins the scene-wide batch", [Box(0, new(1, 0, 1)), Box(1, new(0, 0, 0), size: new(200, 1, 10))], 2 },
    };

    [Theory]
    [MemberData(nameof(Groupings))]
    public void Shapes_merge_per_area_surface_and_glow(string why, StaticShapeInput[] shapes, int batches)
    {
        // A box has 6 faces of 2 triangles, so two boxes must come out as 24 triangles, however
        // many batches they land in.
        var merged = StaticBatcher.Merge(shapes);
        Assert.True(merged.Count == batches, why);
        // Nothing is lost or doubled: every shape's triangles land in exactly one batch.
        Assert.Equal(shapes.Length * 12, merged.Sum(b => b.Near.Sum(m => m.TriangleCount)));
        // Both sides are sorted because the order of the batches is not part of the rule; a lost
        // or repeated id still makes the lists differ.
        Assert.Equal(shapes.Select(s => s.Id).Order(), merged.SelectMany(b => b.ShapeIds).Order());
    }

    [Fact]
    public void Merged_vertices_are_in_the_world_with_colours_and_texture_in_metres()
    {
        // Three different sizes, so that swapped axes show up in the bounds and in the texture
        // span.
        var g = ShapeGeometry.Of(ShapeKind.Box, new Vector3(4, 3, 0.2f));
        var rotation = Euler.FromEuler(0, 90, 0);
        // Centred at y = 1.5 with a height of 3, the wall has its foot at y = 0 and its top at 3.
        var wall = new StaticShapeInput(7, g, g.Model(Vector3.Zero, Vector3.One, rotation, new Vector3(10, 1.5f, 0)), g.Stretch, new Color(1, 0, 0), Surface.Brick, false);
        var batch = Assert.Single(StaticBatcher.Merge([wall]));
        var mesh = Assert.Single(batch.Near);

        // Turned a quarter, the 4 m wall runs along z.
        Assert.Equal(new Vector3(9.9f, 0, -2), batch.Bounds.min, new Vector3Comparer(1e-4f));
        // The 0.2 m thickness now lies along x, giving 10 ± 0.1, and half of 4 m gives z from -2
        // to 2.
        Assert.Equal(new Vector3(10.1f, 3, 2), batch.Bounds.max, new Vector3Comparer(1e-4f));
        // Colors holds four bytes a vertex; the fourth is not compared here.
        Assert.All(Enumerable.Range(0, mesh.VertexCount), i => Assert.Equal((255, 0, 0), (mesh.Colors![i * 4], mesh.Colors[i * 4 + 1], mesh.Colors[i * 4 + 2])));
        // The long face's texture spans 4 m of tiles across and 3 m up, whatever the turn.
        var u = mesh.Uvs.Select(v => v.X).ToArray();
        Assert.Equal(4 / SurfaceTiles.Metres(Surface.Brick), u.Max() - u.Min(), 3);
        // Side faces darken toward the foot: the shade height runs from 0 at the bottom to 3 m at the top.
        var sides = mesh.Shade!.Where(h => h < StaticBatcher.NoShade).ToArray();
        Assert.Equal((0f, 3f), (sides.Min(), sides.Max()));
        // Normals stay unit length and point outward.
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            Assert.Equal(1f, mesh.Normals[i].Length(), 3);
            // The box is convex and centred on this point, so an outward normal has a positive dot
            // product with the offset from the centre: 0.1 on the long faces, 1.5 on top and
            // bottom, 2 at the ends.
            Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Positions[i] - new Vector3(10, 1.5f, 0)) > 0);
        }
    }

    [Fact]
    public void A_batch_too_big_for_16_bit_indices_is_split_without_losing_triangles()
    {
        var spheres = Enumerable.Range(0, 1000).Select(i =>
        {
            var g = ShapeGeometry.Of(ShapeKind.Sphere, Vector3.One);
            // i / 25 is integer division, so the centres form a grid of 25 by 40, with x from 0 to
            // 24 and z from 0 to 19.5. They have to stay within one area for the single batch
            // asserted below.
            return new StaticShapeInput(i, g, g.Model(Vector3.Zero, Vector3.One, Quaternion.Identity, new Vector3(i % 25, 0, i / 25 * 0.5f)), Vector3.One, Color.White, Surface.Plain, false);
        }).ToArray();
        var batch = Assert.Single(StaticBatcher.Merge(spheres));
        var perSphere = UnitMeshes.Get(MeshKey.Of(UnitShape.Sphere, MeshDetail.Near));
        // Shows that a split really took place; otherwise the vertex limit could hold just because
        // the spheres fitted into one mesh.
        Assert.True(batch.Near.Count > 1);
        Assert.All(batch.Near, m => Assert.True(m.VertexCount <= MeshData.MaxVertices));
        Assert.Equal(1000 * perSphere.TriangleCount, batch.Near.Sum(m => m.TriangleCount));
        // Far away the same spheres are cut coarsely.
        Assert.True(batch.Far.Sum(m => m.TriangleCount) < batch.Near.Sum(m => m.TriangleCount) / 3);
    }

    [Fact]
    public void A_shape_that_moves_or_is_hidden_leaves_the_merged_set_and_its_batch_is_merged_again()
    {
        var game = new TestGame();
        Shape Make(string name, Vector3 at)
        {
            var go = game.Object(name);
            go.transform.position = at;
            return go.AddComponent<Shape>();
        }
        var door = Make("Door", new Vector3(1, 0, 1));
        var wall = Make("Wall", new Vector3(2, 0, 1));
        var lamp = Make("Lamp", new Vector3(3, 0, 1));
        var far = Make("Far", new Vector3(100, 0, 100));
        var scene = new StaticScene();
        scene.Build([door, wall, lamp, far]);
        // Door, wall and lamp share one area, so the batch with a single shape is the far one. It
        // is kept to recognise it after the refresh.
        var farBatch = scene.Batches.Single(b => b.ShapeIds.Count == 1);
        Assert.Equal(0, scene.Refresh());

        door.transform.position += new Vector3(0, 0, 0.5f);
        lamp.gameObject.SetActive(false);
        // Two shapes changed but both sat in the same batch, so the result is 1: Refresh counts
        // batches, not shapes.
        Assert.Equal(1, scene.Refresh());

        Assert.False(scene.Contains(door));
        Assert.False(scene.Contains(lamp));
        Assert.True(scene.Contains(wall));
        var near = scene.Batches.Single(b => b != farBatch);
        // 12 triangles are the wall alone; 36 would mean that door and lamp were still in the
        // mesh.
        Assert.Equal(12, near.Near.Sum(m => m.TriangleCount));
        // The untouched area keeps its meshes (nothing to upload again).
        Assert.Contains(farBatch, scene.Batches);
    }

    [Theory]
    [InlineData(UnitShape.Box, MeshDetail.Near, 1f)]
    [InlineData(UnitShape.Box, MeshDetail.Figure, 1f)]
    [InlineData(UnitShape.Plane, MeshDetail.Near, 1f)]
    [InlineData(UnitShape.Sphere, MeshDetail.Near, 1f)]
    [InlineData(UnitShape.Sphere, MeshDetail.Figure, 1f)]
    [InlineData(UnitShape.Cylinder, MeshDetail.Far, 1f)]
    [InlineData(UnitShape.Capsule, MeshDetail.Near, 3f)]
    [InlineData(UnitShape.Capsule, MeshDetail.Figure, 3.6f)]
    public void Unit_meshes_face_outward_and_fit_their_extents(UnitShape shape, MeshDetail detail, float proportion)
    {
        var key = MeshKey.Of(shape, detail, proportion);
        var mesh = UnitMeshes.Get(key);
        var half = key.HalfExtents;
        Assert.All(mesh.Positions, p => Assert.True(MathF.Abs(p.X) <= half.X + 1e-4f && MathF.Abs(p.Y) <= half.Y + 1e-4f && MathF.Abs(p.Z) <= half.Z + 1e-4f, $"{p} outside {half}"));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            // Three indices in a row make one triangle, and their order sets the direction of the
            // cross product below.
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]], mesh.Positions[mesh.Indices[i + 2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Culling keeps the side the triangle winds counter-clockwise toward: it must be the outside.
            var outward = shape == UnitShape.Plane ? Vector3.UnitY : (a + b + c) / 3;
            // The solids are convex around the origin, so a triangle's centroid points outward;
            // the flat plane needs the up axis instead. A triangle without area fails as well,
            // because its cross product is zero.
            Assert.True(Vector3.Dot(face, outward) > 0, $"triangle {i / 3} faces inward");
        }
    }
}

sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    /// <summary>
    /// Compares by straight-line distance, not per component, and a distance equal to the tolerance
    /// still counts as equal.
    /// </summary>
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
    /// ensures that simply.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
