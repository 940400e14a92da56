using System.Globalization;
using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

// The three currency counters.
public sealed partial class GameCanvas
{
    public Text? Text_Money;
    public Text? Text_Gem;
    public Text? Text_Experience;

    /// <summary>The screen point the look ray is cast from.</summary>
    public Widget? Crosshair;

    /// <summary>Refreshes the player values, then writes the three counters as plain decimals.</summary>
    public void UpdateStatus()
    {
        var manager = AdvancedGameManager.Instance;
        if (manager == null) return;
        manager.UpdatePlayerValues();
        var values = manager.playerValues;
        if (Text_Money != null) Text_Money.text = values.Money.ToString(CultureInfo.InvariantCulture);
        if (Text_Gem != null) Text_Gem.text = values.Gem.ToString(CultureInfo.InvariantCulture);
        if (Text_Experience != null) Text_Experience.text = values.Experience.ToString(CultureInfo.InvariantCulture);
    }
}
