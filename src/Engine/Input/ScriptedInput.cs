using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Input written by a test. Everything takes effect at the next frame; a press is down for one
/// frame and released at the following one, a hold lasts until released.
/// </summary>
public sealed class ScriptedInput
{
    public ScriptedInput(InputState state) => State = state;

    public static ScriptedInput For(Runtime runtime) => new(InputState.Of(runtime));

    public InputState State { get; }

    public ScriptedInput Press(string button)
    {
        State.TapButton(button);
        return this;
    }

    public ScriptedInput Hold(string button)
    {
        State.SetButton(button, true);
        return this;
    }

    public ScriptedInput Release(string button)
    {
        State.SetButton(button, false);
        return this;
    }

    public ScriptedInput Press(KeyCode key)
    {
        State.TapKey(key);
        return this;
    }

    public ScriptedInput Hold(KeyCode key)
    {
        State.SetKey(key, true);
        return this;
    }

    public ScriptedInput Release(KeyCode key)
    {
        State.SetKey(key, false);
        return this;
    }

    /// <summary>A click of a mouse button (0 the primary pointer), optionally at a screen point.</summary>
    public ScriptedInput Click(int button = 0, Vector2? at = null)
    {
        if (at is { } p) State.SetMousePosition(p);
        State.TapMouseButton(button);
        return this;
    }

    public ScriptedInput HoldMouse(int button = 0)
    {
        State.SetMouseButton(button, true);
        return this;
    }

    public ScriptedInput ReleaseMouse(int button = 0)
    {
        State.SetMouseButton(button, false);
        return this;
    }

    public ScriptedInput MoveMouse(Vector2 screenPosition)
    {
        State.SetMousePosition(screenPosition);
        return this;
    }

    public ScriptedInput SetAxis(string axis, float value)
    {
        State.SetAxis(axis, value);
        return this;
    }

    public ScriptedInput SetTouchCount(int count)
    {
        State.SetTouchCount(count);
        return this;
    }
}
