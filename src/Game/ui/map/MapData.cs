/*
 * Loads the map view's settings through DesignData and checks them before handing them out, so a
 * caller gets finite numbers, a size within the zoom range and ordered pan limits, or a
 * DataException naming the file.
 */
using Courtyard.Core;

namespace Courtyard.UI;

/// <summary>The map view's design data (data/map.json): its height, first size and pan limits.</summary>
public sealed class MapData
{
    public const string FileName = "map.json";

    public float Height { get; init; } = 120f;
    public float OrthographicSize { get; init; } = 40f;
    public float MinX { get; init; } = -50f;
    public float MaxX { get; init; } = 50f;
    public float MinZ { get; init; } = -25f;
    public float MaxZ { get; init; } = 25f;

    public static MapData Load(string path)
    {
        var data = DesignData.Load<MapData>(path);
        var file = Path.GetFileName(path);
        float[] all = [data.Height, data.OrthographicSize, data.MinX, data.MaxX, data.MinZ, data.MaxZ];
        // Runs before the comparisons below because they are all false for NaN, which would
        // otherwise pass every one of them.
        if (!all.All(float.IsFinite)) throw new DataException($"{file}: every value must be a finite number.");
        if (data.OrthographicSize < Minimap.MinSize || data.OrthographicSize > Minimap.MaxSize)
            throw new DataException($"{file}: orthographicSize must be from {Minimap.MinSize} to {Minimap.MaxSize}.");
        // Equal limits pass: minX = maxX = 0 gives a range of zero width.
        if (data.MinX > data.MaxX) throw new DataException($"{file}: minX must not be above maxX.");
        if (data.MinZ > data.MaxZ) throw new DataException($"{file}: minZ must not be above maxZ.");
        return data;
    }
}
