using System.Numerics;

namespace Engine.Navigation;

/// <summary>Where two rectangles touch: the shared edge, seen from the rectangle that owns the portal.</summary>
internal struct Portal
{
    public int To;
    public PortalSide Side;

    /// <summary>Ends of the shared edge, A at the lower coordinate along it.</summary>
    public Vector3 A;
    public Vector3 B;

    /// <summary>The edge pulled in from its ends by half a cell, so paths keep off the walls' corners.</summary>
    public Vector3 InA;
    public Vector3 InB;
}

internal enum PortalSide : byte
{
    East,
    West,
    North,
    South,
}

/// <summary>A rectangle of cells on one level, each connected to its neighbours: any straight line inside it is walkable.</summary>
internal sealed class NavRegion
{
    public int Id;
    public int Tile;
    public int X0, Z0, X1, Z1;
    public Portal[] Portals = [];
}

/// <summary>
/// The grid's walkable cells grouped into rectangles, each inside one tile of the grid, joined by
/// portals. Paths are searched over rectangles instead of single cells, which keeps a path across
/// the town in the tens of microseconds; a carving obstacle rebuilds only the tiles it touches.
/// </summary>
internal sealed class NavRegions
{
    public const int TileSize = 64;

    readonly NavGrid grid;
    readonly List<int>[] tileRegions;
    readonly bool[] tileDirty;
    readonly List<int> dirtyTiles = new();
    readonly Stack<int> free = new();
    readonly List<Portal> portalScratch = new();
    readonly int[] rect = new int[TileSize * TileSize];
    NavRegion?[] items = new NavRegion?[256];
    int count;

    public int TilesX { get; }
    public int TilesZ { get; }

    /// <summary>Raised each time a tile's rectangles are rebuilt, so paths through it can be checked.</summary>
    public int[] TileVersion { get; }

    public NavRegions(NavGrid grid)
    {
        this.grid = grid;
        TilesX = (grid.Width + TileSize - 1) / TileSize;
        TilesZ = (grid.Depth + TileSize - 1) / TileSize;
        var tiles = TilesX * TilesZ;
        tileRegions = new List<int>[tiles];
        for (var i = 0; i < tiles; i++) tileRegions[i] = new List<int>();
        tileDirty = new bool[tiles];
        TileVersion = new int[tiles];
        for (var t = 0; t < tiles; t++) Decompose(t);
        for (var id = 0; id < count; id++)
            if (items[id] is { } r) BuildPortals(r);
    }

    /// <summary>One past the highest rectangle id in use (sizes the search's scratch).</summary>
    public int Capacity => count;

    public NavRegion? this[int id] => (uint)id < (uint)count ? items[id] : null;

    public int TileOfCell(int cell) => grid.Z(cell) / TileSize * TilesX + grid.X(cell) / TileSize;

    public void MarkDirty(int cell)
    {
        var t = TileOfCell(cell);
        if (tileDirty[t]) return;
        tileDirty[t] = true;
        dirtyTiles.Add(t);
    }

    public bool HasDirty => dirtyTiles.Count > 0;

    /// <summary>Rebuilds the tiles whose cells changed, and the portals on their borders.</summary>
    public void RebuildDirty(List<int>? rebuilt = null)
    {
        if (dirtyTiles.Count == 0) return;
        dirtyTiles.Sort();
        foreach (var t in dirtyTiles)
        {
            Decompose(t);
            TileVersion[t]++;
            rebuilt?.Add(t);
        }
        var touched = new SortedSet<int>();
        foreach (var t in dirtyTiles)
        {
            var tx = t % TilesX;
            var tz = t / TilesX;
            touched.Add(t);
            if (tx > 0) touched.Add(t - 1);
            if (tx < TilesX - 1) touched.Add(t + 1);
            if (tz > 0) touched.Add(t - TilesX);
            if (tz < TilesZ - 1) touched.Add(t + TilesX);
            tileDirty[t] = false;
        }
        dirtyTiles.Clear();
        foreach (var t in touched)
            foreach (var id in tileRegions[t])
                BuildPortals(items[id]!);
    }

    /// <summary>The cell of a rectangle in column (x, z), or -1.</summary>
    public int CellOf(NavRegion r, int x, int z)
    {
        var col = z * grid.Width + x;
        for (var c = grid.First(col); c < grid.End(col); c++)
            if (grid.Region[c] == r.Id) return c;
        return -1;
    }

