/*
 * Checks the body parts built for a Figure and the poses that drive them. FigurePoses gives a pose
 * for a name and a phase from 0 to 1, FigurePose.Of picks the pose a figure has now from its
 * Animator, and FigureBody.Build turns a pose into named parts. Make and Parts wrap these steps,
 * and Ahead and Top measure the result, so the tests speak of reach and height and not of joint
 * angles.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.Tests.Animation;

namespace Engine.Tests.Rendering;

public class FigureTests
{
    /// <summary>A figure facing +X (so "forward" is a world axis other than the default one) at a spot off the origin.</summary>
    static (TestGame game, Figure figure) Make(float height = 1.8f)
    {
        var game = new TestGame();
        var go = game.Object("Person");
        go.transform.SetPositionAndRotation(new Vector3(3, 0, -2), Euler.FromEuler(0, 90, 0));
        return (game, go.AddComponent<Figure>(f => f.height = height));
    }

    /// <summary>
    /// Keyed by name, so Build must give each part its own name: ToDictionary throws on a
    /// duplicate.
    /// </summary>
    static Dictionary<string, FigurePart> Parts(Figure figure, in FigurePose pose)
    {
        var list = new List<FigurePart>();
        FigureBody.Build(figure, pose, list);
        return list.ToDictionary(p => p.Name);
    }

    /// <summary>How far a part is in front of the figure, along its facing.</summary>
    static float Ahead(Figure f, FigurePart p) => Vector3.Dot(p.Center - f.transform.position, f.transform.forward);

    static float Top(IEnumerable<FigurePart> parts) => parts.Max(p => p.Center.Y + p.Size.Y / 2);

    [Theory]
    [InlineData(1.8f)]
    [InlineData(1.5f)]
    public void A_standing_figure_is_as_tall_as_its_height_and_stands_on_its_feet(float height)
    {
        var (_, f) = Make(height);
        var parts = Parts(f, FigurePoses.Idle(0.25f));
        // The last argument is a tolerance and not a number of decimals: 3% of the height, or
        // 0.054 at 1.8.
        Assert.Equal(height, Top(parts.Values), height * 0.03f);
        Assert.InRange(parts.Values.Min(p => p.Center.Y - p.Size.Y / 2), -0.02f, 0.02f);
        foreach (var name in new[] { "Torso", "Belt", "Head", "Hair", "Fist_Left", "Fist_Right", "Foot_Left", "Foot_Right" })
            Assert.Contains(name, parts.Keys);
        Assert.Equal(f.beltColor, parts["Belt"].Color);
        Assert.Equal(f.bodyColor, parts["Torso"].Color);
    }

    [Fact]
    public void A_strike_extends_the_arm_furthest_at_the_clips_middle()
    {
        var (_, f) = Make();
        var reach = new[] { 0f, 0.25f, 0.5f, 0.75f, 1f }.Select(t => Ahead(f, Parts(f, FigurePoses.Sample("strike", t))["Fist_Right"])).ToArray();
        // Index 2 is phase 0.5, the middle of the five samples.
        Assert.Equal(reach.Max(), reach[2]);
        // Out by most of an arm's length beyond the guard, and back by the end.
        Assert.True(reach[2] - reach[0] > 0.3f, $"{reach[0]} -> {reach[2]}");
        Assert.Equal(reach[0], reach[4], 0.05f);
    }

    [Fact]
    public void A_walk_swings_each_leg_forward_in_turn_and_a_fall_ends_lying()
    {
        var (_, f) = Make();
        // Positive while the left foot leads and negative while the right one does, so opposite
        // signs half a cycle apart show that the legs take turns.
        float Lead(float t)
        {
            var p = Parts(f, FigurePoses.Walk(t));
            return Ahead(f, p["Foot_Left"]) - Ahead(f, p["Foot_Right"]);
        }
        Assert.True(Lead(0.25f) > 0.3f && Lead(0.75f) < -0.3f, $"{Lead(0.25f)} / {Lead(0.75f)}");

        var lying = Parts(f, FigurePoses.Fall(1));
        // Lying down, the highest part of a 1.8 m figure must be below 0.5 m. The head far behind
        // the starting spot then tells a fall backwards from a collapse in place.
        Assert.True(Top(lying.Values) < 0.5f, $"top {Top(lying.Values)}");
        Assert.True(Ahead(f, lying["Head"]) < -1.2f); // over backwards
    }

    [Fact]
    public void The_pose_follows_the_animator_and_stands_idle_without_one()
    {
        var (game, f) = Make();
        var idle = FigurePose.Of(f, 0.5f);
        // Without an animator the time passed in sets the idle phase, here 0.5 to 0.25.
        Assert.Equal(FigurePoses.Idle(0.25f), idle);

        var animator = f.gameObject.AddComponent<Animator>(a => a.runtimeAnimatorController = ControllerFixtures.FighterController());
        animator.SetTrigger("Attack");
        game.Advance(0.3f);
        Assert.True(animator.IsInState("strike"));
        var pose = FigurePose.Of(f, game.Runtime.Clock.Time);
        // With an animator, the pose takes its phase from the state's poseTime, and the clock time
        // passed in does not set it.
        Assert.Equal(FigurePoses.Sample("strike", animator.GetCurrentAnimatorStateInfo(0).poseTime), pose);
        Assert.True(pose.RightArm.Bend < 20, $"elbow {pose.RightArm.Bend}");

        animator.enabled = false;
        // Disabling the animator must leave the figure upright, not stuck in its last state.
        Assert.Equal(0, FigurePose.Of(f, 0).Fall);
    }

    [Theory]
    [InlineData("get-hit", "hit")]
    [InlineData("Attack_Punch", "strike")]
    [InlineData("Die1", "fall")]
    [InlineData("run", "walk")]
    [InlineData("sitting", "idle")]
    [InlineData("Tipsy-Walk_2", "tipsy-walk")]
    [InlineData("tipsy_idle", "tipsy")]
    public void Pose_names_pick_their_family_by_keyword(string pose, string family)
    {
        // Both sides use the same phase, so they differ only if the names lead to different
        // families. Case, separators and digits must not matter, and "Tipsy-Walk_2" must pick the
        // combined family over plain walk.
        Assert.Equal(FigurePoses.Sample(family, 0.4f), FigurePoses.Sample(pose, 0.4f));
    }

    [Fact]
    public void A_weighted_upper_layer_poses_the_arms_and_head_while_the_base_layer_keeps_the_legs()
    {
        var (game, f) = Make();
        // Both layers loop over one second, but the upper one starts with weight 0, so the first
        // comparison must see the walk alone.
        var controller = AnimatorControllers.Parse("""
            { "parameters": { "floats": { "Speed": 1 } },
              "layers": [ { "name": "Base", "defaultState": "walk", "states": [ { "name": "walk", "length": 1, "loop": true } ] },
                          { "name": "Upper", "weight": 0, "defaultState": "fret", "states": [ { "name": "fret", "length": 1, "loop": true } ] } ] }
            """, "layered");
        var animator = f.gameObject.AddComponent<Animator>(a => a.runtimeAnimatorController = controller);
        game.Advance(0.25f);
        var t = animator.GetCurrentAnimatorStateInfo(0).poseTime;
        Assert.Equal(FigurePoses.Walk(t), FigurePose.Of(f, 0));

        // No time passes after this call, so the walk phase t read earlier still holds and any
        // change in the pose comes from the weight.
        animator.SetLayerWeight(1, 1);
        var pose = FigurePose.Of(f, 0);
        var fret = FigurePoses.Fret(animator.GetCurrentAnimatorStateInfo(1).poseTime);
        // At full weight the arms and head are exactly the upper layer's, with nothing of the walk
        // mixed in, while the legs and the lean stay with the base layer.
        Assert.Equal((fret.RightArm, fret.LeftArm, fret.Head), (pose.RightArm, pose.LeftArm, pose.Head));
        Assert.Equal((FigurePoses.Walk(t).LeftLeg, FigurePoses.Walk(t).Lean), (pose.LeftLeg, pose.Lean));
    }
}
