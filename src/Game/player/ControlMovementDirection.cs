namespace Courtyard.Player;

/// <summary>Which axes an on-screen stick or pad moves on.</summary>
[Flags]
public enum ControlMovementDirection
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
