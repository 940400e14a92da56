namespace Courtyard.Town;

// Opened drawers and cabinets stop drawing the eye.
public sealed partial class BlinkEffect
{
    /// <summary>Stops the pulse; the opener switches the component off a moment later.</summary>
    public void Disable() => speed = 0;
}
