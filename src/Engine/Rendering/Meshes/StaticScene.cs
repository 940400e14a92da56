using System.Numerics;
using Engine.Core;

namespace Engine.Rendering.Meshes;

/// <summary>
/// The still shapes of one scene, merged by <see cref="StaticBatcher"/> and watched: a shape that
/// moves, changes its size, colour or material, is hidden or destroyed leaves the merged set for
/// good (from then on it is drawn on its own, with its matrix) and only the batch it was in is
/// merged again.
/// </summary>
public sealed class StaticScene
{
    readonly float cellSize;
    readonly List<Entry?> entries = new();
    readonly Dictionary<Shape, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<StaticBatchKey, StaticBatch> batches = new();

    public StaticScene(float cellSize = StaticBatcher.CellSize) => this.cellSize = cellSize;

    /// <summary>The merged meshes; a rebuilt batch is a new object, so a holder of uploaded copies can tell.</summary>
    public IReadOnlyCollection<StaticBatch> Batches => batches.Values;

    public int ShapeCount => ids.Count;

    public bool Contains(Shape shape) => ids.ContainsKey(shape);

    /// <summary>Merges the given shapes (replacing whatever was merged before).</summary>
    public void Build(IEnumerable<Shape> shapes)
    {
        entries.Clear();
        ids.Clear();
        batches.Clear();
        var inputs = new List<StaticShapeInput>();
        foreach (var shape in shapes)
        {
            if (ids.ContainsKey(shape)) continue;
            var id = entries.Count;
            var input = StaticShapeInput.Of(id, shape);
            entries.Add(new Entry(shape, Snapshot.Of(shape), input, StaticBatcher.KeyOf(input, cellSize)));
            ids[shape] = id;
            inputs.Add(input);
        }
        foreach (var batch in StaticBatcher.Merge(inputs, cellSize)) batches[batch.Key] = batch;
    }

    /// <summary>Lets every shape that changed since it was merged leave; returns how many batches were merged again.</summary>
    public int Refresh()
    {
        HashSet<StaticBatchKey>? dirty = null;
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e == null || e.Taken.Matches(e.Shape)) continue;
            entries[i] = null;
            ids.Remove(e.Shape);
            (dirty ??= new HashSet<StaticBatchKey>()).Add(e.Key);
        }
        if (dirty == null) return 0;
        foreach (var key in dirty)
        {
            var members = new List<StaticShapeInput>();
            foreach (var id in batches[key].ShapeIds)
                if (entries[id] is { } e) members.Add(e.Input);
            if (members.Count == 0) batches.Remove(key);
            else batches[key] = StaticBatcher.MergeGroup(key, members);
        }
        return dirty.Count;
    }

    sealed record Entry(Shape Shape, Snapshot Taken, StaticShapeInput Input, StaticBatchKey Key);

    /// <summary>Everything about a shape that its merged copy depends on.</summary>
    readonly record struct Snapshot(Vector3 Position, Quaternion Rotation, Vector3 Scale, ShapeKind Kind, Vector3 Size, Vector3 Offset, Color Color, Surface Surface, bool Emissive)
    {
        public static Snapshot Of(Shape s)
        {
            var t = s.transform;
            return new Snapshot(t.position, t.rotation, t.lossyScale, s.kind, s.size, s.offset, s.color, s.surface, s.emissive);
        }

        public bool Matches(Shape s) => s.IsAlive() && s.isActiveAndEnabled && Of(s) == this;
    }
}
