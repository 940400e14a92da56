using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The 32 named layers of one game. The platform names 0, 1, 2, 4 and 5; scene builders define
/// the game's own (<see cref="Define"/>). Each runtime has its own table, so games built side by
/// side in tests never share names.
/// </summary>
public sealed class LayerTable
{
    public const int Count = 32;

    readonly string[] names = new string[Count];

    public LayerTable()
    {
        for (var i = 0; i < Count; i++) names[i] = "";
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    /// <summary>The table of the current runtime (created with the defaults on first use); a shared default table when no game runs.</summary>
    public static LayerTable Current
    {
        get
        {
            var rt = Runtime.Current;
            if (rt == null) return Fallback;
            var table = rt.GetService<LayerTable>();
            if (table == null)
            {
                table = new LayerTable();
                rt.SetService(table);
            }
            return table;
        }
    }

    static readonly LayerTable Fallback = new();

    /// <summary>Names a layer. Returns false (and logs why) for a bad index or name, or a name already used by another layer.</summary>
    public bool Define(int layer, string name)
    {
        if (layer < 0 || layer >= Count)
        {
            Warn($"Layer {layer} is outside 0..31; '{name}' was not defined.");
            return false;
        }
        if (string.IsNullOrWhiteSpace(name))
        {
            Warn($"Layer {layer} needs a name.");
            return false;
        }
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer)
        {
            Warn($"Layer name '{name}' is already layer {existing}; layer {layer} was left as it was.");
            return false;
        }
        if (names[layer].Length > 0 && names[layer] != name)
            Warn($"Layer {layer} was '{names[layer]}' and is now '{name}'.");
        names[layer] = name;
        return true;
    }

    /// <summary>The layer of a name, or −1 when no layer has it.</summary>
    public int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" for an unnamed or invalid one.</summary>
    public string LayerToName(int layer) => layer >= 0 && layer < Count ? names[layer] : "";

    static void Warn(string text) => Runtime.Current?.Log.Warning(text);
}
