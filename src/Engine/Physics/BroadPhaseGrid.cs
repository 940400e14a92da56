using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// What queries read of a collider, kept side by side in one array so a search walks memory in
/// order instead of visiting scattered objects.
/// </summary>
internal struct Proxy
{
    public WorldShape Shape;
    public Collider? Collider;
    public int Id;
    public int Stamp;
    /// <summary>1 &lt;&lt; layer, or 0 for a layer outside 0..31 (no mask includes it).</summary>
    public int LayerBit;
    public bool Trigger;
    public GridState State;
    public int X0, Z0, X1, Z1;
}

internal enum GridState : byte
{
    None,
    Cells,
    Large,
}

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
    readonly List<int> large = new();
    readonly Stack<int> free = new();
    List<int>?[] cells = Array.Empty<List<int>?>();
    int used;
    int x0, z0, nx, nz;

    public Proxy[] Proxies = new Proxy[64];

    public BroadPhaseGrid(float cellSize)
    {
        this.cellSize = cellSize;
        inv = 1f / cellSize;
    }

    public float CellSize => cellSize;
    public float InverseCellSize => inv;
    public List<int> Large => large;
    public int X0 => x0;
    public int Z0 => z0;
    public int NX => nx;
    public int NZ => nz;

    public List<int>? Cell(int ix, int iz) => cells[(ix - x0) + (iz - z0) * nx];

    public void Add(Collider c, in WorldShape shape)
    {
        int index;
        if (free.Count > 0) index = free.Pop();
        else
        {
            if (used == Proxies.Length) Array.Resize(ref Proxies, Proxies.Length * 2);
            index = used++;
        }
        c.Proxy = index;
        ref var p = ref Proxies[index];
        p = default;
        p.Collider = c;
        p.Id = c.Id;
        Write(ref p, c, shape);
        Insert(index);
    }

    public void Remove(Collider c)
    {
        var index = c.Proxy;
        if (index < 0) return;
        Unlist(index);
        Proxies[index] = default;
        free.Push(index);
        c.Proxy = -1;
    }

    /// <summary>Takes a collider's new volume, layer and trigger flag; a move within the same cells costs no relisting.</summary>
    public void Update(Collider c, in WorldShape shape)
    {
        var index = c.Proxy;
        ref var p = ref Proxies[index];
        Write(ref p, c, shape);
        if (p.State == GridState.Cells
            && Range(p.Shape.Min, p.Shape.Max, out var ax, out var az, out var bx, out var bz)
            && ax == p.X0 && az == p.Z0 && bx == p.X1 && bz == p.Z1)
            return;
        Unlist(index);
        Insert(index);
    }

    static void Write(ref Proxy p, Collider c, in WorldShape shape)
    {
        p.Shape = shape;
        var layer = c.gameObject.layer;
        p.LayerBit = (uint)layer < 32 ? 1 << layer : 0;
        p.Trigger = c.isTrigger;
    }

    /// <summary>Adds the index of every proxy whose bounds meet [min, max] once (marked with <paramref name="stamp"/>).</summary>
    public void Collect(Vector3 min, Vector3 max, int stamp, List<int> into)
    {
        var proxies = Proxies;
        foreach (var i in large)
        {
            ref var p = ref proxies[i];
            if (p.Stamp == stamp) continue;
            p.Stamp = stamp;
            if (p.Shape.AabbOverlaps(min, max)) into.Add(i);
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
                for (var k = 0; k < cell.Count; k++)
                {
                    var i = cell[k];
                    ref var p = ref proxies[i];
                    if (p.Stamp == stamp) continue;
                    p.Stamp = stamp;
                    if (p.Shape.AabbOverlaps(min, max)) into.Add(i);
                }
            }
        }
    }

    /// <summary>As <see cref="Collect(Vector3, Vector3, int, List{int})"/>, as colliders.</summary>
    public void Collect(Vector3 min, Vector3 max, int stamp, List<Collider> into, List<int> scratch)
    {
        scratch.Clear();
        Collect(min, max, stamp, scratch);
        foreach (var i in scratch) into.Add(Proxies[i].Collider!);
        scratch.Clear();
    }

    void Insert(int index)
    {
        ref var p = ref Proxies[index];
        if (!Range(p.Shape.Min, p.Shape.Max, out var ax, out var az, out var bx, out var bz)
            || (long)(bx - ax + 1) * (bz - az + 1) > LargeCellLimit
            || !Fit(ax, az, bx, bz))
        {
            p.State = GridState.Large;
            large.Add(index);
            return;
        }
        p.State = GridState.Cells;
        p.X0 = ax;
        p.Z0 = az;
        p.X1 = bx;
        p.Z1 = bz;
        AddToCells(index);
    }

    void Unlist(int index)
    {
        ref var p = ref Proxies[index];
        if (p.State == GridState.Large) large.Remove(index);
        else if (p.State == GridState.Cells)
        {
            for (var iz = p.Z0; iz <= p.Z1; iz++)
                for (var ix = p.X0; ix <= p.X1; ix++)
                    Cell(ix, iz)?.Remove(index);
        }
        p.State = GridState.None;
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
        cells = new List<int>?[nx * nz];
        // Relist in id order so every cell stays in collider order.
        var order = new List<int>();
        for (var i = 0; i < used; i++)
            if (Proxies[i].State == GridState.Cells) order.Add(i);
        order.Sort((a, b) => Proxies[a].Id.CompareTo(Proxies[b].Id));
        foreach (var i in order) AddToCells(i);
        return true;
    }

    void AddToCells(int index)
    {
        ref var p = ref Proxies[index];
        for (var iz = p.Z0; iz <= p.Z1; iz++)
        {
            var row = (iz - z0) * nx - x0;
            for (var ix = p.X0; ix <= p.X1; ix++)
                (cells[row + ix] ??= new List<int>(4)).Add(index);
        }
    }
}
