using Courtyard.Player;
using Engine.UI;

namespace Courtyard.UI;

// The health and stamina bars and the stamina refill offer.
public sealed partial class GameCanvas
{
    /// <summary>Below this stamina fill the refill button is offered.</summary>
    public const float RefillOfferBelow = 0.5f;

    public Image? Image_Health;
    public Image? Image_Stamina;

    /// <summary>Frames of the two bars, shown only in guard mode.</summary>
    public Widget? Panel_Health;
    public Widget? Panel_Stamina;

    public Button? Button_RefillStamina;

    public void UpdateHealth()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null || Image_Health == null) return;
        Image_Health.fillAmount = Bar(Fill(player.Health, player.TotalHealth));
    }

    /// <summary>The stamina bar; the refill button shows exactly while the fill is below one half.</summary>
    public void UpdateStamina()
    {
        var player = HeroPlayerScript.Instance;
        if (player == null) return;
        var fill = Fill(player.Stamina, player.TotalStamina);
        if (Image_Stamina != null) Image_Stamina.fillAmount = Bar(fill);
        Button_RefillStamina?.SetActive(fill < RefillOfferBelow);
    }

    // A player without a total (not set up yet) shows an empty bar rather than a broken one.
    static float Fill(float value, float total) => total > 0 && float.IsFinite(value / total) ? value / total : 0f;

    static float Bar(float fill) => Math.Clamp(fill, 0f, 1f);
}
