/*
 * Checks the story stage: how it is raised and stored, what each raise unlocks, and what the first
 * frame restores for a stage already reached. The Town fixture adds recording hooks and the scene
 * objects that the stage switches, all before any frame runs. Raise tests first reset whatever the
 * first frame set up, then use Unlocks to turn the visible effects back into stage numbers. The
 * first-frame tests compare those objects directly.
 */
using System.Text.Json;
using Courtyard.Core;
using Courtyard.Roster;
using Courtyard.UI;
using Engine.Core;
using Engine.Physics;
using Engine.Tweens;
using Engine.UI;
using Game.Tests.Harness;

namespace Game.Tests.Core;

public class StageTests
{
    /// <summary>Records the by-name calls the stage's scene hooks make.</summary>
    sealed class HookRecorder : Behaviour
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Registers under the name that the scene events call, and keeps the argument, which tells
        /// the hooks apart.
        /// </summary>
        protected override void Awake() => Handlers.Add("Hit", (Action<string>)(s => Calls.Add(s)));
    }

    sealed record Fixture(GameHarness Game, StageManager Stage, HookRecorder Hooks, BoxCollider Floor, Button Map, Button Interact, GameObject Sign);

    // The town at a stored stage, with hooks that report to a recorder and the objects the stage switches.
    static Fixture Town(int stored)
    {
        // No frame runs in this method, so the objects attached below are in place when the first
        // frame applies the stored stage.
        var game = GameHarness.Town(p => p.SetInt("Stage", stored));
        var hooks = new GameObject(game.World, "Hooks").AddComponent<HookRecorder>();
        var stage = game.Get<StageManager>();
        // A hook as the scene data holds it.
        stage.stage5Event = JsonSerializer.Deserialize<SceneEvent>("""{"Calls":[{"Object":"Hooks","Handler":"Hit","Argument":"5"}]}""")!;
        // The second target does not exist; the call to Hooks must still be recorded.
        stage.stage7Event.Add("Hooks", "Hit", "7").Add("NoSuchObject", "Hit", "7");
        stage.stage8Event.Add("Hooks", "Hit", "8");

        var manager = game.Manager;
        // Starts disabled, so finding it enabled later shows that the stage switched it on.
        var floor = new GameObject(game.World, "Floor").AddComponent<BoxCollider>(f => f.enabled = false);
        manager.shop1FirstFloorCollider = floor;
        var sign = new GameObject(game.World, "Tabela2", active: false);
        manager.Tabela2 = sign;

        var canvas = game.Get<GameCanvas>();
        var main = Canvas.Of(game.World).Find("GameCanvasMain")!;
        var map = main.Add(new Button("Button_Map"));
        map.SetActive(false);
        canvas.Button_Map = map;
        var interact = main.Add(new Button("Interact_Button"));
        canvas.Interact_Button = interact;
        // An endless pulse never finishes by itself, so if it is gone the stage must have stopped
        // it.
        Tween.Scale(interact, 1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        return new Fixture(game, stage, hooks, floor, map, interact, sign);
    }

    // Which unlocks ran, in the stage numbers they belong to.
    static string Unlocks(Fixture f, bool countersWereHidden)
    {
        var canvas = f.Game.Get<GameCanvas>();
        // The set sorts the numbers and drops repeats, so the result shows which unlocks ran, not
        // how often or in what order.
        var ran = new SortedSet<int>(f.Hooks.Calls.Select(int.Parse));
        // Counters that were already visible would prove nothing, so they count only when the
        // caller hid them first.
        if (countersWereHidden && f.Stage.Objects_Currencies!.activeSelf) ran.Add(1);
        // Stage 6 has no hook here; spawned students are its trace, as the enabled floor is for
        // stage 9.
        if (f.Game.Get<StudentSpawner>().SpawnedStudents.Count > 0) ran.Add(6);
        // The two school texts show exactly with the stage-7 unlock (its hook is the "7" above).
        Assert.Equal((ran.Contains(7), ran.Contains(7)), (canvas.Text_HappinessInfo!.activeSelf, canvas.Text_StudentCount!.activeSelf));
        if (f.Floor.enabled) ran.Add(9);
        return string.Join(",", ran);
    }

    /// <summary>
    /// Each case gives the stored stage, the raises in order, the resulting stage and the unlocks.
    /// From 4, a raise to 9 runs unlock 9 alone and skips 5 to 8. Lower, equal or unknown stages
    /// change nothing, and stage 10 leaves no trace that Unlocks can see.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 1, "1")]
    [InlineData(4, "5", 5, "5")]
    [InlineData(5, "6,6", 6, "6")]
    [InlineData(5, "7", 7, "7")]
    [InlineData(7, "8", 8, "8")]
    [InlineData(8, "9", 9, "9")]
    [InlineData(9, "10", 10, "")]
    [InlineData(4, "9", 9, "9")]
    [InlineData(5, "3", 5, "")]
    [InlineData(6, "6", 6, "")]
    [InlineData(5, "11", 5, "")]
    public void A_raise_stores_the_higher_stage_and_runs_only_the_unlock_it_reaches(int stored, string raises, int after, string unlocks)
    {
        var f = Town(stored);
        f.Game.Frames(1);
        // Back to "nothing unlocked", whatever the first frame set up.
        f.Hooks.Calls.Clear();
        // For a stored stage 9 the first frame has already enabled the floor, which would be
        // misread as an unlock by the raise to 10.
        f.Floor.enabled = false;
        f.Stage.Objects_Currencies!.SetActive(false);
        var canvas = f.Game.Get<GameCanvas>();
        canvas.Text_HappinessInfo!.SetActive(false);
        canvas.Text_StudentCount!.SetActive(false);

        foreach (var n in raises.Split(',').Select(int.Parse)) f.Stage.UpdateStage(n);

        Assert.Equal(after, f.Game.Prefs.GetInt("Stage"));
        Assert.Equal(after, f.Stage.Info_CurrentStage);
        Assert.Equal(unlocks, Unlocks(f, countersWereHidden: true));
        // Raising to 6 twice must give one group of candidates, not two.
        Assert.Equal(raises == "6,6" ? StudentSpawner.FirstCandidates : 0, f.Game.Get<StudentSpawner>().SpawnedStudents.Count);
        // An unknown stage is reported in the log once and is not stored.
        Assert.Equal(raises == "11" ? 1 : 0, f.Game.LogCount("there is no story stage 11"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_prologue_keeps_the_counters_hidden_and_the_home_door_shut_until_the_story_raises_stage_one(int stored, bool open)
    {
        var game = GameHarness.Town(p => p.SetInt("Stage", stored));
        game.Frames(2);
        var door = game.Find("Door_Home")!.GetComponent<Courtyard.Interaction.ItemScript>()!;
        Assert.Same(door, game.Get<StageManager>().HomeDoor);
        Assert.Equal((open, open), (game.Widget<Panel>("Objects_Currencies").activeSelf, door.enabled));
        // From stage 0 this opens the door and shows the counters; from stage 1 it repeats the
        // current stage and must leave both as they are.
        game.Get<StageManager>().UpdateStage(1);
        Assert.Equal((true, true), (game.Widget<Panel>("Objects_Currencies").activeSelf, door.enabled));
    }

    [Fact]
    public void Scene_events_raise_the_stage_by_name()
    {
        var f = Town(0);
        f.Game.Frames(1);
        // Scene events pass their argument as text, so the handler has to turn "3" into a number.
        Assert.True(f.Game.World.CallByName("Managers", "UpdateStage", "3"));
        Assert.Equal(3, f.Stage.CurrentStage);
    }

    // stage -> thieves shown, second sign shown, stage-8 hook run, map button, desk usable,
    // first school floors on, interact pulse stopped, inventory icon shown
    [Theory]
    [InlineData(0, false, false, false, false, false, false, false, false)]
    [InlineData(2, false, false, false, false, false, false, true, false)]
    [InlineData(3, false, false, false, false, false, false, true, true)]
    [InlineData(5, false, false, false, true, false, false, true, true)]
    [InlineData(6, false, false, false, true, false, false, true, true)]
    [InlineData(7, true, true, false, true, true, false, true, true)]
    [InlineData(8, true, true, true, true, true, false, true, true)]
    [InlineData(9, true, true, true, true, true, true, true, true)]
    public void The_first_frame_sets_up_what_the_stage_reached_calls_for(int stored, bool thieves, bool sign, bool hook8, bool map,
        bool desk, bool floors, bool pulseStopped, bool inventory)
    {
        var f = Town(stored);
        // Hidden before the first frame, so the icon seen afterwards was shown by the set-up.
        Assert.False(f.Game.Get<GameCanvas>().Icon_Inventory!.activeSelf);
        f.Game.Frames(1);

        var manager = f.Game.Manager;
        // In these cases the pulse is stopped from stage 2, the inventory shows from 3 and the map
        // from 5. Thieves, second sign and desk follow at 7, the stage-8 hook at 8 and the floors
        // at 9. The desk counts as usable when its tag is "Item".
        Assert.Equal(
            (thieves, sign, hook8, map, desk, floors, pulseStopped, inventory),
            (manager.MafiaAndThieves!.activeSelf, f.Sign.activeSelf, f.Hooks.Calls.Contains("8"), f.Map.activeSelf,
                f.Stage.ManagerDesk!.tag == "Item", f.Floor.enabled, !Tween.IsTweening(f.Interact), f.Game.Get<GameCanvas>().Icon_Inventory!.activeSelf));
        // A pulse stopped midway could leave the button enlarged, up to 1.2, so its scale must
        // also be back at one.
        if (pulseStopped) Assert.Equal(System.Numerics.Vector2.One, f.Interact.localScale);
        Assert.Equal(stored, f.Stage.Info_CurrentStage);
    }
}
