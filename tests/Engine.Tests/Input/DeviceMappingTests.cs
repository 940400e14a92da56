/*
 * Checks how raw device readings become the axes, buttons, keys and pointer a game reads. Reading
 * turns a line of words into a DeviceReading, with Pad filling the gamepad half, and Apply writes
 * that reading through a DeviceMapping into an InputState and begins a frame. Values written
 * become readable at BeginFrame, so a test that skips Apply calls Write and BeginFrame itself, in
 * that order. Tests about edges or the sprint latch reuse one mapping and one state over several
 * frames, because both carry over from frame to frame.
 */
using System.Globalization;
using System.Numerics;
using Engine.Input;

namespace Engine.Tests.Input;

public class DeviceMappingTests
{
    /// <summary>
    /// The axis test filters this list by GetButton, so a button left out of it could be held by
    /// mistake without failing a row.
    /// </summary>
    static readonly string[] Buttons = ["Jump", "Submit", "Interact", "Fire1", "Fire2", "Slot1", "Slot2", "Slot3", "Cancel", "Sprint"];

    /// <summary>
    /// A reading from words: key names (W, LeftShift), "lmb"/"rmb", and gamepad parts "pad.A",
    /// "pad.X", "pad.Start", "pad.L3", "pad.left", "pad.up", "pad.right", "pad.RT=0.8",
    /// "pad.LT=0.3", "pad.L=x,y" (raw, y down).
    /// </summary>
    static DeviceReading Reading(string words)
    {
        // The height against which the pointer is flipped: a pointer 20 below the top reads as 720
        // - 20 = 700.
        var r = new DeviceReading { WindowHeight = 720 };
        foreach (var w in words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The prefixed words are tested before the fallback, because Enum.Parse throws on a
            // word that is not a KeyCode name; a typo in a row therefore fails the test instead of
            // being ignored.
            if (w == "lmb") r.MouseButtons[0] = true;
            else if (w == "rmb") r.MouseButtons[1] = true;
            else if (w.StartsWith("pad.", StringComparison.Ordinal)) Pad(ref r.Pad, w[4..]);
            else r[Enum.Parse<KeyCode>(w)] = true;
        }
        return r;
    }

    /// <summary>
    /// Taken by ref so that several pad words in one line, such as "pad.A pad.X", add up in the
    /// same reading.
    /// </summary>
    static void Pad(ref GamepadReading p, string part)
    {
        p.Present = true;
        // "L=0,-1" is cut at the first equals sign: the part before it picks the case below, the
        // part after it, "0,-1", is the value.
        var value = part.Contains('=') ? part[(part.IndexOf('=') + 1)..] : "";
        // Invariant culture keeps "0.8" meaning eight tenths on a machine whose decimal sign is a
        // comma.
        float F(string s) => float.Parse(s, CultureInfo.InvariantCulture);
        switch (part.Split('=')[0])
        {
            case "A": p.A = true; break;
            case "X": p.X = true; break;
            case "Start": p.Start = true; break;
            case "L3": p.LeftStickPress = true; break;
            case "left": p.DpadLeft = true; break;
            case "up": p.DpadUp = true; break;
            case "right": p.DpadRight = true; break;
            case "RT": p.RightTrigger = F(value); break;
            case "LT": p.LeftTrigger = F(value); break;
            case "L":
                var xy = value.Split(',');
                p.LeftStick = new Vector2(F(xy[0]), F(xy[1]));
                break;
            // A misspelt part stops the test here, where otherwise the row would run with less
            // input than it states.
            default: throw new ArgumentException(part);
        }
    }

    /// <summary>
    /// Plays one frame from words. Pass the same mapping and state again to test what carries over,
    /// or new ones to start from rest.
    /// </summary>
    static InputState Apply(DeviceMapping mapping, InputState state, string words, float dt = 1f / 60f)
    {
        mapping.Write(state, Reading(words), dt);
        state.BeginFrame();
        return state;
    }

    /// <summary>
    /// A walking diagonal is 0.9 long, so it gives 0.9 / √2 = 0.6364 on both axes, while a
    /// sprinting one gives 1 on both. The trigger rows place the press point between 0.3, which
    /// leaves Fire2 up, and 0.8, which holds Fire1.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0f, "")]
    [InlineData("W", 0f, 0.9f, "")]
    [InlineData("UpArrow D", 0.6364f, 0.6364f, "")]
    [InlineData("W LeftShift", 0f, 1f, "Sprint")]
    [InlineData("UpArrow RightArrow RightShift", 1f, 1f, "Sprint")]
    [InlineData("A D", 0f, 0f, "")]
    [InlineData("Space E Alpha2 Escape", 0f, 0f, "Jump Interact Slot2 Cancel")]
    [InlineData("Return lmb rmb Alpha1 Alpha3", 0f, 0f, "Submit Fire1 Fire2 Slot1 Slot3")]
    [InlineData("pad.L=0,-1", 0f, 0.9f, "")] // a full push walks unless the stick is clicked
    [InlineData("pad.L=0,-1 pad.L3", 0f, 1f, "Sprint")]
    [InlineData("pad.L=0.7071,-0.7071 pad.L3", 1f, 1f, "Sprint")] // a sprinting diagonal reaches the threshold
    [InlineData("pad.L=0.7071,-0.7071 LeftShift", 1f, 1f, "Sprint")]
    [InlineData("pad.L=0.1,0.05", 0f, 0f, "")] // rest inside the dead zone
    [InlineData("pad.L=0,-1 S", 0f, -0.9f, "")] // keys win over the stick
    [InlineData("pad.A pad.X pad.Start pad.RT=0.8 pad.LT=0.3", 0f, 0f, "Jump Submit Interact Cancel Fire1")]
    [InlineData("pad.left pad.up pad.right pad.LT=0.9", 0f, 0f, "Slot1 Slot2 Slot3 Fire2")]
    public void Keys_and_pad_give_the_games_axes_and_buttons(string words, float h, float v, string held)
    {
        // A new mapping for every row, so a stick click in one row cannot leave sprint latched for
        // another.
        var state = Apply(new DeviceMapping(), new InputState(), words);
        Assert.Equal(h, state.GetAxis("Horizontal"), 3);
        Assert.Equal(v, state.GetAxis("Vertical"), 3);
        var expected = held.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Both sides are sorted, so the order of words in a row is free, and whole lists are
        // compared, so an extra held button fails just as a missing one does.
        Assert.Equal(expected.Order(), Buttons.Where(state.GetButton).Order());
        // Walking never passes the sprint threshold; sprinting always does when moving.
        var sprinting = MathF.Abs(h) > 0.95f || MathF.Abs(v) > 0.95f;
        // Sprint held at rest, with both axes at 0, must not count as sprinting, hence the test
        // for movement.
        Assert.Equal(expected.Contains("Sprint") && (h != 0 || v != 0), sprinting);
    }

