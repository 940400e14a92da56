using Engine.Logging;

namespace Courtyard.UI;

// The note-reading panel, until it arrives with the game-flow panels.
public sealed partial class GameCanvas
{
    /// <summary>Closes the note being read.</summary>
    public void Hide_Note() => Debug.Log("GameCanvas: Hide_Note; the note panel comes with the game-flow panels.");
}
