using Engine.Timing;

namespace Courtyard.Player;

/// <summary>
/// A named button an on-screen control presses and releases. Its down and up hold for the frame
/// after the one it changed in, as the engine's buttons do for the frame after the device changed.
/// </summary>
public sealed class VirtualButton(string name)
{
    public string Name { get; } = name;
    public bool IsPressed { get; private set; }

    int _lastPressedFrame = -1;
    int _lastReleasedFrame = -1;

    public void Press()
    {
        if (IsPressed) return;
        IsPressed = true;
        _lastPressedFrame = Time.frameCount;
    }

    public void Release()
    {
        IsPressed = false;
        _lastReleasedFrame = Time.frameCount;
    }

    public bool GetButton => IsPressed;

    public bool GetButtonDown => _lastPressedFrame != -1 && _lastPressedFrame == Time.frameCount - 1;

    public bool GetButtonUp => _lastReleasedFrame != -1 && _lastReleasedFrame == Time.frameCount - 1;
}
