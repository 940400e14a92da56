using System.Numerics;
using System.Text;
using Courtyard;
using Courtyard.Core;
using Courtyard.Scenes;
using Courtyard.Scenes.FightTest;
using Courtyard.Services;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Settings;
using Engine.UI;

namespace Game.Tests.Harness;

/// <summary>
/// A headless game on the town scene: the game's own boot, an in-memory store, a fixed seed and
/// frames of a fixed 1/60 s. Each harness is its own game, so tests can run side by side.
/// </summary>
public sealed class GameHarness
{
    public const float Delta = 1f / 60f;
    public const int Seed = 20240;

    /// <summary>The window <see cref="Tap"/> pretends to have: the interface's reference size.</summary>
    public const float ScreenWidth = Canvas.ReferenceWidth, ScreenHeight = Canvas.ReferenceHeight;

    readonly InputRouter router = new();

    GameHarness(Runtime runtime, MemoryPrefs prefs)
    {
        Runtime = runtime;
        Prefs = prefs;
    }

    public Runtime Runtime { get; }
    public MemoryPrefs Prefs { get; }
    public World World => Use().World;
    public IEnumerable<string> LogLines => Runtime.Log.Lines.Select(l => l.Text);

    /// <summary>The analytics stand-in, whose events the tests read.</summary>
    public LocalGameAnalytics Analytics => (LocalGameAnalytics)Runtime.GetService<IGameAnalytics>()!;

    /// <summary>
    /// Boots the game and loads the town. <paramref name="fill"/> writes the store before the
    /// scene loads (a saved game); <paramref name="boot"/> may replace services first;
    /// <paramref name="dataDirectory"/> replaces the shipped design data.
    /// </summary>
    public static GameHarness Town(Action<MemoryPrefs>? fill = null, Action<Runtime>? boot = null, string? dataDirectory = null) =>
        Scene(GameScenes.Town, fill, boot, dataDirectory);

    /// <summary>
    /// Boots the game as the desktop does (the launch steps, then the scene) and loads the scene
    /// of <paramref name="buildIndex"/>; the arguments are those of <see cref="Town"/>.
    /// </summary>
    public static GameHarness Scene(int buildIndex, Action<MemoryPrefs>? fill = null, Action<Runtime>? boot = null, string? dataDirectory = null)
    {
        var prefs = new MemoryPrefs();
        fill?.Invoke(prefs);
        var rt = GameBoot.Create(prefs, Seed, dataDirectory: dataDirectory);
        boot?.Invoke(rt);
        rt.Launch();
        rt.Scenes.LoadNow(buildIndex);
        return new GameHarness(rt, prefs);
    }

    /// <summary>Boots the game on the fight-test courtyard (three fighters, two students, the player).</summary>
    public static GameHarness FightTest(Action<MemoryPrefs>? fill = null) =>
        Scene(FightTestScene.BuildIndex, fill, rt => FightTestScene.Register(rt.Scenes));

    /// <summary>A second start of the game on a copy of this store's entries, at the scene of <paramref name="buildIndex"/>.</summary>
    public GameHarness Restart(int buildIndex, Action<Runtime>? boot = null) => Scene(buildIndex, p =>
    {
        foreach (var (k, v) in Prefs.IntEntries) p.SetInt(k, v);
        foreach (var (k, v) in Prefs.FloatEntries) p.SetFloat(k, v);
        foreach (var (k, v) in Prefs.StringEntries) p.SetString(k, v);
    }, boot);

    /// <summary>Makes this game the one the static facades (Prefs, Time, singletons) answer for.</summary>
    public Runtime Use()
    {
        Runtime.Current = Runtime;
        return Runtime;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Runtime.Step(Delta);
        Use();
    }

    /// <summary>
    /// Steps frames until <paramref name="done"/> holds, for work that answers from other threads
    /// (the leaderboard's store, a server); gives up after <paramref name="realSeconds"/>.
    /// </summary>
    public void RunUntil(Func<bool> done, double realSeconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(realSeconds);
        while (!done())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Not done within {realSeconds} s of real time.");
            Frames(1);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps whole frames covering <paramref name="seconds"/> of game time.</summary>
    public void Advance(float seconds) => Frames((int)MathF.Ceiling(seconds / Delta - 1e-3f));

    public T Get<T>() where T : class
    {
        Use();
        return Singleton<T>.Get() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }

    public AdvancedGameManager Manager => Get<AdvancedGameManager>();

    /// <summary>An object by name, active or not.</summary>
    public GameObject? Find(string name) => World.FindIncludingInactive(name);

    public T Widget<T>(string name) where T : Widget =>
        Canvas.Of(World).Find(name) as T ?? throw new InvalidOperationException($"The interface has no {typeof(T).Name} '{name}'.");

    /// <summary>Clicks a widget by name through the canvas's hit path; false when it was hidden or covered.</summary>
    public bool Click(string widgetName)
    {
        // As the window's clicks come inside a frame: what the click awaits comes back to the frame.
        using (Runtime.Enter()) return Canvas.Of(World).Click(widgetName);
    }

    /// <summary>
    /// A left press and release at a point of a <see cref="ScreenWidth"/>×<see cref="ScreenHeight"/>
    /// window (pixels, y down) through the window's own input path: the interface first, then the
    /// game's input; a frame steps after each. True when the interface took the press. Like the
    /// window's reading, it writes every control, so scripted holds are released.
    /// </summary>
    public bool Tap(Vector2 screenPoint)
    {
        var reading = new DeviceReading { Pointer = screenPoint, WindowWidth = ScreenWidth, WindowHeight = ScreenHeight };
        reading.MouseButtons[0] = true;
        using (Runtime.Enter()) router.Route(Runtime, reading, Delta);
        var taken = router.PressTaken;
        Frames(1);
        reading.MouseButtons[0] = false;
        using (Runtime.Enter()) router.Route(Runtime, reading, Delta);
        Frames(1);
        return taken;
    }

    /// <summary>Routes one reading of the devices as the window does (interface first, then the game's input), then steps a frame.</summary>
    public void Read(DeviceReading reading)
    {
        using (Runtime.Enter()) router.Route(Runtime, reading, Delta);
        Frames(1);
    }

    public int LogCount(string fragment) => Runtime.Log.Count(fragment);

    // ---- the saved currency form, computed independently of the game's code ----

    /// <summary>The key the shipped data gives.</summary>
    public static string DataKey()
    {
        var json = File.ReadAllText(Path.Combine(GameAssembly.DataDirectory, CurrencyObfuscation.DataFileName));
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        return doc.RootElement.GetProperty("obfuscationKey").GetString()!;
    }

    /// <summary>A decimal text XOR-ed with the key's UTF-8 bytes, as Base64: how a currency is saved.</summary>
    public static string Scrambled(string plain, string? key = null)
    {
        var k = Encoding.UTF8.GetBytes(key ?? DataKey());
        var b = Encoding.UTF8.GetBytes(plain);
        for (var i = 0; i < b.Length; i++) b[i] ^= k[i % k.Length];
        return Convert.ToBase64String(b);
    }
}
