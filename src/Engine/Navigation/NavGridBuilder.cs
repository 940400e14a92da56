/*
 * Turns oriented surface boxes into a grid of columns, each holding zero or more floor heights,
 * and finds the cells that obstacle boxes take away. Build reduces each surface to its upper face,
 * sizes the grid round all faces, and samples them at column centres through Rasterise.
 * MergeLevels then packs those samples into the arrays the grid is made from. Covered reads
 * heights from a finished grid, so it can run only after that; it reports cell indices and leaves
 * the marking to its caller.
 */
using System.Numerics;

namespace Engine.Navigation;

/// <summary>Builds the walkable grid from the surfaces' upper faces, minus the plain obstacles.</summary>
internal static class NavGridBuilder
{
    /// <summary>
    /// Center is the middle of the upper face, not of the box, and Up is turned so that its Y is
    /// positive.
    /// </summary>
    readonly record struct Face(Vector3 Center, Vector3 Up, Vector3 AxisX, Vector3 AxisZ, float HalfX, float HalfZ);

    public static NavGrid? Build(NavMeshSettings s, IReadOnlyList<NavBox> surfaces, IReadOnlyList<NavBox> obstacles, Action<string> warn)
    {
        var faces = new List<Face>(surfaces.Count);
        // The Y of a unit normal is the cosine of its slope, so 60° gives a minimum of 0.5. The
        // clamp at 89° keeps this above zero, which Rasterise needs because it divides by Up.Y.
        var minSlopeY = MathF.Cos(Math.Clamp(s.maxSlope, 0f, 89f) * MathF.PI / 180f);
        foreach (var box in surfaces)
        {
            if (!box.IsFinite)
            {
                warn("A walkable surface has a position, rotation or size that is not a number; it was left out.");
                continue;
            }
            var up = box.AxisY;
            // A box lying upside down still has a walkable face on top: the one on its negative Y
            // side.
            if (up.Y < 0) up = -up;
            if (up.Y < minSlopeY)
            {
                warn($"A walkable surface at {box.Center} is steeper than {s.maxSlope}°; it was left out.");
                continue;
            }
            faces.Add(new Face(box.Center + up * box.Half.Y, up, box.AxisX, box.AxisZ, box.Half.X, box.Half.Z));
        }
        if (faces.Count == 0) return null;

        var cs = s.cellSize;
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var f in faces)
        {
            // Half the width of a turned rectangle along world X is the sum of both half sides
            // projected on it: half sides of 1 turned by 45° give 0.71 + 0.71 = 1.41.
            var ex = MathF.Abs(f.AxisX.X) * f.HalfX + MathF.Abs(f.AxisZ.X) * f.HalfZ;
            var ez = MathF.Abs(f.AxisX.Z) * f.HalfX + MathF.Abs(f.AxisZ.Z) * f.HalfZ;
            minX = MathF.Min(minX, f.Center.X - ex);
            maxX = MathF.Max(maxX, f.Center.X + ex);
            minZ = MathF.Min(minZ, f.Center.Z - ez);
            maxZ = MathF.Max(maxZ, f.Center.Z + ez);
        }
        // Columns sit on multiples of the cell size, so adding a surface elsewhere leaves these cells where they were.
        var originX = (MathF.Floor(minX / cs) - 1) * cs;
        var originZ = (MathF.Floor(minZ / cs) - 1) * cs;
        // Origin and size leave a spare margin round the faces. With cells of 0.5 and faces from
        // 0.2 to 1.1, the origin is -0.5 and the width is ceil(3.2) + 1 = 5.
        var width = (int)MathF.Ceiling((maxX - originX) / cs) + 1;
        var depth = (int)MathF.Ceiling((maxZ - originZ) / cs) + 1;
        // Multiplied as long because two large sides could overflow an int; past this check, the
        // plain int product used below fits.
        if ((long)width * depth > s.maxColumns)
        {
            warn($"The walkable area ({width} × {depth} cells) is larger than the grid allows ({s.maxColumns} cells); navigation is off.");
            return null;
        }

        var sampleCols = new List<int>();
        var sampleYs = new List<float>();
        foreach (var f in faces) Rasterise(f, originX, originZ, cs, width, depth, sampleCols, sampleYs);

        var (colStart, ys) = MergeLevels(sampleCols, sampleYs, width * depth, s.agentHeight);
        var grid = new NavGrid(s, originX, originZ, width, depth, colStart, ys);

