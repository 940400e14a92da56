using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The walkable grid: square columns over the XZ plane, each holding zero or more cells (levels),
/// lowest first. A cell is a node with a height; cells of neighbouring columns connect when their
/// heights differ by less than the step height, which joins floors through stairs and ramps.
/// </summary>
internal sealed class NavGrid
{
    readonly int[] colStart;
    readonly float step;

    public NavMeshSettings Settings { get; }
    public float OriginX { get; }
    public float OriginZ { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    public readonly float[] Y;
    public readonly int[] Col;

    /// <summary>Cells inside a plain obstacle.</summary>
    public readonly byte[] Blocked;

    /// <summary>How many carving obstacles cover each cell.</summary>
    public readonly ushort[] Carved;

    /// <summary>The rectangle each walkable cell belongs to (-1 for none).</summary>
    public readonly int[] Region;

    public NavGrid(NavMeshSettings settings, float originX, float originZ, int width, int depth, int[] colStart, float[] y)
    {
        Settings = settings;
        OriginX = originX;
        OriginZ = originZ;
        CellSize = settings.cellSize;
        Width = width;
        Depth = depth;
        this.colStart = colStart;
        step = settings.stepHeight;
        Y = y;
        Col = new int[y.Length];
        for (var c = 0; c < width * depth; c++)
            for (var i = colStart[c]; i < colStart[c + 1]; i++) Col[i] = c;
        Blocked = new byte[y.Length];
        Carved = new ushort[y.Length];
        Region = new int[y.Length];
        Array.Fill(Region, -1);
    }

    public int CellCount => Y.Length;

    public bool Walkable(int c) => Blocked[c] == 0 && Carved[c] == 0;

    public int First(int col) => colStart[col];

    public int End(int col) => colStart[col + 1];

    public int X(int c) => Col[c] % Width;

    public int Z(int c) => Col[c] / Width;

    public Vector3 Center(int c) => new(OriginX + (X(c) + 0.5f) * CellSize, Y[c], OriginZ + (Z(c) + 0.5f) * CellSize);

    /// <summary>Column coordinates of a world point (possibly outside the grid).</summary>
    public void Coords(float wx, float wz, out int x, out int z)
    {
        x = (int)MathF.Floor((wx - OriginX) / CellSize);
        z = (int)MathF.Floor((wz - OriginZ) / CellSize);
    }

    public bool InBounds(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    /// <summary>The cell of the neighbouring column (dx, dz) connected to <paramref name="c"/>, or -1.</summary>
    public int Connected(int c, int dx, int dz, bool walkableOnly = true)
    {
        var col = Col[c];
        var x = col % Width + dx;
        var z = col / Width + dz;
        if (!InBounds(x, z)) return -1;
        var n = z * Width + x;
        var y = Y[c];
        for (var i = colStart[n]; i < colStart[n + 1]; i++)
            if (MathF.Abs(Y[i] - y) < step && (!walkableOnly || Walkable(i))) return i;
        return -1;
    }

    /// <summary>The cell of column (x, z) whose height is nearest to <paramref name="y"/>, within <paramref name="maxDy"/>.</summary>
    public int CellIn(int x, int z, float y, float maxDy)
    {
        if (!InBounds(x, z)) return -1;
        var n = z * Width + x;
        var best = -1;
        var bestDy = maxDy;
        for (var i = colStart[n]; i < colStart[n + 1]; i++)
        {
            var dy = MathF.Abs(Y[i] - y);
            if (dy <= bestDy)
            {
                best = i;
                bestDy = dy;
            }
        }
        return best;
    }

    /// <summary>The surface height at a point over cell <paramref name="c"/>, interpolated with its connected neighbours.</summary>
    public float HeightAt(int c, float wx, float wz)
    {
        var cx = OriginX + (X(c) + 0.5f) * CellSize;
        var cz = OriginZ + (Z(c) + 0.5f) * CellSize;
        var fx = Math.Clamp((wx - cx) / CellSize, -0.5f, 0.5f);
        var fz = Math.Clamp((wz - cz) / CellSize, -0.5f, 0.5f);
        var sx = fx < 0 ? -1 : 1;
        var sz = fz < 0 ? -1 : 1;
        var h00 = Y[c];
        var ex = Connected(c, sx, 0, walkableOnly: false);
        var ez = Connected(c, 0, sz, walkableOnly: false);
        var h10 = ex >= 0 ? Y[ex] : h00;
        var h01 = ez >= 0 ? Y[ez] : h00;
        var exz = ex >= 0 ? Connected(ex, 0, sz, walkableOnly: false) : -1;
        if (exz < 0 && ez >= 0) exz = Connected(ez, sx, 0, walkableOnly: false);
        var h11 = exz >= 0 ? Y[exz] : h10 + h01 - h00;
        var ax = MathF.Abs(fx);
        var az = MathF.Abs(fz);
        return h00 + (h10 - h00) * ax + (h01 - h00) * az + (h11 - h10 - h01 + h00) * ax * az;
    }

    /// <summary>
    /// The nearest point on a (walkable) cell to <paramref name="p"/> in 3D, within <paramref name="maxDistance"/>.
    /// Rings of columns are searched outwards until no nearer cell can be found. Ties keep the first
    /// cell met, so the answer is the same on every run.
    /// </summary>
    public bool Nearest(Vector3 p, float maxDistance, bool walkableOnly, out int cell, out Vector3 point)
    {
        cell = -1;
        point = default;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z) || !(maxDistance >= 0)) return false;
        Coords(p.X, p.Z, out var px, out var pz);
        var best = maxDistance;
        var limit = (int)MathF.Min(MathF.Ceiling(maxDistance / CellSize) + 1, Width + Depth + 2);
        // Columns farther than this ring from the point cannot lie inside the grid.
        var farX = Math.Max(Math.Abs(px), Math.Abs(px - (Width - 1)));
        var farZ = Math.Max(Math.Abs(pz), Math.Abs(pz - (Depth - 1)));
        limit = Math.Min(limit, Math.Max(farX, farZ));
        for (var k = 0; k <= limit; k++)
        {
            if ((k - 1) * CellSize > best) break;
            var z0 = pz - k;
            var z1 = pz + k;
            for (var x = Math.Max(0, px - k); x <= Math.Min(Width - 1, px + k); x++)
            {
                TryColumn(p, x, z0, walkableOnly, ref best, ref cell, ref point);
                if (k > 0) TryColumn(p, x, z1, walkableOnly, ref best, ref cell, ref point);
            }
            if (k == 0) continue;
            for (var z = Math.Max(0, z0 + 1); z <= Math.Min(Depth - 1, z1 - 1); z++)
            {
                TryColumn(p, px - k, z, walkableOnly, ref best, ref cell, ref point);
                TryColumn(p, px + k, z, walkableOnly, ref best, ref cell, ref point);
            }
        }
        return cell >= 0;
    }

