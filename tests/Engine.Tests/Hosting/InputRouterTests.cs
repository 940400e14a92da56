/*
 * Tests who gets a mouse press, the interface or the game. Game holds a runtime with one button,
 * and its Frame method routes a device reading, steps the runtime and describes what the game's
 * input state then shows of the left button. The router remembers across frames whether the
 * interface took the press, so each test is a sequence whose order matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.Hosting;

public class InputRouterTests
{
    /// <summary>
    /// The button's right edge is 30 from the window's, so its centre is at 1920 - 30 - 100 = 1790
    /// across and 30 + 50 = 80 down. The window has the canvas's own size, so pixels and canvas
    /// units agree.
    /// </summary>
    static readonly Vector2 OnButton = new(1790, 80);
    static readonly Vector2 Beside = new(400, 600);

    /// <summary>A game whose interface is one button at the top right of a 1920×1080 window.</summary>
    sealed class Game
    {
        public readonly Runtime runtime = new();
        public readonly InputRouter router = new();
        public int clicks;

        public Game()
        {
            var button = Canvas.Of(runtime.World).Root.Add(new Button("Button_Refill", "+"));
            button.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(-30, 30), new Vector2(200, 100));
            button.onClick.AddListener(() => clicks++);
        }

        InputState State => InputState.Of(runtime);

        /// <summary>One reading routed, one frame stepped; what the game then reads of the left press.</summary>
        public string Frame(Vector2 at, bool down, bool captured = false)
        {
            var r = new DeviceReading { Pointer = at, WindowWidth = 1920, WindowHeight = 1080, CursorCaptured = captured };
            r.MouseButtons[0] = down;
            // Routing comes before the step, so the frame being stepped already sees this reading.
            router.Route(runtime, r, 1f / 60f);
            runtime.Step(1f / 60f);
            var s = State;
            var seen = new List<string>();
            if (s.GetButtonDown("Fire1")) seen.Add("Fire1 down");
            if (s.GetButton("Fire1")) seen.Add("Fire1");
            if (s.GetMouseButton(0)) seen.Add("mouse0");
            if (s.GetMouseButtonUp(0) || s.GetButtonUp("Fire1")) seen.Add("up");
            // An empty string means the game saw nothing of the button, neither a press nor a
            // release.
            return string.Join(", ", seen);
        }
    }

    [Fact]
    public void A_click_on_a_button_is_never_the_games_press_and_a_click_beside_it_is()
    {
        var g = new Game();
        Assert.Equal("", g.Frame(OnButton, down: true));
        Assert.Equal("", g.Frame(OnButton, down: true));
        // The release belongs to the taken press, so the game must not see an "up" without a
        // "down".
        Assert.Equal("", g.Frame(OnButton, down: false));
        Assert.Equal(1, g.clicks);

        Assert.Equal("Fire1 down, Fire1, mouse0", g.Frame(Beside, down: true));
        Assert.Equal("up", g.Frame(Beside, down: false));
        Assert.Equal(1, g.clicks);
    }

    [Fact]
    public void A_taken_press_stays_hidden_through_a_capture_until_its_release_and_the_next_press_is_the_games()
    {
        var g = new Game();
        Assert.Equal("", g.Frame(OnButton, down: true));
        // The capture drops the interface's press while the button is still held. The game must
        // not mistake that for a new press of its own.
        Assert.Equal("", g.Frame(OnButton, down: true, captured: true));
        Assert.Equal("", g.Frame(OnButton, down: false, captured: true));
        // Captured, the pointer is off the interface: even over the button the press is the game's.
        Assert.Equal("Fire1 down, Fire1, mouse0", g.Frame(OnButton, down: true, captured: true));
        // Neither the press that the capture cut short nor the captured one over the button may
        // count as a click.
        Assert.Equal(0, g.clicks);
    }
}
