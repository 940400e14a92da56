/*
 * Checks that searches by name, path, tag and type give current answers after objects are renamed,
 * retagged, moved, switched off or destroyed. It also holds the list-filling searches, and two
 * single-object ones, to zero allocations once they are warmed up.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class LookupTests
{
    /// <summary>
    /// Shared by two otherwise unrelated behaviours, so that a search by interface has to return
    /// both kinds together.
    /// </summary>
    interface IFighter
    {
    }

    sealed class Student : Behaviour, IFighter
    {
    }

    sealed class Thief : Behaviour, IFighter
    {
    }

    readonly TestGame game = new();

    World World => game.World;

    [Fact]
    public void Look_ups_follow_renames_tag_changes_activation_and_destruction()
    {
        var first = game.Object("Student");
        var second = game.Object("Student");
        first.tag = second.tag = "Student";
        var group = game.Object("Group");
        second.transform.SetParent(group.transform);

        // The object must leave the "Student" results and appear under "Enemy" at once, with no
        // frame in between.
        second.tag = "Enemy";
        Assert.Equal([first], World.FindAllWithTag("Student"));
        Assert.Same(second, World.FindWithTag("Enemy"));

        second.name = "Raider";
        Assert.Equal((first, second, second), (World.Find("Student"), World.Find("Raider"), World.Find("Group/Raider")));

        // Only the parent is switched off, yet the child drops out of the normal searches too;
        // just the search that includes inactive objects still returns it.
        group.SetActive(false);
        Assert.Equal((null, null, second), (World.FindWithTag("Enemy"), World.Find("Raider"), World.FindIncludingInactive("Raider")));
        group.SetActive(true);

        World.Destroy(first);
        // Takes the child "Raider" along. Destruction is carried out at the end of a frame, hence
        // the single frame before the checks.
        World.Destroy(group);
        game.Frames(1);
        Assert.Empty(World.FindAllWithTag("Student"));
        Assert.Equal((null, null, null), (World.FindIncludingInactive("Student"), World.FindWithTag("Enemy"), World.Find("Group/Raider")));
    }

    [Fact]
    public void Type_look_ups_see_base_types_and_interfaces_in_the_order_components_were_added()
    {
        var a = game.Object("A").AddComponent<Student>();
        var b = game.Object("B").AddComponent<Thief>();
        var c = game.Object("C").AddComponent<Student>();
        Assert.Equal<IFighter>([a, b, c], World.FindObjectsOfType<IFighter>());
        // A base type matches as well, and the component added first wins.
        Assert.Same(a, World.FindObjectOfType<Behaviour>());

        a.gameObject.SetActive(false);
        World.Destroy(b);
        game.Frames(1);
        Assert.Equal<IFighter>([c], World.FindObjectsOfType<IFighter>());
        // Switched on or off, a component keeps its place: a is still listed before c.
        Assert.Equal<IFighter>([a, c], World.FindObjectsOfType<IFighter>(includeInactive: true));
        Assert.Same(c, World.FindObjectOfType<IFighter>());
    }

    [Fact]
    public void The_list_filling_look_ups_allocate_nothing()
    {
        for (var i = 0; i < 400; i++)
        {
            var o = game.Object("Student");
            o.tag = "Student";
            o.AddComponent<Student>();
        }
        // Room for all 400 results from the start, so that filling the lists never has to grow
        // them.
        var objects = new List<GameObject>(400);
        var students = new List<Student>(400);
        // A first call outside the measurement lets any one-time setup happen before counting
        // begins.
        World.FindAllWithTag("Student", objects);
        World.FindObjectsOfType(students);

        // Counts this thread's allocations only, so tests running in parallel do not disturb the
        // figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 400; i++)
        {
            World.FindAllWithTag("Student", objects);
            World.FindObjectsOfType(students);
            World.FindWithTag("Student");
            World.Find("Student");
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Still 400 each after 400 rounds, so every call refills its list instead of appending to
        // it.
        Assert.Equal((400, 400), (objects.Count, students.Count));
    }
}