    void TryColumn(Vector3 p, int x, int z, bool walkableOnly, ref float best, ref int cell, ref Vector3 point)
    {
        if (!InBounds(x, z)) return;
        var n = z * Width + x;
        var x0 = OriginX + x * CellSize;
        var z0 = OriginZ + z * CellSize;
        var qx = Math.Clamp(p.X, x0, x0 + CellSize);
        var qz = Math.Clamp(p.Z, z0, z0 + CellSize);
        for (var i = colStart[n]; i < colStart[n + 1]; i++)
        {
            if (walkableOnly && !Walkable(i)) continue;
            var q = new Vector3(qx, HeightAt(i, qx, qz), qz);
            var d = Vector3.Distance(p, q);
            if (d < best || (d <= best && cell < 0))
            {
                best = d;
                cell = i;
                point = q;
            }
        }
    }

    /// <summary>
    /// Moves from <paramref name="from"/> (on <paramref name="cell"/>) towards <paramref name="to"/> over
    /// connected walkable cells, stopping at the first step that would leave them. Diagonal column
    /// changes need one of the two side columns open, so agents never cut a wall's corner.
    /// An agent caught on a blocked cell (a door shut on it) may walk off it.
    /// </summary>
    public Vector3 Move(ref int cell, Vector3 from, Vector3 to, out bool blocked)
    {
        blocked = false;
        var delta = new Vector2(to.X - from.X, to.Z - from.Z);
        var length = delta.Length();
        if (length < 1e-6f) return from;
        var steps = Math.Max(1, (int)MathF.Ceiling(length / (CellSize * 0.4f)));
        var at = from;
        for (var s = 1; s <= steps; s++)
        {
            var t = (float)s / steps;
            var nx = from.X + delta.X * t;
            var nz = from.Z + delta.Y * t;
            Coords(nx, nz, out var x, out var z);
            var cx = X(cell);
            var cz = Z(cell);
            if (x != cx || z != cz)
            {
                var next = Step(cell, x - cx, z - cz);
                if (next < 0)
                {
                    blocked = true;
                    if (s > 1) at.Y = HeightAt(cell, at.X, at.Z);
                    return at;
                }
                cell = next;
            }
            at = new Vector3(nx, 0, nz);
        }
        at.Y = HeightAt(cell, at.X, at.Z);
        return at;
    }

    int Step(int cell, int dx, int dz)
    {
        if (Math.Abs(dx) > 1 || Math.Abs(dz) > 1) return -1;
        var escaping = !Walkable(cell);
        if (dx == 0 || dz == 0) return Connected(cell, dx, dz, !escaping);
        var viaX = Connected(cell, dx, 0, !escaping);
        var n = viaX >= 0 ? Connected(viaX, 0, dz, !escaping) : -1;
        if (n >= 0) return n;
        var viaZ = Connected(cell, 0, dz, !escaping);
        return viaZ >= 0 ? Connected(viaZ, dx, 0, !escaping) : -1;
    }
}