        var covered = new List<int>();
        foreach (var box in obstacles)
        {
            if (!box.IsFinite)
            {
                warn("An obstacle has a position, rotation or size that is not a number; it was left out.");
                continue;
            }
            covered.Clear();
            Covered(grid, box, covered);
            foreach (var c in covered) grid.Blocked[c] = 1;
        }
        return grid;
    }

    static void Rasterise(Face f, float originX, float originZ, float cs, int width, int depth, List<int> cols, List<float> ys)
    {
        var ex = MathF.Abs(f.AxisX.X) * f.HalfX + MathF.Abs(f.AxisZ.X) * f.HalfZ;
        var ez = MathF.Abs(f.AxisX.Z) * f.HalfX + MathF.Abs(f.AxisZ.Z) * f.HalfZ;
        var x0 = Math.Max(0, (int)MathF.Floor((f.Center.X - ex - originX) / cs));
        var x1 = Math.Min(width - 1, (int)MathF.Floor((f.Center.X + ex - originX) / cs));
        var z0 = Math.Max(0, (int)MathF.Floor((f.Center.Z - ez - originZ) / cs));
        var z1 = Math.Min(depth - 1, (int)MathF.Floor((f.Center.Z + ez - originZ) / cs));
        // Keeps a centre lying right on an edge shared by two faces from being lost to rounding in
        // both.
        const float eps = 1e-4f;
        for (var z = z0; z <= z1; z++)
        {
            var wz = originZ + (z + 0.5f) * cs;
            for (var x = x0; x <= x1; x++)
            {
                var wx = originX + (x + 0.5f) * cs;
                // The point of the face's plane straight above or below the column centre.
                var y = f.Center.Y - (f.Up.X * (wx - f.Center.X) + f.Up.Z * (wz - f.Center.Z)) / f.Up.Y;
                // This offset lies in the face's plane, so its dot products with the two axes are
                // the position on the face itself, even when it slopes.
                var d = new Vector3(wx - f.Center.X, y - f.Center.Y, wz - f.Center.Z);
                if (MathF.Abs(Vector3.Dot(d, f.AxisX)) > f.HalfX + eps) continue;
                if (MathF.Abs(Vector3.Dot(d, f.AxisZ)) > f.HalfZ + eps) continue;
                cols.Add(z * width + x);
                ys.Add(y);
            }
        }
    }

    /// <summary>
    /// Sorts the samples into columns and keeps, from the top down, only levels with headroom: a floor
    /// just under another surface (a street under a pavement, the ground under stairs) is not walkable.
    /// </summary>
    static (int[] colStart, float[] ys) MergeLevels(List<int> cols, List<float> ys, int columns, float headroom)
    {
        // Counts are stored one place up, so the running sum leaves each column's samples between
        // counts[c] and counts[c + 1]. Columns 2, 0, 2 out of three give 0, 1, 0, 2 and then 0, 1,
        // 1, 3.
        var counts = new int[columns + 1];
        foreach (var c in cols) counts[c + 1]++;
        for (var i = 0; i < columns; i++) counts[i + 1] += counts[i];
        var sorted = new float[cols.Count];
        // The write positions advance as samples are placed, so they need a copy; counts must keep
        // the bounds for the loop below.
        var fill = (int[])counts.Clone();
        for (var i = 0; i < cols.Count; i++) sorted[fill[cols[i]]++] = ys[i];

        var colStart = new int[columns + 1];
        var kept = new List<float>(cols.Count);
        var scratch = new List<float>();
        for (var c = 0; c < columns; c++)
        {
            colStart[c] = kept.Count;
            var a = counts[c];
            var b = counts[c + 1];
            if (b == a) continue;
            if (b - a == 1)
            {
                kept.Add(sorted[a]);
                continue;
            }
            Array.Sort(sorted, a, b - a);
            scratch.Clear();
            var lowest = sorted[b - 1];
            scratch.Add(lowest);
            for (var i = b - 2; i >= a; i--)
            {
                // Headroom is measured from the last level kept, not from a dropped one. With 1.8
                // of headroom and heights 0, 1.5 and 3, 3 stays, 1.5 goes, and 0 stays.
                if (lowest - sorted[i] < headroom) continue;
                lowest = sorted[i];
                scratch.Add(lowest);
            }
            // Levels were gathered from the top down; reading them backwards stores each column in
            // ascending height.
            for (var i = scratch.Count - 1; i >= 0; i--) kept.Add(scratch[i]);
        }
        // The extra last entry closes the final column, and an empty column has the same start as
        // the next.
        colStart[columns] = kept.Count;
        return (colStart, kept.ToArray());
    }

    /// <summary>
    /// The cells an obstacle box takes away: centres within the box widened by the agent radius, on
    /// levels whose body height (from a step up to the agent's height) the box reaches.
    /// </summary>
    public static void Covered(NavGrid grid, NavBox box, List<int> into)
    {
        var s = grid.Settings;
        var r = s.agentRadius;
        var cs = grid.CellSize;
        var ext = box.Extent;
        var bottom = box.Center.Y - ext.Y;
        var top = box.Center.Y + ext.Y;
        var inv = Quaternion.Inverse(box.Rotation);
        grid.Coords(box.Center.X - ext.X - r, box.Center.Z - ext.Z - r, out var x0, out var z0);
        grid.Coords(box.Center.X + ext.X + r, box.Center.Z + ext.Z + r, out var x1, out var z1);
        // A box beyond the grid ends up with its first index above its last, so the loops do
        // nothing.
        x0 = Math.Max(0, x0);
        z0 = Math.Max(0, z0);
        x1 = Math.Min(grid.Width - 1, x1);
        z1 = Math.Min(grid.Depth - 1, z1);
        for (var z = z0; z <= z1; z++)
        {
            var wz = grid.OriginZ + (z + 0.5f) * cs;
            for (var x = x0; x <= x1; x++)
            {
                var col = z * grid.Width + x;
                var first = grid.First(col);
                var end = grid.End(col);
                if (first == end) continue;
                var wx = grid.OriginX + (x + 0.5f) * cs;
                // The offset is taken level with the box's centre and turned into the box's own
                // axes, so a turned box is tested against its real sides rather than its wider
                // world bounds.
                var local = Vector3.Transform(new Vector3(wx - box.Center.X, 0, wz - box.Center.Z), inv);
                if (MathF.Abs(local.X) > box.Half.X + r || MathF.Abs(local.Z) > box.Half.Z + r) continue;
                for (var c = first; c < end; c++)
                {
                    var y = grid.Y[c];
                    // For a floor at 0 with a step of 0.45 and a height of 1.8, a kerb up to 0.3
                    // and a beam starting at 2 both leave the cell alone, while a crate from 0 to
                    // 1 takes it.
                    if (top > y + s.stepHeight && bottom < y + s.agentHeight) into.Add(c);
                }
            }
        }
    }
}
