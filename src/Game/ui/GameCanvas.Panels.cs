namespace Courtyard.UI;

// The state the modal panels share.
public sealed partial class GameCanvas
{
    /// <summary>Set by the shop freeze: the player's per-frame step is skipped and the pause button resumes.</summary>
    public bool isPaused;

    /// <summary>The open modal panels and what each froze.</summary>
    public ModalPanels Panels { get; } = new();
}
