/*
 * Checks when a scene change takes effect and in what order the callbacks of the old and the new
 * scene run. The constructor registers three scenes that differ only in name, loads Menu and
 * clears the journal, so a test starts from a Menu that is already running. Probes write their
 * callbacks into the shared journal, and the Hub singleton shows which world is current after a
 * load.
 */
using Engine.Core;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public class SceneManagerTests
{
    /// <summary>
    /// Set in Awake and cleared in OnDestroy, so the instance follows the loaded scene: the old hub
    /// is cleared before the new one wakes.
    /// </summary>
    sealed class Hub : Behaviour
    {
        public static Hub? Instance => Singleton<Hub>.Get();

        protected internal override void Awake() => Singleton<Hub>.Set(this);

        protected internal override void OnDestroy() => Singleton<Hub>.Clear(this);
    }

    readonly TestGame game = new();
    readonly List<string> journal = new();

    SceneManager Scenes => game.Runtime.Scenes;

    public SceneManagerTests()
    {
        foreach (var (index, name) in new[] { (0, "Intro"), (1, "Menu"), (2, "GamePlay") })
            Scenes.Register(index, name, w =>
            {
                var root = new GameObject(w, name + "Root");
                root.AddComponent<Hub>();
                root.AddProbe(journal, name);
            });
        Scenes.LoadNow(1);
        // Gets Menu's Start and first update out of the way, so that they do not appear in the
        // journals the tests compare.
        game.Frames(1);
        journal.Clear();
    }

    [Fact]
    public void LoadScene_takes_effect_at_the_end_of_the_frame()
    {
        // The old world is kept so that it can still be examined after it has been replaced.
        var menu = game.World;
        var menuHub = Hub.Instance;
        Assert.NotNull(menuHub);

        Scenes.LoadScene(2);
        Assert.Same(menu, game.World);
        game.Frames(1);

        // The old scene finishes its updates and is torn down before the new one wakes.
        Assert.Equal(["Menu.Update", "Menu.LateUpdate", "Menu.OnDisable", "Menu.OnDestroy", "GamePlay.Awake", "GamePlay.OnEnable"], journal);
        Assert.Equal(("GamePlay", 2), (game.World.SceneName, game.World.BuildIndex));
        Assert.False(menuHub.IsAlive());
        Assert.Null(menu.GetSingleton<Hub>());
        Assert.NotSame(menuHub, Hub.Instance);
        Assert.Same(game.World, Hub.Instance!.gameObject.World);

        journal.Clear();
        // Start waits for the new scene's first frame, since the load came after the updates of
        // the frame before.
        game.Frames(1);
        Assert.Equal(["GamePlay.Start", "GamePlay.Update", "GamePlay.LateUpdate"], journal);
    }

    [Fact]
    public void An_async_load_held_back_waits_at_0_9_until_allowed()
    {
        var load = Scenes.LoadSceneAsync("GamePlay");
        // Has to be set before a frame runs, as a load that is not held back activates at the end
        // of its first frame.
        load.allowSceneActivation = false;
        game.Frames(10);

        Assert.Equal(0.9f, load.progress);
        Assert.False(load.isDone);
        Assert.Equal("Menu", game.World.SceneName);

        load.allowSceneActivation = true;
        game.Frames(1);
        Assert.True(load.isDone);
        Assert.Equal(1f, load.progress);
        Assert.Equal("GamePlay", game.World.SceneName);
    }

    [Fact]
    public void An_async_load_not_held_back_activates_at_the_end_of_its_frame()
    {
        var load = Scenes.LoadSceneAsync(0);
        game.Frames(1);

        Assert.True(load.isDone);
        Assert.Equal("Intro", game.World.SceneName);
    }

    [Theory]
    [InlineData("Intro", 0)]
    [InlineData("GamePlay", 2)]
    public void Scenes_are_found_by_name_and_by_index(string name, int index)
    {
        Assert.Equal(index, Scenes.Get(name)!.BuildIndex);
        Assert.Equal(name, Scenes.Get(index)!.Name);

        Scenes.LoadScene(name);
        game.Frames(1);
        Assert.Equal(index, game.World.BuildIndex);
    }

    [Fact]
    public void An_unknown_scene_is_refused_by_name_and_a_frame_that_asks_goes_on()
    {
        var e = Assert.Throws<ArgumentException>(() => Scenes.LoadScene("Nowhere"));
        Assert.Contains("'Nowhere'", e.Message);

        // Index 9 is asked for inside an Update, so here the frame has to cope with the refusal,
        // while the name above is refused straight to the caller.
        game.Object("Caller").AddProbe(journal, "caller", p => p.OnUpdate = _ => Scenes.LoadScene(9));
        game.Frames(2);
        Assert.Equal("Menu", game.World.SceneName);
        // The same fault every frame is logged once.
        Assert.Equal(1, game.Log.Count("There is no scene '9' in the build."));
        // Two LateUpdates in two frames show that the refused load cut neither frame short.
        Assert.Equal(2, journal.Count(c => c == "Menu.LateUpdate"));
    }
}
