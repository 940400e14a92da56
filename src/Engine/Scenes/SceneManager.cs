using Engine.Core;

namespace Engine.Scenes;

/// <summary>A scene in the build: its index, name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, Action<World> Build);

/// <summary>An asynchronous load: progress rises to 0.9 and holds there until activation is allowed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene) => Scene = scene;

    public SceneDefinition Scene { get; }
    public bool allowSceneActivation { get; set; } = true;
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
}

/// <summary>
/// Loads scenes by build index or name. A load takes effect at the end of the frame that asked
/// for it: the old scene's objects are destroyed, then the new scene's builder runs.
/// </summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly Dictionary<int, SceneDefinition> byIndex = new();
    readonly Dictionary<string, SceneDefinition> byName = new(StringComparer.Ordinal);
    SceneLoad? pending;

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    public IReadOnlyCollection<SceneDefinition> Scenes => byIndex.Values;

    /// <summary>Raised after a scene was built and became the current world.</summary>
    public event Action<World>? SceneLoaded;

    public void Register(SceneDefinition scene)
    {
        byIndex[scene.BuildIndex] = scene;
        byName[scene.Name] = scene;
    }

    public void Register(int buildIndex, string name, Action<World> build) => Register(new SceneDefinition(buildIndex, name, build));

    public SceneDefinition? Get(int buildIndex) => byIndex.GetValueOrDefault(buildIndex);

    public SceneDefinition? Get(string name) => byName.GetValueOrDefault(name);

    public void LoadScene(int buildIndex) => Queue(Require(Get(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void LoadScene(string name) => Queue(Require(Get(name), name));

    public SceneLoad LoadSceneAsync(int buildIndex) => Queue(Require(Get(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public SceneLoad LoadSceneAsync(string name) => Queue(Require(Get(name), name));

    /// <summary>Builds a scene at once (start-up and tests), replacing the current one.</summary>
    public World LoadNow(int buildIndex) => Switch(Require(Get(buildIndex), buildIndex.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public World LoadNow(string name) => Switch(Require(Get(name), name));

    static SceneDefinition Require(SceneDefinition? scene, string what) =>
        scene ?? throw new ArgumentException($"There is no scene '{what}' in the build.");

    SceneLoad Queue(SceneDefinition scene)
    {
        // Activation is held only when the caller clears allowSceneActivation.
        var load = new SceneLoad(scene);
        pending = load;
        return load;
    }

    internal void ApplyPending()
    {
        var load = pending;
        if (load == null) return;
        load.progress = Math.Max(load.progress, 0.9f);
        if (!load.allowSceneActivation) return;
        pending = null;
        Switch(load.Scene);
        load.progress = 1f;
        load.isDone = true;
    }

    World Switch(SceneDefinition scene)
    {
        // Builders and the Awake calls they cause may start awaited work: it comes back to the frame.
        using var entered = runtime.Enter();
        runtime.World.Unload();
        runtime.TimeScale.ClearSlowMotion();
        // A panel that stopped time went with its scene; nothing is left to release its stop.
        var dropped = runtime.TimeScale.ReleaseWorldReasons();
        if (dropped.Count > 0) runtime.Log.Info("Time stops left by the last scene were dropped: " + string.Join(", ", dropped) + ".");
        var world = new World(runtime, scene.Name, scene.BuildIndex);
        runtime.World = world;
        // Nothing wakes until the whole scene stands, so the builders' order never matters.
        using (world.HoldWaking())
        {
            try
            {
                scene.Build(world);
            }
            catch (Exception e)
            {
                runtime.Log.Error($"Scene '{scene.Name}' failed to build: {e.GetType().Name}: {e.Message}");
            }
        }
        runtime.RunHooks(SceneLoaded, nameof(SceneLoaded), world);
        return world;
    }
}
