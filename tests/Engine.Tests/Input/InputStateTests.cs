/*
 * Checks when input set from outside becomes visible to the game and how long its edges last.
 * Input goes in through ScriptedInput or straight into the InputState of a Runtime, and is read
 * back from that state or from the static Input class. Runtime.Step begins the frame that
 * publishes it, so values set before a step are asserted after it. Read, Hold, Release and Press
 * pick the button, key or mouse calls by a kind word, which lets one test cover all three.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using GameInput = Engine.Input.Input;

namespace Engine.Tests.Input;

public class InputStateTests
{
    /// <summary>The three kinds of buttons, each read as (held, down, up).</summary>
    public static TheoryData<string> Kinds => new() { "button", "key", "mouse" };

    /// <summary>
    /// The last arm takes whatever is neither "button" nor "key", so a new kind needs its own arm
    /// here and in the three helpers below, or it silently tests the mouse.
    /// </summary>
    static (bool held, bool down, bool up) Read(InputState s, string kind) => kind switch
    {
        "button" => (s.GetButton("Fire2"), s.GetButtonDown("Fire2"), s.GetButtonUp("Fire2")),
        "key" => (s.GetKey(KeyCode.E), s.GetKeyDown(KeyCode.E), s.GetKeyUp(KeyCode.E)),
        _ => (s.GetMouseButton(0), s.GetMouseButtonDown(0), s.GetMouseButtonUp(0)),
    };

    static void Hold(ScriptedInput i, string kind)
    {
        if (kind == "button") i.Hold("Fire2");
        else if (kind == "key") i.Hold(KeyCode.E);
        else i.HoldMouse(0);
    }

    static void Release(ScriptedInput i, string kind)
    {
        if (kind == "button") i.Release("Fire2");
        else if (kind == "key") i.Release(KeyCode.E);
        else i.ReleaseMouse(0);
    }

    /// <summary>
    /// Unlike Hold, this needs no matching Release: the script lets go by itself in the following
    /// frame.
    /// </summary>
    static void Press(ScriptedInput i, string kind)
    {
        if (kind == "button") i.Press("Fire2");
        else if (kind == "key") i.Press(KeyCode.E);
        else i.Click(0);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Down_and_up_edges_last_exactly_one_frame(string kind)
    {
        // The expected triples run (held, down, up): nothing before the step, then down with held,
        // held alone, up alone, and nothing again.
        var rt = new Runtime();
        var script = ScriptedInput.For(rt);
        var s = script.State;

        Hold(script, kind);
        Assert.Equal((false, false, false), Read(s, kind)); // not before the frame begins
        rt.Step(0.016f);
        Assert.Equal((true, true, false), Read(s, kind));
        rt.Step(0.016f);
        Assert.Equal((true, false, false), Read(s, kind));
        Release(script, kind);
        rt.Step(0.016f);
        Assert.Equal((false, false, true), Read(s, kind));
        rt.Step(0.016f);
        Assert.Equal((false, false, false), Read(s, kind));

        // A press is down for one frame and released the next.
        Press(script, kind);
        rt.Step(0.016f);
        Assert.Equal((true, true, false), Read(s, kind));
        rt.Step(0.016f);
        Assert.Equal((false, false, true), Read(s, kind));
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_not_lost()
    {
        var rt = new Runtime();
        var s = InputState.Of(rt);
        // Both changes arrive before a frame begins. The frame must still report the down edge,
        // though the button is already up, or a quick tap would vanish at a low frame rate.
        s.SetButton("Fire1", true);
        s.SetButton("Fire1", false);
        rt.Step(0.016f);
        Assert.True(s.GetButtonDown("Fire1"));
        Assert.False(s.GetButton("Fire1"));
    }

    [Fact]
    public void Axes_pointer_and_touches_change_when_the_frame_begins_and_the_game_reads_them_by_name()
    {
        var rt = new Runtime();
        ScriptedInput.For(rt).SetAxis("Joy X", 0.5f).MoveMouse(new Vector2(100, 200)).SetTouchCount(2);
        // Set but not yet published: the old value stands until the step.
        Assert.Equal(0, GameInput.GetAxis("Joy X"));
        rt.Step(0.016f);
        Assert.Equal(0.5f, GameInput.GetAxis("Joy X"));
        Assert.Equal(new Vector2(100, 200), GameInput.mousePosition);
        Assert.Equal(2, GameInput.touchCount);

        // Asked twice on purpose: an unknown axis reads 0 both times but may add one log line,
        // which the Single check below proves.
        Assert.Equal(0, GameInput.GetAxis("Joy Z"));
        Assert.Equal(0, GameInput.GetAxis("Joy Z"));
        Assert.False(GameInput.GetButtonDown("Fire9"));
        Assert.Single(rt.Log.Lines, l => l.Text.Contains("axis 'Joy Z' is not set up"));
        Assert.Single(rt.Log.Lines, l => l.Text.Contains("button 'Fire9' is not set up"));
        Assert.False(GameInput.GetButton("Fire2")); // configured, never pressed: no warning
        // One line for the axis and one for the button; a third would mean that a valid name was
        // reported too.
        Assert.Equal(2, rt.Log.Lines.Count);
    }
}
