using System.Collections;
using Engine.Sequences;

namespace Engine.Core;

/// <summary>A part of an object. Components that take frame calls derive from <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
    public Transform transform => gameObject.transform;
    public string name => gameObject.name;
    public string tag => gameObject.tag;
    public bool CompareTag(string t) => gameObject.tag == t;

    internal bool Attached => owner != null;
    internal bool Awoken { get; set; }
    internal bool Destroyed { get; set; }

    /// <summary>The order in which components were added to the world (the type index keeps it).</summary>
    internal long Serial { get; set; }

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called once when the object first becomes active.</summary>
    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }
}

/// <summary>
/// A component with frame calls, step sequences, timers and handlers callable by name.
/// </summary>
public abstract class Behaviour : Component
{
    bool isEnabled = true;

    /// <summary>The handlers this behaviour exposes to by-name calls (scene events, story data, timers).</summary>
    protected internal HandlerTable Handlers { get; } = new();

    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool EnableCalled { get; set; }

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (Attached) gameObject.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => isEnabled && Attached && !Destroyed && gameObject.activeInHierarchy;

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    // Contact calls reach disabled behaviours too (an object may switch itself on in answer);
    // inactive and destroyed objects get none.
    protected internal virtual void OnTriggerEnter(Physics.Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Physics.Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Physics.Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Physics.Collision collision)
    {
    }

    World World => gameObject.World;

    /// <summary>Starts a step sequence owned by this behaviour; it runs at once up to its first wait.</summary>
    public SequenceHandle StartSequence(IEnumerator routine) => World.Scheduler.Start(this, routine);

    /// <summary>Starts a step sequence that nobody stops or waits for; unlike <see cref="StartSequence"/> it allocates no handle.</summary>
    public void RunSequence(IEnumerator routine) => World.Scheduler.Run(this, routine);

    public void StopSequence(SequenceHandle? handle)
    {
        if (handle != null) World.Scheduler.Stop(handle);
    }

    public void StopAllSequences() => World.Scheduler.StopAll(this);

    /// <summary>Calls the registered handler <paramref name="handler"/> after a delay of game time; dropped if it falls due while the object is inactive.</summary>
    public void Invoke(string handler, float delay) => World.Scheduler.AddTimer(this, handler, delay, -1f);

    /// <summary>
    /// Calls the registered handler after <paramref name="delay"/>, then every <paramref name="period"/>
    /// seconds of game time. It does not fire while the object is inactive (the periods that fall
    /// due meanwhile are let pass); a disabled behaviour's timers still fire.
    /// </summary>
    public void InvokeRepeating(string handler, float delay, float period) => World.Scheduler.AddTimer(this, handler, delay, period);

    /// <summary>As <see cref="InvokeRepeating"/>, in real seconds: it runs on while game time is stopped.</summary>
    public void InvokeRepeatingRealtime(string handler, float delay, float period) =>
        World.Scheduler.AddTimer(this, handler, delay, period, realTime: true);

    public void CancelInvoke(string handler) => World.Scheduler.CancelTimers(this, handler);

    public void CancelInvoke() => World.Scheduler.CancelTimers(this, null);

    public bool IsInvoking(string handler) => World.Scheduler.HasTimer(this, handler);
}
