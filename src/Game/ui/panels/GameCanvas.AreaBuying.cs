using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

// The buying dialog of a blockage: opened by the blockage when the player has the experience.
public sealed partial class GameCanvas
{
    public Widget? Panel_AreaBuying;
    public AreaBuyingScript? areaBuyingScript;

    /// <summary>Offers <paramref name="passageHoleScript"/>: the dialog holds the player still and frees the pointer.</summary>
    public void Show_AreaBuyingPanel(PassageHoleScript passageHoleScript)
    {
        if (Panel_AreaBuying == null) return;
        // Without the dialog's buyer there is nothing to hold the player for.
        var freeze = PlayerFreeze.None;
        if (areaBuyingScript != null)
        {
            areaBuyingScript.CurrentpassageHoleScript = passageHoleScript;
            freeze = PlayerFreeze.Player;
        }
        Panels.Show(Panel_AreaBuying, null, freeze);
    }

    /// <summary>The offer ends: the dialog closes and the player goes free.</summary>
    public void Hide_AreaBuyingPanel()
    {
        if (areaBuyingScript != null) areaBuyingScript.CurrentpassageHoleScript = null;
        if (Panel_AreaBuying != null) Panels.Hide(Panel_AreaBuying);
    }
}
