namespace Courtyard.Player;

/// <summary>
/// A description of the hands' skeleton for their animator: with animated fingers the stance
/// curls and opens them; without, the fingers keep the grip a tool gave them.
/// </summary>
public sealed record HandAvatar(string Name, bool AnimatesFingers);
