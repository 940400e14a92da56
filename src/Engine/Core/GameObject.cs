namespace Engine.Core;

/// <summary>
/// An object of the loaded scene: name, tag, layer, activation, a transform and components.
/// </summary>
public sealed class GameObject
{
    readonly List<Component> components = new();
    bool self;
    string nameValue;
    string tagValue = "Untagged";
    int layerValue;

    public string name
    {
        get => nameValue;
        set
        {
            value ??= "";
            if (nameValue == value) return;
            var old = nameValue;
            nameValue = value;
            // The world finds objects by name through an index.
            World.Renamed(this, old);
        }
    }

    public string tag
    {
        get => tagValue;
        set
        {
            value ??= "Untagged";
            if (tagValue == value) return;
            var old = tagValue;
            tagValue = value;
            World.Retagged(this, old);
        }
    }

    public int layer
    {
        get => layerValue;
        set
        {
            if (layerValue == value) return;
            layerValue = value;
            // The physics world keeps each collider's layer beside its volume.
            transform.Watcher?.TransformChanged(transform);
        }
    }
    public Transform transform { get; }
    public World World { get; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued { get; set; }

    /// <summary>Creates an object in the current world, active unless told otherwise.</summary>
    public GameObject(string name = "GameObject", bool active = true, Transform? parent = null)
        : this(Runtime.Current?.World ?? throw new InvalidOperationException("No world is loaded."), name, active, parent)
    {
    }

    public GameObject(World world, string name, bool active = true, Transform? parent = null)
    {
        World = world;
        nameValue = name ?? "";
        self = active;
        transform = new Transform(this);
        world.Register(this);
        if (parent != null) transform.SetParent(parent, worldPositionStays: false);
    }

    public bool activeSelf => self;

    public bool activeInHierarchy
    {
        get
        {
            for (var t = transform; t != null; t = t.Parent)
                if (!t.gameObject.self) return false;
            return !IsDestroyed;
        }
    }

    public bool CompareTag(string t) => tag == t;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (self == value || IsDestroyed) return;
        var was = activeInHierarchy;
        self = value;
        World.ActivationChanged(this, was);
    }

    /// <summary>Adds a component; <paramref name="configure"/> runs before it wakes.</summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var c = new T();
        configure?.Invoke(c);
        return AddComponent(c);
    }

    /// <summary>Adds a component built by the caller; it wakes now if the object is active.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Attached) throw new InvalidOperationException($"{component.GetType().Name} is already attached to an object.");
        component.Attach(this);
        components.Add(component);
        World.ComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.Destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class =>
        components.Where(c => !c.Destroyed).OfType<T>().ToArray();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeInHierarchy) return;
        into.AddRange(go.GetComponents<T>());
        foreach (var child in go.transform.Children) Collect(child.gameObject, into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.Parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Whether some behaviour of this object registered a handler of this name (data checks ask before a call).</summary>
    public bool HasHandler(string handler)
    {
        foreach (var c in components)
            if (c is Behaviour b && !b.Destroyed && b.Handlers.Has(handler)) return true;
        return false;
    }

    /// <summary>Calls a registered handler on every behaviour of this object; logs when none has it.</summary>
    public bool SendMessage(string handler, object? argument = null, bool requireReceiver = true)
    {
        var handled = false;
        // A handler may add or remove components: the call goes to those there when it began,
        // copied into a pooled array so an animation event allocates nothing.
        var count = components.Count;
        var snapshot = System.Buffers.ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(snapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (snapshot[i] is Behaviour b && !b.Destroyed && b.Handlers.Has(handler))
                {
                    handled = true;
                    World.SafeCall(b, handler, argument);
                }
            }
        }
        finally
        {
            System.Buffers.ArrayPool<Component>.Shared.Return(snapshot, clearArray: true);
        }
        if (!handled && requireReceiver)
            World.Runtime.Log.Warning($"'{name}' has no handler '{handler}'; the call was ignored.");
        return handled;
    }

    internal void OnHierarchyChanged(bool wasActive) => World.ActivationChanged(this, wasActive);

    internal void OnBehaviourEnabledChanged(Behaviour b) => World.BehaviourEnabledChanged(b);

    public override string ToString() => name;
}
