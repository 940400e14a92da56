/*
 * Runs one frame with a throwing BeforeFrame hook and checks that the later hooks and the object's
 * own calls still happen in order.
 */
namespace Engine.Tests.Core;

public class FrameHookTests
{
    [Fact]
    public void A_failing_frame_hook_is_logged_and_the_frame_and_other_hooks_go_on()
    {
        var game = new TestGame();
        var journal = new List<string>();
        // Subscribed first, so that "input" in the journal proves a hook after the failing one
        // still ran.
        game.Runtime.BeforeFrame += _ => throw new InvalidOperationException("no gamepad");
        game.Runtime.BeforeFrame += _ => journal.Add("input");
        game.Runtime.AfterFrame += _ => journal.Add("audio");
        game.Object().AddProbe(journal, "p");

        game.Frames(1);

        // The two skipped entries are the probe's Awake and OnEnable, written when it was added,
        // before the frame.
        Assert.Equal(["input", "p.Start", "p.Update", "p.LateUpdate", "audio"], journal.Skip(2));
        Assert.Equal(1, game.Log.Count("A BeforeFrame hook failed: InvalidOperationException: no gamepad"));
    }
}
