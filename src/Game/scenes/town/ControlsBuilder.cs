using System.Numerics;
using Courtyard.Player;
using Engine.Core;
using Engine.UI;

namespace Courtyard.Scenes.Town;

/// <summary>
/// The on-screen movement stick (the lower left of the screen) and the look pad (the right
/// half). Built first in the play interface, so every button and panel lies above them.
/// </summary>
internal static class ControlsBuilder
{
    public static void Build(World world, Widget main)
    {
        var pad = main.Add(new Touchpad("Touchpad"));
        pad.Span(new Vector2(0.5f, 0f), new Vector2(1f, 1f));

        var zone = new Vector2(960, 594);
        var stick = main.Add(new SimpleJoystick("MovementStick", new Vector2(230, zone.Y - 230)));
        stick.Span(new Vector2(0f, 0.45f), new Vector2(0.5f, 1f));

        new GameObject(world, "OnScreenControls").AddComponent<OnScreenControls>(c => c.Pad = pad);
    }
}
