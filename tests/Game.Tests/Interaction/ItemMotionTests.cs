/*
 * Times the items whose use plays out over seconds instead of in one step. Each test sets up the
 * body or clip that the item drives, interacts, and then advances the clock to just past each
 * stage. Sounds are counted through the audio manager and events through the counter that comes
 * with the item, so a repeated effect shows up as a count too high.
 */
using System.Numerics;
using Courtyard.Interaction;
using Dusklore;
using Engine.Core;
using Engine.Physics;
using Game.Tests.Harness;
using Game.Tests.Player;
using ClipPlayer = Engine.Animation.Animation;

namespace Game.Tests.Interaction;

// Items that move when used: the plank that breaks away, the old paper that crumbles, the bell.
public class ItemMotionTests
{
    static readonly Vector3 Spot = new(40, 1.5f, 30);

    /// <summary>
    /// Matching by prefix also counts clips whose names carry something more after it.
    /// </summary>
    static int Played(GameHarness game, string clipPrefix) => game.Get<AudioManager>().Played.Count(p => p.Clip.StartsWith(clipPrefix));

    [Fact]
    public void The_plank_breaks_loose_and_falls_stops_being_an_item_at_once_and_is_gone_two_seconds_later()
    {
        var game = ItemDispatchTests.Town();
        var (item, fired) = game.Item(Spot, ItemType.WoodToBreak);
        // The body starts held in place, so any later fall has to come from the interaction.
        var body = item.gameObject.AddComponent<Rigidbody>(b => (b.isKinematic, b.useGravity) = (true, false));
        var box = item.GetComponent<BoxCollider>()!;

        item.Interact(true);
        game.Frames(1);
        // Only the item script and its outline are gone after a frame; the object lives on so that
        // the plank can be seen falling.
        Assert.False(item.IsAlive());
        Assert.False(item.gameObject.GetComponent<Outline>().IsAlive());
        Assert.False(box.enabled);
        Assert.False(body.isKinematic);
        Assert.Equal(1, fired());
        Assert.Equal(1, Played(game, "Audio_WoodBreakable"));

        game.Advance(0.8f);
        Assert.True(item.gameObject.transform.position.Y < Spot.Y - 0.5f, "it falls");
        // With the 0.8 s before, this makes 2.1 s, just past the two seconds.
        game.Advance(1.3f);
        Assert.False(item.gameObject.IsAlive());
    }

    [Fact]
    public void The_old_paper_is_used_once_drops_its_second_part_after_its_fold_and_is_gone_after_it_falls()
    {
        var game = ItemDispatchTests.Town();
        var (item, fired) = game.Item(Spot, ItemType.OldPaper);
        var go = item.gameObject;
        go.AddComponent<Rigidbody>(b => b.isKinematic = true);
        var fold = new GameObject(game.World, "Fold", parent: go.transform).AddComponent<ClipPlayer>();
        // The fold lasts one second, which sets the time at which the second part drops.
        fold.AddClip(new Engine.Animation.AnimationClip("Fold", 1f).Key(0, Vector3.Zero, Vector3.Zero).Key(1, Vector3.Zero, new Vector3(90, 0, 0)));
        fold.defaultClip = "Fold";
        var second = new GameObject(game.World, "Seal", parent: go.transform);

        item.Interact(true);
        Assert.True(item.isInteracted);
        Assert.True(fold.isPlaying);
        Assert.Equal(1, fired());
        Assert.Equal(1, Played(game, "audioClip_PaperCrease"));
        // At 1.15 s the fold is over: the second part is hidden and the body released to fall. The
        // object is gone by 3.2 s in all.
        game.Advance(1.15f);
        Assert.False(second.activeSelf);
        Assert.False(go.GetComponent<Rigidbody>()!.isKinematic);
        game.Advance(2.05f);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void The_bell_rings_once_in_two_seconds_however_often_it_is_used()
    {
        var game = ItemDispatchTests.Town();
        // Together with the second spent in Town, 2.2 s have passed before the first ring, more
        // than the bell's own gap.
        game.Advance(1.2f);
        var (item, fired) = game.Item(Spot, ItemType.Bell);
        var swing = item.gameObject.AddComponent<ClipPlayer>();
        swing.AddClip(new Engine.Animation.AnimationClip("Swing", 1f).Key(0, Spot, Vector3.Zero).Key(1, Spot, new Vector3(0, 0, 20)));
        swing.defaultClip = "Swing";

        item.Interact(true);
        Assert.True(swing.isPlaying);
        // 0.6 s is past the half-second gap that items share, so it is the bell's longer gap that
        // refuses this ring.
        game.Advance(0.6f);
        item.Interact(true);
        Assert.Equal(1, fired());
        Assert.Equal(1, Played(game, "Audio_Bells"));

        // Brings the time since the first ring to 2.1 s, so the next use is heard; the refused one
        // did not restart the wait.
        game.Advance(1.5f);
        item.Interact(true);
        Assert.Equal(2, fired());
        Assert.Equal(2, Played(game, "Audio_Bells"));
    }
}
