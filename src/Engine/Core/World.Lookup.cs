namespace Engine.Core;

// Finding objects by name, tag and component type. Each is an index kept as objects are made,
// renamed, retagged, given or stripped of components and destroyed, so a look-up walks only the
// objects that match; activation is checked on each match (a parent's SetActive changes many
// objects at once and needs no re-indexing). The list-filling variants allocate nothing.
// Per-frame code still does not search: it keeps the references it needs.
public sealed partial class World
{
    readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<GameObject>> byTag = new(StringComparer.Ordinal);

    // Components by their own type; a query for a base type or an interface reads every list
    // whose type fits, merged in the order the components were added.
    readonly Dictionary<Type, List<Component>> byType = new();
    readonly Dictionary<Type, List<Component>[]> fitting = new();
    long nextSerial;

    // ---- by name ----

    /// <summary>The first active object with this name (a path "a/b" walks down from a root).</summary>
    public GameObject? Find(string name)
    {
        if (name.Contains('/'))
        {
            var parts = name.Split('/', 2);
            if (!byName.TryGetValue(parts[0], out var roots)) return null;
            foreach (var o in roots)
                if (o.transform.Parent == null && !o.IsDestroyed && o.activeInHierarchy)
                {
                    var t = o.transform.Find(parts[1]);
                    if (t != null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            return null;
        }
        if (!byName.TryGetValue(name, out var named)) return null;
        foreach (var o in named)
            if (!o.IsDestroyed && o.activeInHierarchy) return o;
        return null;
    }

    /// <summary>The first object with this name, active or not (scene builders wire references with it).</summary>
    public GameObject? FindIncludingInactive(string name)
    {
        if (!byName.TryGetValue(name, out var named)) return null;
        foreach (var o in named)
            if (!o.IsDestroyed) return o;
        return null;
    }

    // ---- by tag ----

    public GameObject? FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var tagged)) return null;
        foreach (var o in tagged)
            if (!o.IsDestroyed && o.activeInHierarchy) return o;
        return null;
    }

    public GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        FindAllWithTag(tag, found);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the active objects of the tag; returns how many.</summary>
    public int FindAllWithTag(string tag, List<GameObject> results)
    {
        results.Clear();
        if (!byTag.TryGetValue(tag, out var tagged)) return 0;
        foreach (var o in tagged)
            if (!o.IsDestroyed && o.activeInHierarchy) results.Add(o);
        return results.Count;
    }

    // ---- by type ----

    /// <summary>Every live component of type T in active objects (all objects with <paramref name="includeInactive"/>).</summary>
    public T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found.ToArray();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) in the order the components were added; returns how many.</summary>
    public int FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        var lists = Fitting(typeof(T));
        foreach (var list in lists)
            foreach (var c in list)
                if (Counts(c, includeInactive)) results.Add((T)(object)c);
        if (lists.Length > 1) results.Sort(SerialOrder<T>.Compare);
        return results.Count;
    }

    public T? FindObjectOfType<T>() where T : class
    {
        Component? first = null;
        foreach (var list in Fitting(typeof(T)))
            foreach (var c in list)
            {
                if (!Counts(c, includeInactive: false)) continue;
                if (first == null || c.Serial < first.Serial) first = c;
                break; // each list is in the order of adding: its first match is its earliest
            }
        return (T?)(object?)first;
    }

    static bool Counts(Component c, bool includeInactive) =>
        !c.Destroyed && c.Attached && !c.gameObject.IsDestroyed && (includeInactive || c.gameObject.activeInHierarchy);

    static class SerialOrder<T>
    {
        public static readonly Comparison<T> Compare = (a, b) => ((Component)(object)a!).Serial.CompareTo(((Component)(object)b!).Serial);
    }

    List<Component>[] Fitting(Type query) => fitting.TryGetValue(query, out var lists) ? lists : FitNew(query);

    // Apart from the look-up, whose hits must not pay for this lambda's closure.
    List<Component>[] FitNew(Type query)
    {
        var lists = byType.Where(kv => query.IsAssignableFrom(kv.Key)).Select(kv => kv.Value).ToArray();
        fitting[query] = lists;
        return lists;
    }

    // ---- keeping the indexes ----

    void AddToIndexes(GameObject go)
    {
        Add(byName, go.name, go);
        Add(byTag, go.tag, go);
    }

    void RemoveFromIndexes(GameObject go)
    {
        Remove(byName, go.name, go);
        Remove(byTag, go.tag, go);
    }

    internal void Renamed(GameObject go, string old)
    {
        if (go.IsDestroyed) return;
        Remove(byName, old, go);
        Add(byName, go.name, go);
    }

    internal void Retagged(GameObject go, string old)
    {
        if (go.IsDestroyed) return;
        Remove(byTag, old, go);
        Add(byTag, go.tag, go);
    }

    void AddToTypeIndex(Component c)
    {
        c.Serial = ++nextSerial;
        var type = c.GetType();
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = new List<Component>();
            // A new kind of component may fit queries already answered.
            fitting.Clear();
        }
        list.Add(c);
    }

    void RemoveFromTypeIndex(Component c)
    {
        if (byType.TryGetValue(c.GetType(), out var list)) list.Remove(c);
    }

    void ClearIndexes()
    {
        byName.Clear();
        byTag.Clear();
        byType.Clear();
        fitting.Clear();
    }

    static void Add(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list)) index[key] = list = new List<GameObject>();
        list.Add(go);
    }

    static void Remove(Dictionary<string, List<GameObject>> index, string key, GameObject go)
    {
        if (!index.TryGetValue(key, out var list)) return;
        list.Remove(go);
        if (list.Count == 0) index.Remove(key);
    }
}
