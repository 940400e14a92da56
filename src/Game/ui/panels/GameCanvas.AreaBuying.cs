using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

// The offer of a closed passage the player has the experience to open.
public sealed partial class GameCanvas
{
    public Panel? Panel_AreaBuying;
    public AreaBuyingScript? areaBuyingScript;

    public void Show_AreaBuyingPanel(PassageHoleScript passageHoleScript)
    {
        if (Panel_AreaBuying == null) return;
        // Without the offer's buyer there is nothing to hold the player for.
        var freeze = PlayerFreeze.None;
        if (areaBuyingScript != null)
        {
            areaBuyingScript.CurrentpassageHoleScript = passageHoleScript;
            freeze = PlayerFreeze.Player;
        }
        Panels.Show(Panel_AreaBuying, null, freeze);
    }

    public void Hide_AreaBuyingPanel()
    {
        if (areaBuyingScript != null) areaBuyingScript.CurrentpassageHoleScript = null;
        if (Panel_AreaBuying != null) Panels.Hide(Panel_AreaBuying);
    }
}
