/*
 * Checks that PlaneCutter splits Sliceable shapes along its plane into a lower and an upper piece,
 * and when those pieces can be cut again. Pole builds the target, the cutter is placed and turned
 * through its transform, and Cut is followed by a frame so that the old pole is gone before
 * anything is looked up.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Platform;

public class PlaneCutterTests
{
    readonly TestGame game = new();

    /// <summary>
    /// The pole is 2 m tall, so with its centre at y = 1 it stands from 0 to 2.
    /// </summary>
    Engine.Core.GameObject Pole(Vector3 at, bool sliceable = true)
    {
        var pole = game.Object("Pole");
        pole.transform.position = at;
        pole.AddComponent<Shape>(s => s.size = new Vector3(0.2f, 2f, 0.2f));
        if (sliceable) pole.AddComponent<Sliceable>();
        return pole;
    }

    [Fact]
    public void A_cut_splits_what_its_plane_crosses_where_it_crosses_it()
    {
        var cut = Pole(new Vector3(0, 1, 1));
        var far = Pole(new Vector3(0, 1, 5));
        var plain = Pole(new Vector3(0.5f, 1, 1), sliceable: false);
        var cutter = game.Object("Cutter").AddComponent<PlaneCutter>();
        // A level cut half a metre above the ground: the plane faces up.
        cutter.transform.position = new Vector3(0, 0.5f, 1);
        // The quarter turn about Z carries the cutter's local X axis onto world up, and that axis
        // is the plane's normal.
        cutter.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        // Cut returns how many objects it split. The far pole is out of the cutter's reach, and
        // the plain one stands close by but has no Sliceable.
        Assert.Equal(1, cutter.Cut());
        game.Frames(1);

        Assert.True(cut.IsDestroyed);
        Assert.False(far.IsDestroyed);
        Assert.False(plain.IsDestroyed);
        var lower = game.World.Find("Pole_Lower")!;
        var upper = game.World.Find("Pole_Upper")!;
        // The two heights add up to the pole's 2 m, and the lower piece is centred at half its own
        // height.
        Assert.Equal(0.5f, lower.GetComponent<Shape>()!.size.Y, 4);
        Assert.Equal(1.5f, upper.GetComponent<Shape>()!.size.Y, 4);
        Assert.Equal(0.25f, lower.transform.position.Y, 4);
        Assert.NotNull(upper.GetComponent<Rigidbody>());
    }

    [Theory]
    // recut, the lowest piece may be (m) -> tagged pieces after two cuts at 0.5 m and 0.25 m
    [InlineData(false, 0.2f, 2)]
    [InlineData(true, 0.2f, 3)]
    [InlineData(true, 0.6f, 2)]
    public void Pieces_carry_the_tag_and_are_cut_again_while_tall_enough(bool recut, float minPieceHeight, int tagged)
    {
        var pole = Pole(new Vector3(0, 1, 1));
        var marker = pole.GetComponent<Sliceable>()!;
        (marker.pieceTag, marker.recut, marker.minPieceHeight) = ("Piece", recut, minPieceHeight);
        var cutter = game.Object("Cutter").AddComponent<PlaneCutter>();
        cutter.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        cutter.transform.position = new Vector3(0, 0.5f, 1);
        cutter.Cut();
        game.Frames(1);
        cutter.transform.position = new Vector3(0, 0.25f, 1);
        cutter.Cut();
        game.Frames(1);

        // The first cut leaves tagged pieces of 0.5 m and 1.5 m. The second crosses just the lower
        // one: with recut it becomes two, making three in all. With a minimum of 0.6 the 0.5 m
        // piece stays whole, though the first cut was still allowed to make it.
        Assert.Equal(tagged, game.World.FindAllWithTag("Piece").Length);
    }
}
