namespace Engine.Physics;

/// <summary>A set of layers as bits (layer n is bit n), with the name lookups of the current game's <see cref="LayerTable"/>.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>Whether the mask includes a layer.</summary>
    public readonly bool Contains(int layer) => layer >= 0 && layer < 32 && (value & (1 << layer)) != 0;

    public static int NameToLayer(string layerName) => LayerTable.Current.NameToLayer(layerName);

    public static string LayerToName(int layer) => LayerTable.Current.LayerToName(layer);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var table = LayerTable.Current;
        var mask = 0;
        foreach (var n in layerNames)
        {
            var layer = table.NameToLayer(n);
            if (layer >= 0) mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a layer in the current game's table (scene builders call this).</summary>
    public static bool Define(int layer, string name) => LayerTable.Current.Define(layer, name);

    public readonly bool Equals(LayerMask other) => value == other.value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && m.value == value;
    public override readonly int GetHashCode() => value;
    public static bool operator ==(LayerMask a, LayerMask b) => a.value == b.value;
    public static bool operator !=(LayerMask a, LayerMask b) => a.value != b.value;
    public override readonly string ToString() => $"LayerMask({value})";
}
