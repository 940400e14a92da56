using Courtyard.Desktop.Rendering.Gpu;
using Engine.Rendering;
using Engine.Rendering.Meshes;

namespace Courtyard.Desktop.Rendering;

/// <summary>
/// One scene's still shapes on the graphics card: merged at the first frame the scene is drawn,
/// uploaded once, and uploaded again batch by batch only when a shape leaves (it moved or
/// changed). Disposing frees every mesh of the scene, as a scene switch does.
/// </summary>
sealed class StaticGeometry : IDisposable
{
    readonly RenderDevice device;
    readonly StaticScene scene = new();
    readonly Dictionary<StaticBatch, Uploaded> uploaded = new(ReferenceEqualityComparer.Instance);
    readonly List<StaticBatch> gone = new();

    public StaticGeometry(RenderDevice device) => this.device = device;

    public bool Built { get; private set; }

    /// <summary>Counts the changes to what is uploaded (the sun's shadow map is drawn again after one).</summary>
    public int Revision { get; private set; }

    public bool Contains(Shape shape) => scene.Contains(shape);

    public IEnumerable<(StaticBatch batch, Uploaded meshes)> Batches => uploaded.Select(kv => (kv.Key, kv.Value));

    public void Build(IEnumerable<Shape> shapes)
    {
        scene.Build(shapes);
        Built = true;
        Sync();
    }

    /// <summary>Lets changed shapes leave and uploads what was merged again.</summary>
    public void Refresh()
    {
        if (Built && scene.Refresh() > 0) Sync();
    }

    void Sync()
    {
        Revision++;
        var live = new HashSet<StaticBatch>(scene.Batches, ReferenceEqualityComparer.Instance);
        gone.Clear();
        foreach (var b in uploaded.Keys)
            if (!live.Contains(b)) gone.Add(b);
        foreach (var b in gone)
        {
            uploaded[b].Free(device);
            uploaded.Remove(b);
        }
        foreach (var b in scene.Batches)
        {
            if (uploaded.ContainsKey(b)) continue;
            var near = b.Near.Select(device.Upload).ToArray();
            var far = ReferenceEquals(b.Far, b.Near) ? near : b.Far.Select(device.Upload).ToArray();
            uploaded[b] = new Uploaded(near, far);
        }
    }

    public void Dispose()
    {
        foreach (var u in uploaded.Values) u.Free(device);
        uploaded.Clear();
    }

    /// <summary>A batch's mesh ids on the card, near and far (the same ids when nothing in it is round).</summary>
    public sealed record Uploaded(int[] Near, int[] Far)
    {
        public int[] Of(MeshDetail detail) => detail == MeshDetail.Far ? Far : Near;

        public void Free(RenderDevice device)
        {
            foreach (var id in Near) device.Free(id);
            if (!ReferenceEquals(Far, Near))
                foreach (var id in Far) device.Free(id);
        }
    }
}