    [Fact]
    public void A_stick_click_sprints_until_the_stick_comes_back_to_rest()
    {
        var mapping = new DeviceMapping();
        var state = new InputState();
        Apply(mapping, state, "pad.L=0,-1 pad.L3");
        // This reading has the stick pushed but no longer clicked; the full 1 can come only from
        // the click remembered from the frame before.
        Assert.Equal(1f, Apply(mapping, state, "pad.L=0,-1").GetAxis("Vertical"), 3);
        Assert.True(state.GetButton("Sprint"));
        // A centred stick ends the latch, so the same full push afterwards is back to the walking
        // 0.9.
        Apply(mapping, state, "pad.L=0,0");
        Assert.False(state.GetButton("Sprint"));
        Assert.Equal(0.9f, Apply(mapping, state, "pad.L=0,-1").GetAxis("Vertical"), 3);
    }

    /// <summary>
    /// Ten units of mouse motion make 1 on the axis, a factor of 0.1, and the vertical sign is
    /// turned. The stick adds 90 / 60 = 1.5 in a frame of a sixtieth of a second, so the last row
    /// is -0.4 + 1.5 = 1.1.
    /// </summary>
    [Theory]
    [InlineData(true, 10f, 5f, 0f, 1f, -0.5f)] // mouse down the screen looks down
    [InlineData(false, 10f, 5f, 0f, 0f, 0f)] // an uncaptured cursor turns nothing
    [InlineData(false, 0f, 0f, 1f, 1.5f, 0f)] // the right stick at 90 units a second, one frame
    [InlineData(true, -4f, 0f, 1f, 1.1f, 0f)]
    public void Look_comes_from_the_captured_mouse_and_the_right_stick(bool captured, float dx, float dy, float stickX, float mouseX, float mouseY)
    {
        var r = Reading("");
        r.CursorCaptured = captured;
        r.MouseDelta = new Vector2(dx, dy);
        // Set directly because the words understood by Pad include no right stick.
        r.Pad = new GamepadReading { Present = true, RightStick = new Vector2(stickX, 0) };
        var state = new InputState();
        new DeviceMapping().Write(state, r, 1f / 60f);
        state.BeginFrame();
        Assert.Equal(mouseX, state.GetAxis("Mouse X"), 3);
        Assert.Equal(mouseY, state.GetAxis("Mouse Y"), 3);
    }

    [Fact]
    public void Keys_mouse_buttons_and_the_pointer_reach_the_state_with_their_edges()
    {
        var mapping = new DeviceMapping();
        var state = new InputState();
        var r = Reading("Tab lmb");
        r.Pointer = new Vector2(100, 20);
        mapping.Write(state, r, 1f / 60f);
        state.BeginFrame();
        Assert.True(state.GetKeyDown(KeyCode.Tab));
        Assert.True(state.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(100, 700), state.mousePosition); // origin at the bottom left
        // The same keys in a second frame: still held, but the down edge has passed.
        Apply(mapping, state, "Tab lmb");
        Assert.True(state.GetKey(KeyCode.Tab) && !state.GetKeyDown(KeyCode.Tab));
        Apply(mapping, state, "");
        Assert.True(state.GetKeyUp(KeyCode.Tab));
        Assert.True(state.GetMouseButtonUp(0));
    }

    [Fact]
    public void Look_motion_read_between_frames_adds_up_and_is_counted_in_one_frame_only()
    {
        // The window reads once per drawn frame; the simulation may step no frame or several in between.
        var mapping = new DeviceMapping();
        var state = new InputState();
        var r = Reading("");
        r.CursorCaptured = true;
        r.MouseDelta = new Vector2(10, 0);
        // Two reads of 10 units before a single frame must give 20 × 0.1 = 2, so Write has to add
        // look motion, not replace it.
        mapping.Write(state, r, 1f / 144f);
        mapping.Write(state, r, 1f / 144f);
        state.BeginFrame();
        Assert.Equal(2f, state.GetAxis("Mouse X"), 3);
        // A frame begun with no new Write in between reads 0; otherwise one mouse movement would
        // turn the view again in every simulation step.
        state.BeginFrame();
        Assert.Equal(0f, state.GetAxis("Mouse X"));
    }
}
