using System.Runtime.CompilerServices;
using Engine.Sequences;

namespace Engine.Core;

/// <summary>When a world system runs within the frame.</summary>
public enum FramePhase
{
    Input,
    Tweens,
    Physics,
    EndOfFrame,
}

/// <summary>A facility stepped once a frame at its phase (physics, tweens, navigation, ...).</summary>
public interface IWorldSystem
{
    FramePhase Phase { get; }
    void Step(World world);
}

/// <summary>
/// The loaded scene: its objects, the behaviours that take frame calls, the scheduler of step
/// sequences and timers, the scene singletons and the facilities stepped each frame.
/// </summary>
public sealed partial class World
{
    readonly List<GameObject> objects = new();
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> startQueue = new();
    readonly List<GameObject> destroyQueue = new();
    readonly List<Component> componentDestroyQueue = new();
    readonly List<(GameObject obj, double at)> delayedDestroys = new();
    readonly Dictionary<Type, object?> singletons = new();
    readonly List<IWorldSystem> systems = new();
    readonly Dictionary<Type, IWorldSystem> systemsByType = new();
    bool unloaded;

    public Runtime Runtime { get; }
    public string SceneName { get; }
    public int BuildIndex { get; }
    public Scheduler Scheduler { get; }

    /// <summary>Scene-wide drawing settings (ambient light, sky, fog) the renderer reads.</summary>
    public Rendering.RenderSettings RenderSettings { get; } = new();

    public World(Runtime runtime, string sceneName, int buildIndex)
    {
        Runtime = runtime;
        SceneName = sceneName;
        BuildIndex = buildIndex;
        Scheduler = new Scheduler(this);
    }

    /// <summary>The world of the current game.</summary>
    public static World Current => Runtime.Current?.World ?? throw new InvalidOperationException("No world is loaded.");

    public IReadOnlyList<GameObject> Objects => objects;

    // ---- singletons and systems ----

    public T? GetSingleton<T>() where T : class => singletons.TryGetValue(typeof(T), out var v) ? (T?)v : null;

    public void SetSingleton<T>(T? value) where T : class => singletons[typeof(T)] = value;

    public T AddSystem<T>(T system) where T : class, IWorldSystem
    {
        systems.Add(system);
        systemsByType[typeof(T)] = system;
        return system;
    }

    public T? GetSystem<T>() where T : class, IWorldSystem =>
        systemsByType.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>The system of type T, created on first use.</summary>
    public T System<T>() where T : class, IWorldSystem, new() => GetSystem<T>() ?? AddSystem(new T());

    /// <summary>A by-name call from data: the handler of an object found by name. Unknown names are logged and ignored.</summary>
    public bool CallByName(string objectName, string handler, object? argument = null)
    {
        var target = Find(objectName) ?? FindIncludingInactive(objectName);
        if (target == null)
        {
            Runtime.Log.Warning($"No object '{objectName}' for the call '{handler}'; it was ignored.");
            return false;
        }
        return target.SendMessage(handler, argument);
    }

    // ---- creating and destroying ----

    /// <summary>
    /// Builds an object from a prefab (a builder function), parents and places it, and only then
    /// wakes it: its Awake sees its children, its parent and its final place.
    /// </summary>
    public GameObject Instantiate(Func<World, GameObject> prefab, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        using (HoldWaking())
        {
            var go = prefab(this);
            if (parent != null) go.transform.SetParent(parent, worldPositionStays: false);
            go.transform.SetPositionAndRotation(position, rotation);
            return go;
        }
    }

