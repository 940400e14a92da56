using System.Numerics;
using Engine.Tweens;
using Engine.UI;

namespace Courtyard.UI;

// The school's two figures shown from story stage 7, and the interact button's attention pulse.
public sealed partial class GameCanvas
{
    public Text? Text_HappinessInfo;
    public Text? Text_StudentCount;

    /// <summary>The on-screen interact button; it pulses for attention until the story is under way.</summary>
    public Button? Interact_Button;

    /// <summary>Stops the interact button's pulse for good and puts it back to its size.</summary>
    public void RemoveAnimation_InteractButton()
    {
        if (Interact_Button == null) return;
        Tween.Kill(Interact_Button);
        Interact_Button.localScale = Vector2.One;
    }
}
