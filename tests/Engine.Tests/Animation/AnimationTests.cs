/*
 * Checks clip playback by its visible results: the object's local pose, isPlaying and the log. The
 * tests start a clip on a component from TestGame, move the game's time forward and compare the
 * pose. Most use the one-second "Swing" clip from Door, which moves 2 units along Z while making a
 * quarter turn about Y. Time passes only through game, so a test decides exactly how far a clip
 * has run.
 */
using System.Numerics;
using Engine.Animation;
using Clips = Engine.Animation.Animation;

namespace Engine.Tests.Animation;

public class AnimationTests
{
    static readonly Vector3 OpenPosition = new(0, 0, 2);
    static readonly Quaternion Closed = Quaternion.Identity;
    static readonly Quaternion Open = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    readonly TestGame game = new();

    Clips Door()
    {
        var anim = game.Object("Door").AddComponent<Clips>();
        anim.AddClip(new AnimationClip("Swing", 1f).Key(0, Vector3.Zero, Closed).Key(1, OpenPosition, Open));
        return anim;
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, so the absolute dot product is
    /// compared; 1 means equal.
    /// </summary>
    static void AssertPose(Clips anim, Vector3 position, Quaternion rotation)
    {
        Assert.True(Vector3.Distance(position, anim.transform.localPosition) < 1e-5f, $"at {anim.transform.localPosition}");
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, anim.transform.localRotation)) > 0.99999f, $"turned {anim.transform.localRotation}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_ends_at_its_far_pose_after_its_length(bool backwards)
    {
        var anim = Door();
        Assert.True(backwards ? anim.PlayBackwards("Swing") : anim.Play("Swing"));
        var (from, fromTurn, to, toTurn) = backwards
            ? (OpenPosition, Open, Vector3.Zero, Closed)
            : (Vector3.Zero, Closed, OpenPosition, Open);
        // No time has passed yet: starting a clip must already put the object at the first pose,
        // which is the last key when playing backwards.
        AssertPose(anim, from, fromTurn);

        // The clip is not marked linear, so halfway through only a broad band around Z = 1 is
        // required.
        game.Advance(0.5f);
        Assert.True(anim.isPlaying);
        Assert.InRange(anim.transform.localPosition.Z, 0.5f, 1.5f);

        // 0.5 + 0.6 = 1.1 s, just past the clip's 1 s.
        game.Advance(0.6f);
        Assert.False(anim.isPlaying);
        AssertPose(anim, to, toTurn);
    }

    [Fact]
    public void Stopped_time_holds_a_clip_at_its_start_without_ending_it()
    {
        var anim = Door();
        game.Runtime.TimeScale.Stop("pause");
        anim.Play("Swing");
        // Frames still run here, but scaled time stands still until "pause" is released.
        game.Frames(5);
        Assert.True(anim.isPlaying);
        AssertPose(anim, Vector3.Zero, Closed);

        game.Runtime.TimeScale.Release("pause");
        game.Advance(1.1f);
        Assert.False(anim.isPlaying);
        AssertPose(anim, OpenPosition, Open);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_nothing_plays()
    {
        var anim = Door();
        Assert.False(anim.Play("Slam"));
        Assert.False(anim.isPlaying);
        Assert.Equal(1, game.Log.Count("'Door' has no animation clip 'Slam'."));
    }

    [Fact]
    public void A_looping_clip_starts_over_at_its_end_and_a_linear_one_moves_evenly()
    {
        var anim = game.Object("Fan").AddComponent<Clips>();
        anim.AddClip(new AnimationClip("Slide", 1f) { loop = true, linear = true }.Key(0, Vector3.Zero, Closed).Key(1, OpenPosition, Closed));
        anim.Play("Slide");
        // A quarter of a second of an even 2-unit slide is Z = 0.5.
        game.Advance(0.25f);
        Assert.InRange(anim.transform.localPosition.Z, 0.45f, 0.55f);
        // 1.25 s in all: one whole loop plus 0.25 s, so Z is near 0.5 again. A clip that had
        // stopped at its end would be at 2.
        game.Advance(1f);
        Assert.True(anim.isPlaying);
        Assert.InRange(anim.transform.localPosition.Z, 0.45f, 0.6f);
        anim.Stop();
        Assert.False(anim.isPlaying);
    }
}