    void Decompose(int t)
    {
        foreach (var id in tileRegions[t])
        {
            items[id] = null;
            free.Push(id);
        }
        tileRegions[t].Clear();
        var tx = t % TilesX;
        var tz = t / TilesX;
        var xs = tx * TileSize;
        var zs = tz * TileSize;
        var xe = Math.Min(grid.Width, xs + TileSize);
        var ze = Math.Min(grid.Depth, zs + TileSize);
        for (var z = zs; z < ze; z++)
            for (var x = xs; x < xe; x++)
            {
                var col = z * grid.Width + x;
                for (var c = grid.First(col); c < grid.End(col); c++) grid.Region[c] = -1;
            }

        for (var z = zs; z < ze; z++)
            for (var x = xs; x < xe; x++)
            {
                var col = z * grid.Width + x;
                for (var c = grid.First(col); c < grid.End(col); c++)
                {
                    if (!grid.Walkable(c) || grid.Region[c] != -1) continue;
                    Grow(t, c, x, z, xe, ze);
                }
            }
    }

    /// <summary>Greedy rectangle: as wide as the row allows, then as many rows as stay fully connected.</summary>
    void Grow(int tile, int c, int x, int z, int xe, int ze)
    {
        var w = 1;
        rect[0] = c;
        while (x + w < xe)
        {
            var n = grid.Connected(rect[w - 1], 1, 0);
            if (n < 0 || grid.Region[n] != -1) break;
            rect[w++] = n;
        }
        var h = 1;
        while (z + h < ze)
        {
            var ok = true;
            var row = h * w;
            for (var k = 0; k < w && ok; k++)
            {
                var up = grid.Connected(rect[row - w + k], 0, 1);
                if (up < 0 || grid.Region[up] != -1) ok = false;
                else if (k > 0 && grid.Connected(rect[row + k - 1], 1, 0) != up) ok = false;
                else rect[row + k] = up;
            }
            if (!ok) break;
            h++;
        }
        var id = free.Count > 0 ? free.Pop() : count++;
        if (id >= items.Length) Array.Resize(ref items, items.Length * 2);
        items[id] = new NavRegion { Id = id, Tile = tile, X0 = x, Z0 = z, X1 = x + w, Z1 = z + h };
        tileRegions[tile].Add(id);
        for (var i = 0; i < w * h; i++) grid.Region[rect[i]] = id;
    }

    void BuildPortals(NavRegion r)
    {
        portalScratch.Clear();
        if (r.X1 < grid.Width) Side(r, PortalSide.East, r.X1 - 1, 1, 0);
        if (r.X0 > 0) Side(r, PortalSide.West, r.X0, -1, 0);
        if (r.Z1 < grid.Depth) Side(r, PortalSide.North, r.Z1 - 1, 0, 1);
        if (r.Z0 > 0) Side(r, PortalSide.South, r.Z0, 0, -1);
        r.Portals = portalScratch.ToArray();
    }

    /// <summary>Walks one side of a rectangle and groups the cells beyond it by the rectangle they belong to.</summary>
    void Side(NavRegion r, PortalSide side, int line, int dx, int dz)
    {
        var alongX = dz != 0;
        var from = alongX ? r.X0 : r.Z0;
        var to = alongX ? r.X1 : r.Z1;
        var runTo = -1;
        var runStart = 0;
        float yStart = 0, yLast = 0;
        for (var i = from; i <= to; i++)
        {
            var q = -1;
            float y = 0;
            if (i < to)
            {
                var own = alongX ? CellOf(r, i, line) : CellOf(r, line, i);
                var n = own >= 0 ? grid.Connected(own, dx, dz) : -1;
                if (n >= 0)
                {
                    q = grid.Region[n];
                    y = (grid.Y[own] + grid.Y[n]) * 0.5f;
                }
            }
            if (q != runTo)
            {
                if (runTo >= 0) portalScratch.Add(MakePortal(side, runTo, alongX, line, dx, dz, runStart, i, yStart, yLast));
                runTo = q;
                runStart = i;
                yStart = y;
            }
            yLast = y;
        }
    }

    Portal MakePortal(PortalSide side, int to, bool alongX, int line, int dx, int dz, int start, int end, float yA, float yB)
    {
        var cs = grid.CellSize;
        Vector3 a, b;
        if (alongX)
        {
            var wz = grid.OriginZ + (line + (dz > 0 ? 1 : 0)) * cs;
            a = new Vector3(grid.OriginX + start * cs, yA, wz);
            b = new Vector3(grid.OriginX + end * cs, yB, wz);
        }
        else
        {
            var wx = grid.OriginX + (line + (dx > 0 ? 1 : 0)) * cs;
            a = new Vector3(wx, yA, grid.OriginZ + start * cs);
            b = new Vector3(wx, yB, grid.OriginZ + end * cs);
        }
        var len = Vector3.Distance(a, b);
        var f = len > 1e-6f ? MathF.Min(cs * 0.5f, len * 0.45f) / len : 0;
        return new Portal { To = to, Side = side, A = a, B = b, InA = Vector3.Lerp(a, b, f), InB = Vector3.Lerp(b, a, f) };
    }
}