    public void Destroy(GameObject? obj, float delay = 0)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0)
        {
            delayedDestroys.Add((obj, Runtime.Clock.TimeAsDouble + delay));
            return;
        }
        if (obj.DestroyQueued) return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.Destroyed || !component.Attached) return;
        componentDestroyQueue.Add(component);
    }

    internal void Register(GameObject go)
    {
        if (unloaded) throw new InvalidOperationException("The scene was unloaded.");
        objects.Add(go);
        AddToIndexes(go);
        NoteForWaking(go);
    }

    // ---- the frame ----

    internal void RunFrame()
    {
        RunSystems(FramePhase.Input);
        RunStarts();
        // Called directly, not through Safe: a method group would allocate a delegate per behaviour per frame.
        var count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.Started || !b.isActiveAndEnabled) continue;
            // Called directly: a delegate per call would allocate for every behaviour every frame.
            try
            {
                b.Update();
            }
            catch (Exception e)
            {
                ReportFault(b, "Update", e);
            }
        }
        Scheduler.Tick();
        RunSystems(FramePhase.Tweens);
        count = behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (!b.Started || !b.isActiveAndEnabled) continue;
            try
            {
                b.LateUpdate();
            }
            catch (Exception e)
            {
                ReportFault(b, "LateUpdate", e);
            }
        }
        RunSystems(FramePhase.Physics);
        ProcessDestroys();
        Scheduler.TickEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        ProcessDestroys();
    }

    void RunSystems(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            if (s.Phase != phase) continue;
            try
            {
                s.Step(this);
            }
            catch (Exception e)
            {
                Runtime.Faults.Report(s.GetType().Name, $"{s.GetType().Name} failed: {e.GetType().Name}: {e.Message}", e);
            }
        }
    }

    void RunStarts()
    {
        if (startQueue.Count == 0) return;
        var batch = startQueue.ToArray();
        startQueue.Clear();
        foreach (var b in batch)
        {
            b.StartQueued = false;
            if (b.Started || b.Destroyed) continue;
            if (!b.isActiveAndEnabled) continue; // queued again when it is enabled
            b.Started = true;
            Safe(b.Start, b, "Start");
        }
    }

    void ProcessDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            var now = Runtime.Clock.TimeAsDouble;
            for (var i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (delayedDestroys[i].at > now) continue;
                var o = delayedDestroys[i].obj;
                delayedDestroys.RemoveAt(i);
                Destroy(o);
            }
        }
        while (componentDestroyQueue.Count > 0)
        {
            var batch = componentDestroyQueue.ToArray();
            componentDestroyQueue.Clear();
            foreach (var c in batch) DestroyComponentNow(c);
        }
        var guard = 0;
        while (destroyQueue.Count > 0 && guard++ < 16)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) DestroyObjectNow(o);
        }
        if (guard > 0)
        {
            objects.RemoveAll(o => o.IsDestroyed);
            behaviours.RemoveAll(b => b.Destroyed);
        }
    }

    void DestroyComponentNow(Component c)
    {
        if (c.Destroyed) return;
        if (c is Behaviour b)
        {
            Scheduler.Forget(b);
            if (b.EnableCalled) Disable(b);
        }
        c.Destroyed = true;
        RemoveFromTypeIndex(c);
        if (c.Awoken) Safe(c.OnDestroy, c, "OnDestroy");
        c.gameObject.RemoveComponent(c);
        behaviours.RemoveAll(x => x == c);
    }

    void DestroyObjectNow(GameObject o)
    {
        if (o.IsDestroyed) return;
        if (o.activeInHierarchy) Deactivate(o, root: true);
        DestroyTree(o);
        o.transform.DetachFromParent();
    }

    void DestroyTree(GameObject o)
    {
        foreach (var child in o.transform.Children.ToArray()) DestroyTree(child.gameObject);
        foreach (var c in o.Components.ToArray())
        {
            if (c is Behaviour b) Scheduler.Forget(b);
            if (c.Destroyed) continue;
            c.Destroyed = true;
            RemoveFromTypeIndex(c);
            if (c.Awoken) Safe(c.OnDestroy, c, "OnDestroy");
        }
        o.IsDestroyed = true;
        RemoveFromIndexes(o);
    }

    /// <summary>Destroys every object (scene unload); singletons go with them.</summary>
    internal void Unload()
    {
        if (unloaded) return;
        foreach (var o in objects.Where(o => o.transform.Parent == null).ToArray()) DestroyObjectNow(o);
        objects.Clear();
        behaviours.Clear();
        singletons.Clear();
        ClearIndexes();
        unloaded = true;
    }

    /// <summary>Runs one call of an object's code; a fault is logged and the frame goes on.</summary>
    internal void Safe(Action call, Component owner, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            ReportFault(owner, what, e);
        }
    }

    /// <summary>Calls a behaviour's handler by name, a fault logged as any frame call's; false when it has no such handler.</summary>
    internal bool SafeCall(Behaviour owner, string handler, object? argument = null)
    {
        // No delegate around the call: timers and animation events call handlers many times a frame.
        try
        {
            return owner.Handlers.TryCall(handler, argument);
        }
        catch (Exception e)
        {
            ReportFault(owner, handler, e);
            return true;
        }
    }

    void ReportFault(Component owner, string what, Exception e)
    {
        var objName = owner.Attached ? owner.gameObject.name : "?";
        var source = $"{owner.GetType().Name}.{what}@{RuntimeHelpers.GetHashCode(owner)}";
        Runtime.Faults.Report(source, $"{owner.GetType().Name}.{what} on '{objName}' failed: {e.GetType().Name}: {e.Message}", e);
    }
}
