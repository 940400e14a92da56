using Engine.Logging;
using Engine.Scenes;
using Engine.Settings;
using Engine.Timing;

namespace Engine.Core;

/// <summary>
/// Everything one running game owns: the settings store, the log, the random source, the clocks,
/// the time-scale arbiter, the scene manager and the loaded world. Static facades such as
/// <see cref="Time"/> and <see cref="Prefs"/> read the runtime of the current flow, so tests can
/// build and step many games side by side.
/// </summary>
public sealed class Runtime
{
    static readonly AsyncLocal<Runtime?> current = new();

    /// <summary>The runtime the calling flow is stepping (set by the host or the test harness).</summary>
    public static Runtime? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public IPrefsStore Prefs { get; }
    public LogBuffer Log { get; }

    /// <summary>Faults caught in the frame, logged without flooding.</summary>
    public FaultLog Faults { get; }
    public Rng Rng { get; }
    public GameClock Clock { get; } = new();
    public TimeScaleArbiter TimeScale { get; } = new();
    public SceneManager Scenes { get; }
    public World World { get; internal set; }

    /// <summary>Where awaited work comes back to: the start of the next frame, on the game's thread.</summary>
    public MainThreadQueue MainThread { get; }

    /// <summary>Services of the runtime that outlive scenes (input, audio device, ...), by type.</summary>
    readonly Dictionary<Type, object> services = new();

    public Runtime(IPrefsStore? prefs = null, int seed = 1, LogBuffer? log = null)
    {
        Prefs = prefs ?? new MemoryPrefs();
        Log = log ?? new LogBuffer();
        Faults = new FaultLog(Log);
        Rng = new Rng(seed);
        Scenes = new SceneManager(this);
        World = new World(this, "Empty", -1);
        MainThread = new MainThreadQueue(this);
        Current = this;
    }

    /// <summary>
    /// Makes this game the current one on the calling thread, with its main-thread context, so an
    /// await in game code comes back to the frame; disposing puts the previous context back.
    /// </summary>
    public IDisposable Enter()
    {
        Current = this;
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        return new ContextScope(previous);
    }

    sealed class ContextScope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    // The frame's own scope: a struct, so stepping a frame allocates no scope object.
    readonly struct FrameScope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    FrameScope EnterFrame()
    {
        Current = this;
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        return new FrameScope(previous);
    }

    public void SetService<T>(T service) where T : class => services[typeof(T)] = service;

    public T? GetService<T>() where T : class =>
        services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    /// <summary>Set once the game asked to quit (the menu's exit); the host ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Drawn frames per second the game asks the display for; 0 or less leaves it to the display.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>Steps run once when the application starts, before the first scene (device facts are known by then).</summary>
    public event Action<Runtime>? Launching;

    bool launched;

    /// <summary>Runs the launch steps, once; the host calls it just before loading the first scene.</summary>
    public void Launch()
    {
        if (launched) return;
        launched = true;
        Current = this;
        RunHooks(Launching, nameof(Launching));
    }

    /// <summary>Frame hooks that span scenes (input first, audio last), run in registration order.</summary>
    public event Action<Runtime>? BeforeFrame;
    public event Action<Runtime>? AfterFrame;

    /// <summary>
    /// One frame in the fixed order the desktop loop and the tests share: input, starts, updates,
    /// sequences and timers, tweens, late updates, physics, queued creates and destroys,
    /// end-of-frame steps, store flush and scene switches. Drawing is the host's.
    /// </summary>
    public void Step(float realDelta)
    {
        using var entered = EnterFrame();
        Clock.BeginFrame(realDelta, TimeScale.Value);
        RunHooks(BeforeFrame, nameof(BeforeFrame));
        MainThread.Drain();
        var world = World;
        world.RunFrame();
        RunHooks(AfterFrame, nameof(AfterFrame));
        FlushPrefs();
        Scenes.ApplyPending();
    }

    /// <summary>Quit: unload the scene and write the store; false when the store could not be written.</summary>
    public bool Shutdown()
    {
        using var entered = Enter();
        try
        {
            World.Unload();
        }
        catch (Exception e)
        {
            Log.Error($"Unloading the scene failed: {e.GetType().Name}: {e.Message}");
        }
        return FlushPrefs(atQuit: true);
    }

    /// <summary>Each hook on its own: a failing one is logged and the others and the frame go on.</summary>
    internal void RunHooks<T>(Action<T>? hooks, string what, T argument)
    {
        if (hooks == null) return;
        foreach (var hook in InvocationList(hooks))
        {
            try
            {
                ((Action<T>)hook)(argument);
            }
            catch (Exception e)
            {
                Faults.Report(what + "#" + hook.Method.Name, $"A {what} hook failed: {e.GetType().Name}: {e.Message}", e);
            }
        }
    }

    void RunHooks(Action<Runtime>? hooks, string what) => RunHooks(hooks, what, this);

    // A hook list is the same delegate from frame to frame; its invocation list is kept rather
    // than copied every frame. Two slots: the frame's hooks before and after it.
    readonly Delegate?[] hookSeen = new Delegate?[2];
    readonly Delegate[][] hookLists = [[], []];
    int hookNext;

    Delegate[] InvocationList(Delegate hooks)
    {
        for (var i = 0; i < hookSeen.Length; i++)
            if (ReferenceEquals(hookSeen[i], hooks)) return hookLists[i];
        var slot = hookNext;
        hookNext = (hookNext + 1) % hookSeen.Length;
        hookSeen[slot] = hooks;
        return hookLists[slot] = hooks.GetInvocationList();
    }

    string? lastFlushError;

    bool FlushPrefs(bool atQuit = false)
    {
        try
        {
            Prefs.Flush(atQuit);
            if (lastFlushError != null) Log.Info("Settings are written again.");
            lastFlushError = null;
            return true;
        }
        catch (Exception e)
        {
            // The store stays dirty and is tried again each frame; say so once, not every frame.
            // At quit it is the last chance, so it is always said.
            if (atQuit || lastFlushError != e.Message) Log.Error("Settings could not be written: " + e.Message);
            lastFlushError = e.Message;
            return false;
        }
    }
}
