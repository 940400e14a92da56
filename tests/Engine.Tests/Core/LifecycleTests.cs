/*
 * Pins down when a behaviour's Awake, OnEnable, Start, Update, LateUpdate, OnDisable and OnDestroy
 * run, through probes that write each call to a journal. Adding a probe to an active object wakes
 * it at once, while Start waits for the next frame. The tests then vary one thing at a time:
 * activation, prefab and scene building, faults, and destruction. Many clear the journal after
 * setup so that only the calls under test remain.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Has no behaviour of its own; the prefab test only needs a component that is added after the
    /// probe.
    /// </summary>
    sealed class Marker : Component
    {
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so game and journal start empty
    /// every time.
    /// </summary>
    readonly TestGame game = new();
    readonly List<string> journal = new();

    [Fact]
    public void Calls_come_in_order_and_late_updates_follow_all_updates()
    {
        var a = game.Object("A").AddProbe(journal, "a");
        var b = game.Object("B").AddProbe(journal, "b");
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable"], journal);

        journal.Clear();
        game.Frames(2);
        Assert.Equal(
            ["a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate",
             "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], journal);

        journal.Clear();
        // Destroying is deferred and deactivating is not. So b.OnDisable comes first, a still gets
        // its full frame, and a's OnDisable and OnDestroy follow at the end of it.
        game.World.Destroy(a.gameObject);
        b.gameObject.SetActive(false);
        game.Frames(1);
        Assert.Equal(["b.OnDisable", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spawner_sets_fields_before_Start(bool createInactive)
    {
        var go = game.Object("Spawned", active: !createInactive);
        var p = go.AddProbe(journal, "p");
        // On the active path Awake and OnEnable have already run by now, so they cannot see the
        // value. Start is the first call that sees it on both paths.
        p.Setting = 7;
        if (createInactive)
        {
            Assert.Empty(journal);
            go.SetActive(true);
        }
        Assert.Equal(["p.Awake", "p.OnEnable"], journal);
        game.Frames(1);
        Assert.Equal(7, p.SettingSeenInStart);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], journal);
    }

    [Fact]
    public void Inactive_objects_and_disabled_behaviours_get_no_frame_calls_until_they_wake()
    {
        var parent = game.Object("Parent", active: false);
        var child = game.Object("Child", parent: parent.transform);
        child.AddProbe(journal, "child");
        // The callback runs before the component wakes, so the probe is never enabled during
        // setup. It does wake, because its object is active; clearing the journal drops that
        // Awake, which is why the later list has only off.OnEnable.
        var disabled = game.Object("Other").AddProbe(journal, "off", p => p.enabled = false);
        journal.Clear();

        game.Frames(3);
        Assert.Empty(journal);

        // The child wakes through its parent, though nothing is called on the child itself. Both
        // Starts come before the first Update.
        parent.SetActive(true);
        disabled.enabled = true;
        game.Frames(1);
        Assert.Equal(
            ["child.Awake", "child.OnEnable", "off.OnEnable", "child.Start", "off.Start",
             "child.Update", "off.Update", "child.LateUpdate", "off.LateUpdate"], journal);

        journal.Clear();
        parent.SetActive(false);
        disabled.enabled = false;
        game.Frames(2);
        Assert.Equal(["child.OnDisable", "off.OnDisable"], journal);
    }

    [Fact]
    public void Reactivation_enables_again_but_never_wakes_or_starts_twice()
    {
        var go = game.Object();
        go.AddProbe(journal, "p");
        game.Frames(1);
        // Off and on again between frames must add a second OnEnable but no second Awake or Start.
        go.SetActive(false);
        go.SetActive(true);
        game.Frames(1);
        Assert.Equal(1, journal.Count(c => c == "p.Awake"));
        Assert.Equal(1, journal.Count(c => c == "p.Start"));
        Assert.Equal(2, journal.Count(c => c == "p.OnEnable"));
    }

    [Fact]
    public void An_Awake_that_hides_its_own_object_gets_OnEnable_only_when_shown()
    {
        var panel = game.Object("Panel");
        // The object is already inactive when its Awake returns, so OnEnable is held back, and
        // Start with it, until the panel is shown.
        panel.AddProbe(journal, "panel", p => p.OnAwake = self => self.gameObject.SetActive(false));
        game.Frames(2);
        Assert.Equal(["panel.Awake"], journal);

        panel.SetActive(true);
        game.Frames(1);
        Assert.Equal(["panel.Awake", "panel.OnEnable", "panel.Start", "panel.Update", "panel.LateUpdate"], journal);
    }

    [Fact]
    public void A_prefab_wakes_parented_placed_and_whole_once_its_builder_has_finished()
    {
        var holder = game.Object("Holder");
        holder.transform.position = new Vector3(1, 0, 0);
        (Vector3 at, Transform? parent, int children, bool laterComponent) seen = default;
        // The probe and its hook are added before the child and the Marker exist. The snapshot
        // taken in Awake can therefore be complete only if waking waits until this builder
        // returns.
        GameObject Prefab(World w)
        {
            var root = new GameObject(w, "Spark");
            root.AddProbe(journal, "root", p => p.OnAwake = self =>
                seen = (self.transform.position, self.transform.Parent, self.transform.childCount, self.GetComponent<Marker>() != null));
            new GameObject(w, "Glow", parent: root.transform).AddProbe(journal, "child");
            root.AddComponent<Marker>();
            return root;
        }

        // The position is in world space: the holder stands at x = 1, yet the spark must read x =
        // 5 and not 6.
        var spark = game.World.Instantiate(Prefab, new Vector3(5, 1, 2), Quaternion.Identity, holder.transform);

        Assert.Equal((new Vector3(5, 1, 2), holder.transform, 1, true), seen);
        Assert.Equal(new Vector3(5, 1, 2), spark.transform.position);
        // All Awakes come before the first OnEnable, across root and child.
        Assert.Equal(["root.Awake", "child.Awake", "root.OnEnable", "child.OnEnable"], journal);
    }

    [Fact]
    public void A_scene_wakes_once_built_so_an_Awake_sees_what_was_built_after_it()
    {
        var foundLater = false;
        game.Runtime.Scenes.Register(5, "Built", w =>
        {
            // Find passes over inactive objects, so this Awake finds "Later" only if it runs after
            // the whole builder, including the activation at its end.
            new GameObject(w, "First").AddProbe(journal, "first", p => p.OnAwake = self => foundLater = self.gameObject.World.Find("Later") != null);
            var later = new GameObject(w, "Later", active: false);
            later.AddProbe(journal, "later");
            // Activating an object while the scene is being built does not wake it on the spot; it
            // waits its turn behind "First".
            later.SetActive(true);
        });
        game.Runtime.Scenes.LoadNow(5);

        Assert.True(foundLater);
        Assert.Equal(["first.Awake", "later.Awake", "first.OnEnable", "later.OnEnable"], journal);
    }

    [Fact]
    public void A_fault_in_one_Update_is_logged_and_the_others_still_update()
    {
        // Added before "Fine", so its fault comes first in each frame and would stop the other's
        // Update if it were not contained.
        game.Object("Broken").AddProbe(journal, "bad", p => p.OnUpdate = _ => throw new InvalidOperationException("boom"));
        game.Object("Fine").AddProbe(journal, "good");
        game.Frames(2);

        Assert.Equal(2, journal.Count(c => c == "good.Update"));
        // The faulty behaviour is not switched off: it goes on to LateUpdate in both frames.
        Assert.Equal(2, journal.Count(c => c == "bad.LateUpdate"));
        // Logged once while it repeats, so a broken object cannot flood the log; that once says
        // where it was thrown.
        Assert.Equal(1, game.Log.Count("Probe.Update on 'Broken' failed: InvalidOperationException: boom"));
        var report = game.Log.Lines.Single(l => l.Text.Contains("boom", StringComparison.Ordinal)).Text;
        // Looks for a stack line with this file's name and a line number, which .NET can give only
        // when debug symbols are present.
        Assert.Matches(@"\n  at .*\(LifecycleTests\.cs:\d+\)", report);
    }

    [Fact]
    public void An_object_destroyed_during_a_frame_goes_at_its_end()
    {
        var victim = game.Object("Victim");
        var child = game.Object("Child", parent: victim.transform).AddProbe(journal, "child");
        var stillAliveInFrame = false;
        game.Object("Killer").AddProbe(journal, "killer", p => p.OnUpdate = _ =>
        {
            game.World.Destroy(victim);
            // Taken inside the frame, right after Destroy: the victim must still count as alive
            // and still be found by name.
            stillAliveInFrame = victim.IsAlive() && game.World.Find("Victim") == victim;
        });
        game.Frames(1);

        Assert.True(stillAliveInFrame);
        Assert.False(victim.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(game.World.Find("Victim"));
        Assert.DoesNotContain(victim, game.World.Objects);
        // LateUpdate comes after the Destroy call, so the child finishes the frame before its
        // OnDisable and OnDestroy. Destroying the parent takes the child with it.
        Assert.Equal(
            ["child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate", "child.OnDisable", "child.OnDestroy"],
            journal.Where(c => c.StartsWith("child.", StringComparison.Ordinal)));
    }

    [Fact]
    public void Destroy_with_a_delay_counts_game_time()
    {
        var go = game.Object();
        // Of the 0.5 s delay, 0.4 s passes first, the 1 s under the stopped time scale adds
        // nothing, and the last 0.2 s brings it to 0.6 s.
        game.World.Destroy(go, 0.5f);
        game.Advance(0.4f);
        Assert.True(go.IsAlive());

        game.Runtime.TimeScale.Stop("pause");
        game.Advance(1f);
        Assert.True(go.IsAlive());

        game.Runtime.TimeScale.Release("pause");
        game.Advance(0.2f);
        Assert.False(go.IsAlive());
    }
}
