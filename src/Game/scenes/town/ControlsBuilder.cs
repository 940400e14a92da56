using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The on-screen movement stick (the lower left of the screen) and the look pad (the right
/// half). Built first in the play interface, so every button and panel lies above them. Their
/// keeper hides them (and the jump and interact buttons) while the game is played with keys and
/// mouse; a press where they sit brings them back.
/// </summary>
internal static class ControlsBuilder
{
    public static OnScreenControls Build(World world, Widget main)
    {
        var controls = new GameObject(world, "OnScreenControls").AddComponent<OnScreenControls>();
        var touch = controls.Group(main, "TouchControls");
        var padArea = (min: new Vector2(0.5f, 0f), max: new Vector2(1f, 1f));
        var stickArea = (min: new Vector2(0f, 0.45f), max: new Vector2(0.5f, 1f));

        var pad = touch.Add(new Touchpad("Touchpad"));
        pad.Span(padArea.min, padArea.max);
        controls.Pad = pad;

        var zone = new Vector2(960, 594);
        var stick = touch.Add(new SimpleJoystick("MovementStick", new Vector2(230, zone.Y - 230)));
        stick.Span(stickArea.min, stickArea.max);

        controls.WakeArea(main, "TouchControls_WakePad").Span(padArea.min, padArea.max);
        controls.WakeArea(main, "TouchControls_WakeStick").Span(stickArea.min, stickArea.max);
        return controls;
    }
}
