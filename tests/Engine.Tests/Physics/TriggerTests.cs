/*
 * Checks which trigger enter, stay and exit calls are made, to whom and in what order, when
 * colliders overlap, move apart, get disabled or are destroyed. HologramScene supplies a floor, a
 * wall and a trigger box whose logs all write to one list, so the order across objects can be
 * compared. A test moves the hologram through its transform, then calls Frame to run one frame and
 * get just that frame's calls. The body and fault test builds its own scene, because it needs a
 * falling Rigidbody with a child collider.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Tests.PhysicsLayer;

public class TriggerTests
{
    /// <summary>Static floor and wall (no bodies), and a placing hologram moved by code, all recording.</summary>
    sealed class HologramScene
    {
        public readonly PhysicsScene S = new();
        public readonly List<string> Lines = new();
        public readonly GameObject Floor, Wall, Hologram;

        /// <summary>
        /// The floor's top is at y = 0, and the wall fills y 0 to 2 and z 4.9 to 5.1. The hologram
        /// is a unit cube whose underside starts at 2.5, clear of both, so a first frame reports
        /// nothing.
        /// </summary>
        public HologramScene()
        {
            Floor = S.Box("Floor", new Vector3(0, -0.1f, 0), new Vector3(10, 0.2f, 10));
            Wall = S.Box("Wall", new Vector3(0, 1, 5), new Vector3(4, 2, 0.2f));
            Hologram = S.Box("Hologram", new Vector3(0, 3, 0), Vector3.One, trigger: true);
            foreach (var go in new[] { Floor, Wall, Hologram }) go.AddComponent<ContactLog>(l => l.Lines = Lines);
        }

        /// <summary>
        /// Returns a copy, since the shared list is cleared at the start of the next call and
        /// earlier results must survive that.
        /// </summary>
        public string[] Frame()
        {
            Lines.Clear();
            S.Frames(1);
            return Lines.ToArray();
        }
    }

    [Fact]
    public void A_trigger_moved_by_code_sees_static_floors_and_walls_in_order()
    {
        var h = new HologramScene();
        Assert.Empty(h.Frame());

        // Centred at 0.4, the cube reaches down to -0.1 and so dips into the floor.
        h.Hologram.transform.position = new Vector3(0, 0.4f, 0);
        Assert.Equal(new[] { "Hologram enter Floor", "Floor enter Hologram" }, h.Frame());
        Assert.Equal(new[] { "Hologram stay Floor", "Floor stay Hologram" }, h.Frame());

        h.Hologram.transform.position = new Vector3(0, 0.4f, 4.8f);
        // At z = 4.8 the cube spans 4.3 to 5.3 and takes in the wall as well. The calls come pair
        // by pair, with the trigger's own call first in each pair.
        Assert.Equal(new[] { "Hologram stay Floor", "Floor stay Hologram", "Hologram enter Wall", "Wall enter Hologram" }, h.Frame());

        h.Hologram.transform.position = new Vector3(0, 3, 4.8f);
        Assert.Equal(new[] { "Hologram exit Floor", "Floor exit Hologram", "Hologram exit Wall", "Wall exit Hologram" }, h.Frame());
        Assert.Empty(h.Frame());
    }

    [Theory]
    [InlineData("disable its collider", true)]
    [InlineData("destroy its collider", true)]
    [InlineData("deactivate it", false)]
    [InlineData("destroy it", false)]
    public void A_collider_that_goes_away_leaves_once(string how, bool wallHearsIt)
    {
        var h = new HologramScene();
        // At height 1 the cube's underside is at 0.5, so it overlaps the wall but not the floor.
        // The frame that follows is needed to start the pair that must then end.
        h.Hologram.transform.position = new Vector3(0, 1, 4.8f);
        h.Frame();
        var wallCollider = h.Wall.GetComponent<BoxCollider>()!;
        switch (how)
        {
            case "disable its collider": wallCollider.enabled = false; break;
            case "destroy its collider": h.S.World.Destroy(wallCollider); break;
            case "deactivate it": h.Wall.SetActive(false); break;
            default: h.S.World.Destroy(h.Wall); break;
        }
        // The destroy takes effect at the end of this frame, so its exit comes with the next.
        if (how.StartsWith("destroy")) h.Frame();
        // With only its collider gone the wall object is still active and its log hears the exit.
        // A deactivated or destroyed wall gets no call, but the hologram is still told.
        var expected = wallHearsIt ? new[] { "Hologram exit Wall", "Wall exit Hologram" } : new[] { "Hologram exit Wall" };
        Assert.Equal(expected, h.Frame().Where(l => l.Contains("Wall")));
        Assert.DoesNotContain(h.Frame(), l => l.Contains("Wall"));

        if (how != "disable its collider") return;
        // The ended pair is forgotten, so coming back counts as a new enter and not as a stay.
        wallCollider.enabled = true;
        Assert.Equal(new[] { "Hologram enter Wall", "Wall enter Hologram" }, h.Frame().Where(l => l.Contains("Wall")));
    }

    [Fact]
    public void A_disabled_trigger_reports_nothing_and_its_pairs_end()
    {
        var h = new HologramScene();
        h.Hologram.transform.position = new Vector3(0, 0.4f, 0);
        h.Frame();
        h.Hologram.GetComponent<BoxCollider>()!.enabled = false;
        Assert.Equal(new[] { "Hologram exit Floor", "Floor exit Hologram" }, h.Frame());
        Assert.Empty(h.Frame());
    }

    sealed class Faulty : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_body_child_entering_tells_the_body_too_and_a_fault_stops_no_one()
    {
        var s = new PhysicsScene();
        var lines = new List<string>();
        var bin = s.Box("Bin", new Vector3(0, 0.5f, 0), new Vector3(2, 1, 2), trigger: true);
        bin.AddComponent<Faulty>();
        bin.AddComponent<ContactLog>(l => l.Lines = lines);
        var crate = new GameObject(s.World, "Crate");
        crate.transform.position = new Vector3(0, 3, 0);
        crate.AddComponent<Rigidbody>();
        crate.AddComponent<ContactLog>(l => l.Lines = lines);
        // The crate has no collider of its own. The lid's collider belongs to the crate's body
        // through the parent link, which is why the crate is told about the lid's contact.
        var part = s.Box("Lid", Vector3.Zero, new Vector3(0.5f, 0.5f, 0.5f), parent: crate.transform);
        part.transform.localPosition = Vector3.Zero;
        part.AddComponent<ContactLog>(l => l.Lines = lines);
        Assert.Same(crate.GetComponent<Rigidbody>(), part.GetComponent<BoxCollider>()!.attachedRigidbody);

        s.Seconds(1);
        // Only enters are compared, as the crate goes on to produce stays too. Bin's components
        // are called before Lid and Crate, so those two lines arrive only if the exception thrown
        // on Bin is caught along the way.
        Assert.Equal(new[] { "Bin enter Lid", "Lid enter Bin", "Crate enter Bin" }, lines.Where(l => l.Contains("enter")));
        Assert.True(s.Runtime.Log.Contains("Faulty.OnTriggerEnter on 'Bin' failed: InvalidOperationException: boom"));
    }

    [Fact]
    public void The_same_scene_gives_the_same_calls()
    {
        static string Run()
        {
            var h = new HologramScene();
            var all = new List<string>();
            for (var i = 0; i < 40; i++)
            {
                // The path keeps starting and ending pairs: the height cycles through 0.4, 0.9 and
                // 1.4, of which only the first touches the floor, and x swings up to 3, past the
                // wall's edge at 2.
                h.Hologram.transform.position = new Vector3(MathF.Sin(i * 0.7f) * 3, 0.4f + (i % 3) * 0.5f, 4 + MathF.Cos(i) );
                all.AddRange(h.Frame());
            }
            return string.Join("\n", all);
        }
        var first = Run();
        // Without this check, two runs that reported nothing would also compare equal.
        Assert.Contains("enter Wall", first);
        Assert.Equal(first, Run());
    }
}
