using Engine.UI;

namespace Courtyard.UI;

// The master's shop panel. For now only its closing, which a mission's acceptance asks for.
public sealed partial class GameCanvas
{
    public Widget? Panel_MasterShop;

    public void Hide_Panel_MasterShop()
    {
        if (Panel_MasterShop != null) Panels.Hide(Panel_MasterShop);
    }
}
