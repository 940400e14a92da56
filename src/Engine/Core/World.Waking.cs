namespace Engine.Core;

// When components wake: at once outside a builder; inside a scene builder or a prefab builder
// only when it has finished, so Awake sees the whole object, its children, its parent, its final
// place and everything else the builder made, whatever order the builder added them in.
public sealed partial class World
{
    int wakeHolds;
    List<GameObject> pendingWake = new();

    /// <summary>A builder's hold on waking; disposing the last one wakes what was built.</summary>
    public readonly struct WakeHold : IDisposable
    {
        readonly World? world;

        internal WakeHold(World world) => this.world = world;

        public void Dispose() => world?.ReleaseWaking();
    }

    /// <summary>
    /// Holds Awake and OnEnable of what is created or shown until the hold is disposed; then every
    /// built tree wakes in hierarchy order: Awake of all, then OnEnable of all.
    /// </summary>
    public WakeHold HoldWaking()
    {
        wakeHolds++;
        return new WakeHold(this);
    }

    void NoteForWaking(GameObject go)
    {
        if (wakeHolds > 0) pendingWake.Add(go);
    }

    void ReleaseWaking()
    {
        if (wakeHolds == 0 || --wakeHolds > 0) return;
        if (pendingWake.Count == 0) return;
        // An Awake may build again (and hold again): that gets a list of its own.
        var pending = pendingWake;
        pendingWake = new List<GameObject>();
        var roots = BuiltRoots(pending);
        foreach (var root in roots) AwakeTree(root);
        foreach (var root in roots) EnableTree(root);
    }

    // The topmost built object of each tree, in the order the trees were begun.
    static List<GameObject> BuiltRoots(List<GameObject> pending)
    {
        var built = new HashSet<GameObject>(pending);
        var seen = new HashSet<GameObject>();
        var roots = new List<GameObject>();
        foreach (var go in pending)
        {
            var top = go;
            for (var p = go.transform.Parent; p != null; p = p.Parent)
                if (built.Contains(p.gameObject)) top = p.gameObject;
            if (seen.Add(top)) roots.Add(top);
        }
        return roots;
    }

    void AwakeTree(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            // An Awake that hid the object leaves the rest asleep until it shows again.
            if (!go.activeInHierarchy) return;
            if (!c.Destroyed) Wake(c);
        }
        foreach (var child in go.transform.Children.ToArray()) AwakeTree(child.gameObject);
    }

    void EnableTree(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            if (!go.activeInHierarchy) return;
            if (c is Behaviour b && !b.Destroyed && b.Awoken && b.enabled) Enable(b);
        }
        foreach (var child in go.transform.Children.ToArray()) EnableTree(child.gameObject);
    }

    internal void ComponentAdded(Component c)
    {
        if (c is Behaviour b) behaviours.Add(b);
        AddToTypeIndex(c);
        var go = c.gameObject;
        if (wakeHolds > 0)
        {
            NoteForWaking(go);
            return;
        }
        if (!go.activeInHierarchy) return;
        Wake(c);
        // Awake may have hidden its own object (a panel that starts closed): then no OnEnable.
        if (c is Behaviour be && be.enabled && go.activeInHierarchy) Enable(be);
    }

    // ---- activation ----

    internal void ActivationChanged(GameObject go, bool wasActive)
    {
        var now = go.activeInHierarchy;
        if (now == wasActive) return;
        if (now)
        {
            if (wakeHolds > 0) NoteForWaking(go);
            else Activate(go);
        }
        else
        {
            Deactivate(go, root: true);
        }
    }

    void Activate(GameObject go)
    {
        if (!go.activeInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            // An Awake that hid the object leaves the rest asleep until it shows again.
            if (!go.activeInHierarchy) return;
            if (c.Destroyed) continue;
            Wake(c);
            if (c is Behaviour b && b.enabled && go.activeInHierarchy) Enable(b);
        }
        foreach (var child in go.transform.Children.ToArray()) Activate(child.gameObject);
    }

    void Deactivate(GameObject go, bool root = false)
    {
        // Children that were inactive on their own had nothing enabled.
        if (!root && !go.activeSelf) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c is not Behaviour b || c.Destroyed) continue;
            Scheduler.StopAll(b);
            if (b.EnableCalled) Disable(b);
        }
        foreach (var child in go.transform.Children.ToArray()) Deactivate(child.gameObject);
    }

    internal void BehaviourEnabledChanged(Behaviour b)
    {
        if (b.Destroyed || !b.gameObject.activeInHierarchy) return;
        if (b.enabled)
        {
            // Not awake yet: a builder's hold (or the wake that follows it) enables it after its Awake.
            if (b.Awoken) Enable(b);
        }
        else if (b.EnableCalled)
        {
            Disable(b);
        }
    }

    void Wake(Component c)
    {
        if (c.Awoken) return;
        c.Awoken = true;
        Safe(c.Awake, c, "Awake");
    }

    void Enable(Behaviour b)
    {
        if (b.EnableCalled) return;
        b.EnableCalled = true;
        // Called directly: a method group would allocate a delegate at every switch (an agent
        // switched off and on each time a student steps onto and off equipment).
        try
        {
            b.OnEnable();
        }
        catch (Exception e)
        {
            ReportFault(b, "OnEnable", e);
        }
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            startQueue.Add(b);
        }
    }

    void Disable(Behaviour b)
    {
        b.EnableCalled = false;
        try
        {
            b.OnDisable();
        }
        catch (Exception e)
        {
            ReportFault(b, "OnDisable", e);
        }
    }
}
