using System.Numerics;
using Courtyard.Desktop.Rendering.Gpu;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Courtyard.Desktop.Rendering;

/// <summary>What one instanced call draws: a unit mesh in a material.</summary>
readonly record struct InstanceKey(MeshKey Mesh, Surface Surface, bool Emissive);

/// <summary>
/// A frame's instances grouped by mesh and material, so every part of every figure (and every
/// moving shape) that shares a mesh is one call. The lists are kept between frames and only
/// emptied, so a steady scene allocates nothing.
/// </summary>
sealed class InstanceLists
{
    readonly Dictionary<InstanceKey, List> lists = new();

    public void Clear()
    {
        foreach (var l in lists.Values) l.Count = 0;
    }

    public void Add(in InstanceKey key, in Matrix4x4 model, Color color) => For(key).Add(RenderDevice.Instance(model, color));

    /// <summary>The list of one key, for a caller that adds many instances to it (no look-up each time).</summary>
    public List For(in InstanceKey key)
    {
        if (!lists.TryGetValue(key, out var list)) lists[key] = list = new List();
        return list;
    }

    public void Draw(RenderDevice device, UnitMeshIds meshes, bool emissive)
    {
        foreach (var (key, list) in lists)
            if (list.Count > 0 && key.Emissive == emissive)
                device.DrawInstanced(meshes[key.Mesh], key.Surface, key.Emissive, list.Items.AsSpan(0, list.Count));
    }

    public sealed class List
    {
        public Matrix4x4[] Items = new Matrix4x4[64];
        public int Count;

        public void Add(in Matrix4x4 m)
        {
            if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
            Items[Count++] = m;
        }
    }
}

/// <summary>The unit meshes on the card, each uploaded the first time it is drawn and kept for every scene.</summary>
sealed class UnitMeshIds(RenderDevice device)
{
    readonly Dictionary<MeshKey, int> ids = new();

    public int this[MeshKey key]
    {
        get
        {
            if (!ids.TryGetValue(key, out var id)) ids[key] = id = device.Upload(UnitMeshes.Get(key));
            return id;
        }
    }
}
