/*
 * Reads the positions of the school's fittings from JSON and checks them before use. Load has
 * DesignData build the records, then tests array lengths, ranges and finiteness, and throws a
 * DataException naming the file and entry at the first bad value. What Load returns has therefore
 * passed these checks, so its coordinate arrays can be indexed without testing their length again.
 */
using System.Numerics;
using Courtyard.Core;

namespace Courtyard.Equipment;

/// <summary>
/// Where the school's fittings go, as data/schoolplaces.json gives them: the tile spots, the kata
/// hall's spots and bell, the business office's corner (all in the school's own frame), and the
/// best-school boards in town.
/// </summary>
public sealed class SchoolFittings
{
    public const string FileName = "schoolplaces.json";

    public sealed class TileAreaRecord
    {
        public required float[] Corner { get; init; }
        public required int Columns { get; init; }
        public required int Rows { get; init; }
        /// <summary>
        /// Metres, from 0.5 to 3 once loaded.
        /// </summary>
        public required float Spot { get; init; }
    }

    public sealed class BoardRecord
    {
        public required float[] Position { get; init; }
        /// <summary>
        /// Not required: a board without a yaw gets 0.
        /// </summary>
        public float Yaw { get; init; }
    }

    public required TileAreaRecord TileArea { get; init; }
    /// <summary>
    /// Each entry is [x, z, yaw]; the list itself may be empty.
    /// </summary>
    public required float[][] KataPoints { get; init; }
    public required float[] KataBell { get; init; }
    public required float[] Office { get; init; }
    public required BoardRecord[] Boards { get; init; }

    public static SchoolFittings Load(string path)
    {
        var file = Path.GetFileName(path);
        var p = DesignData.Load<SchoolFittings>(path);
        var t = p.TileArea;
        if (Pair(t.Corner) == null) throw new DataException($"{file}: tileArea: corner must be [x, z], two finite numbers.");
        if (t.Columns is < 1 or > 40 || t.Rows is < 1 or > 40) throw new DataException($"{file}: tileArea: columns and rows must be 1 to 40.");
        // The range is negated as a whole so that NaN, which fails both comparisons, is rejected
        // too.
        if (!(t.Spot >= 0.5f && t.Spot <= 3f)) throw new DataException($"{file}: tileArea: spot must be 0.5 to 3 (metres).");
        for (var i = 0; i < p.KataPoints.Length; i++)
            if (p.KataPoints[i] is not { Length: 3 } k || !k.All(float.IsFinite))
                throw new DataException($"{file}: kata point {i}: must be [x, z, yaw], three finite numbers.");
        if (Pair(p.KataBell) == null) throw new DataException($"{file}: kataBell: must be [x, z], two finite numbers.");
        if (Pair(p.Office) == null) throw new DataException($"{file}: office: must be [x, z], two finite numbers.");
        for (var i = 0; i < p.Boards.Length; i++)
        {
            var b = p.Boards[i];
            if (b.Position is not { Length: 3 } || !b.Position.All(float.IsFinite)) throw new DataException($"{file}: board {i}: position must be 3 finite numbers.");
            if (!float.IsFinite(b.Yaw)) throw new DataException($"{file}: board {i}: yaw must be a finite number.");
        }
        return p;
    }

    /// <summary>
    /// Null for a missing array, a length other than 2, or a NaN or infinite number. [3, 4.5] gives
    /// X 3 and Y 4.5, so the vector's Y holds the z coordinate.
    /// </summary>
    public static Vector2? Pair(float[]? v) => v is { Length: 2 } && v.All(float.IsFinite) ? new Vector2(v[0], v[1]) : null;
}
