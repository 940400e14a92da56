/*
 * Gives game code static access to the input of whichever runtime is current. Each member looks up
 * that runtime's InputState and forwards to it, so no input value is stored here. With no current
 * runtime, reads return the resting value: 0, false or a zero vector.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>The input of the current game, in the names the game code uses.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on every access, so a change of Runtime.Current switches to that game's input at
    /// once. The first look-up for a runtime also creates its state and hooks it to BeforeFrame.
    /// </summary>
    static InputState? State => Runtime.Current is { } rt ? InputState.Of(rt) : null;

    public static float GetAxis(string axisName) => State?.GetAxis(axisName) ?? 0;
    public static float GetAxisRaw(string axisName) => State?.GetAxisRaw(axisName) ?? 0;
    public static bool GetButton(string buttonName) => State?.GetButton(buttonName) ?? false;
    public static bool GetButtonDown(string buttonName) => State?.GetButtonDown(buttonName) ?? false;
    public static bool GetButtonUp(string buttonName) => State?.GetButtonUp(buttonName) ?? false;
    public static bool GetKey(KeyCode key) => State?.GetKey(key) ?? false;
    public static bool GetKeyDown(KeyCode key) => State?.GetKeyDown(key) ?? false;
    public static bool GetKeyUp(KeyCode key) => State?.GetKeyUp(key) ?? false;
    public static bool GetMouseButton(int button) => State?.GetMouseButton(button) ?? false;
    public static bool GetMouseButtonDown(int button) => State?.GetMouseButtonDown(button) ?? false;
    public static bool GetMouseButtonUp(int button) => State?.GetMouseButtonUp(button) ?? false;
    public static Vector2 mousePosition => State?.mousePosition ?? Vector2.Zero;
    public static int touchCount => State?.touchCount ?? 0;
    public static bool anyKey => State?.anyKey ?? false;
    public static bool anyKeyDown => State?.anyKeyDown ?? false;

    public static bool cursorCaptured
    {
        get => State?.cursorCaptured ?? false;
        set
        {
            // With no current runtime the request is dropped, not kept for a later one.
            if (State is { } s) s.cursorCaptured = value;
        }
    }
}
