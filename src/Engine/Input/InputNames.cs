/*
 * Holds the strings under which DeviceMapping writes controls and game code reads them back, plus
 * the two lists from which InputState seeds its known names. InputState compares names ordinally,
 * so case and spaces count: "joy x" does not find "Joy X".
 */
namespace Engine.Input;

/// <summary>The input configuration's names, as the game reads them.</summary>
public static class InputNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string JoyX = "Joy X";
    public const string JoyY = "Joy Y";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    /// <summary>Wheel turns: 0.1 a notch, positive away from the player.</summary>
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    public const string Fire1 = "Fire1";
    public const string Fire2 = "Fire2";
    public const string Fire3 = "Fire3";
    public const string Jump = "Jump";
    public const string Submit = "Submit";
    public const string Cancel = "Cancel";
    public const string Interact = "Interact";
    public const string Sprint = "Sprint";
    public const string Slot1 = "Slot1";
    public const string Slot2 = "Slot2";
    public const string Slot3 = "Slot3";

    public static readonly IReadOnlyList<string> Axes = [Horizontal, Vertical, JoyX, JoyY, MouseX, MouseY, MouseScrollWheel];
    /// <summary>
    /// A listed name reads as not pressed without a warning even if nothing has written it.
    /// DeviceMapping never sets Fire3, for example, so its entry here keeps a read of it quiet.
    /// </summary>
    public static readonly IReadOnlyList<string> Buttons = [Fire1, Fire2, Fire3, Jump, Submit, Cancel, Interact, Sprint, Slot1, Slot2, Slot3];
}
