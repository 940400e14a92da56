using System.Numerics;
using Engine.Core;

namespace Courtyard.Core;

/// <summary>
/// Short-lived effect objects taken by tag (the hit sparks "1" to "4"). Each tag has a prefab and a
/// size: an idle object is reused, the pool grows up to its size, and past that the object taken
/// longest ago is restarted, so a flurry of hits never builds up objects.
/// </summary>
public sealed class EffectPool : Behaviour
{
    sealed class Kind
    {
        public required Func<World, GameObject> prefab;
        public required int size;
        public readonly List<GameObject> objects = new();
        public int next;
    }

    readonly Dictionary<string, Kind> kinds = new(StringComparer.Ordinal);

    public static EffectPool? Instance
    {
        get => Singleton<EffectPool>.Get();
        private set => Singleton<EffectPool>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<EffectPool>.Clear(this);

    public void Register(string tag, Func<World, GameObject> prefab, int size) =>
        kinds[tag] = new Kind { prefab = prefab, size = Math.Max(1, size) };

    public int Count(string tag) => kinds.TryGetValue(tag, out var k) ? k.objects.Count : 0;

    /// <summary>Shows an object of the tag at a place; null (and a warning) for a tag with no prefab.</summary>
    public GameObject? Take(string tag, Vector3 position)
    {
        if (!kinds.TryGetValue(tag, out var kind))
        {
            Engine.Logging.Debug.LogWarning($"EffectPool: no effect tagged '{tag}'.");
            return null;
        }
        kind.objects.RemoveAll(o => !o.IsAlive());
        var obj = kind.objects.Find(o => !o.activeSelf);
        if (obj == null && kind.objects.Count < kind.size)
        {
            // A new one wakes already in the pool and in place.
            obj = gameObject.World.Instantiate(kind.prefab, position, Quaternion.Identity, transform);
            kind.objects.Add(obj);
            return obj;
        }
        if (obj == null)
        {
            obj = kind.objects[kind.next % kind.objects.Count];
            kind.next++;
            obj.SetActive(false);
        }
        obj.transform.position = position;
        obj.SetActive(true);
        return obj;
    }
}
