using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A uniform grid over the ground plane (x, z). Each collider is listed in every cell its
/// bounds cover; huge or far-flung colliders (a town-wide ground, something flung to infinity)
/// are kept aside and tested by every query. The grid grows when a collider lands outside it.
/// </summary>
internal sealed class BroadPhaseGrid
{
    const int LargeCellLimit = 256;
    const int MaxCells = 512 * 512;
    const float FarLimit = 1e7f;

    readonly float cellSize;
    readonly float inv;
    readonly IReadOnlyList<Collider> members;
    readonly List<Collider> large = new();
    List<Collider>?[] cells = Array.Empty<List<Collider>?>();
    int x0, z0, nx, nz;

    public BroadPhaseGrid(float cellSize, IReadOnlyList<Collider> members)
    {
        this.cellSize = cellSize;
        inv = 1f / cellSize;
        this.members = members;
    }

    public float CellSize => cellSize;
    public float InverseCellSize => inv;
    public List<Collider> Large => large;
    public int X0 => x0;
    public int Z0 => z0;
    public int NX => nx;
    public int NZ => nz;

    public List<Collider>? Cell(int ix, int iz) => cells[(ix - x0) + (iz - z0) * nx];

    public void Insert(Collider c)
    {
        if (!Range(c.Shape.Min, c.Shape.Max, out var ax, out var az, out var bx, out var bz)
            || (long)(bx - ax + 1) * (bz - az + 1) > LargeCellLimit
            || !Fit(ax, az, bx, bz))
        {
            c.GridState = GridState.Large;
            large.Add(c);
            return;
        }
        c.GridState = GridState.Cells;
        c.GridX0 = ax;
        c.GridZ0 = az;
        c.GridX1 = bx;
        c.GridZ1 = bz;
        AddToCells(c);
    }

    public void Remove(Collider c)
    {
        if (c.GridState == GridState.Large) large.Remove(c);
        else if (c.GridState == GridState.Cells)
        {
            for (var iz = c.GridZ0; iz <= c.GridZ1; iz++)
                for (var ix = c.GridX0; ix <= c.GridX1; ix++)
                    Cell(ix, iz)?.Remove(c);
        }
        c.GridState = GridState.None;
    }

    /// <summary>Moves a collider to the cells of its new bounds; a move within the same cells costs nothing.</summary>
    public void Update(Collider c)
    {
        if (c.GridState == GridState.Cells
            && Range(c.Shape.Min, c.Shape.Max, out var ax, out var az, out var bx, out var bz)
            && ax == c.GridX0 && az == c.GridZ0 && bx == c.GridX1 && bz == c.GridZ1)
            return;
        Remove(c);
        Insert(c);
    }

    /// <summary>Adds every collider whose bounds meet [min, max] once (marked with <paramref name="stamp"/>).</summary>
    public void Collect(Vector3 min, Vector3 max, int stamp, List<Collider> into)
    {
        foreach (var c in large)
        {
            if (c.Stamp == stamp) continue;
            c.Stamp = stamp;
            if (c.Shape.AabbOverlaps(min, max)) into.Add(c);
        }
        if (nx == 0 || !Range(min, max, out var ax, out var az, out var bx, out var bz)) return;
        ax = Math.Max(ax, x0);
        az = Math.Max(az, z0);
        bx = Math.Min(bx, x0 + nx - 1);
        bz = Math.Min(bz, z0 + nz - 1);
        for (var iz = az; iz <= bz; iz++)
        {
            var row = (iz - z0) * nx - x0;
            for (var ix = ax; ix <= bx; ix++)
            {
                var cell = cells[row + ix];
                if (cell == null) continue;
                for (var i = 0; i < cell.Count; i++)
                {
                    var c = cell[i];
                    if (c.Stamp == stamp) continue;
                    c.Stamp = stamp;
                    if (c.Shape.AabbOverlaps(min, max)) into.Add(c);
                }
            }
        }
    }

    bool Range(Vector3 min, Vector3 max, out int ax, out int az, out int bx, out int bz)
    {
        ax = az = bx = bz = 0;
        if (!(min.X > -FarLimit && min.Z > -FarLimit && max.X < FarLimit && max.Z < FarLimit)) return false;
        ax = (int)MathF.Floor(min.X * inv);
        az = (int)MathF.Floor(min.Z * inv);
        bx = (int)MathF.Floor(max.X * inv);
        bz = (int)MathF.Floor(max.Z * inv);
        return true;
    }

    bool Fit(int ax, int az, int bx, int bz)
    {
        if (nx > 0 && ax >= x0 && az >= z0 && bx < x0 + nx && bz < z0 + nz) return true;
        int ux0, uz0, ux1, uz1;
        if (nx == 0)
        {
            ux0 = ax;
            uz0 = az;
            ux1 = bx;
            uz1 = bz;
        }
        else
        {
            ux0 = Math.Min(ax, x0);
            uz0 = Math.Min(az, z0);
            ux1 = Math.Max(bx, x0 + nx - 1);
            uz1 = Math.Max(bz, z0 + nz - 1);
        }
        // Grow with room to spare so a town filling up does not rebuild often.
        var mx = Math.Max(8, (ux1 - ux0 + 1) / 2);
        var mz = Math.Max(8, (uz1 - uz0 + 1) / 2);
        ux0 -= mx;
        ux1 += mx;
        uz0 -= mz;
        uz1 += mz;
        var wx = (long)(ux1 - ux0 + 1);
        var wz = (long)(uz1 - uz0 + 1);
        if (wx * wz > MaxCells) return false;
        x0 = ux0;
        z0 = uz0;
        nx = (int)wx;
        nz = (int)wz;
        cells = new List<Collider>?[nx * nz];
        foreach (var m in members)
            if (m.GridState == GridState.Cells && m.Owner != null) AddToCells(m);
        return true;
    }

    void AddToCells(Collider c)
    {
        for (var iz = c.GridZ0; iz <= c.GridZ1; iz++)
        {
            var row = (iz - z0) * nx - x0;
            for (var ix = c.GridX0; ix <= c.GridX1; ix++)
                (cells[row + ix] ??= new List<Collider>(4)).Add(c);
        }
    }
}

internal enum GridState : byte
{
    None,
    Cells,
    Large,
}
