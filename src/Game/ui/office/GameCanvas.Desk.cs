namespace Courtyard.UI;

// What the seated player sees on the interact button: sit or read.
public sealed partial class GameCanvas
{
    /// <summary>Shows <paramref name="sprite"/> on the interact button.</summary>
    public void SetInteractionImage(string sprite)
    {
        if (Interact_Button != null) Interact_Button.background.sprite = sprite;
    }
}
