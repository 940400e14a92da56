using Engine.UI;

namespace Courtyard.UI;

// The fight panel: the three move buttons with their slot icons and the block button, shown with the fists up.
public sealed partial class GameCanvas
{
    public Widget? Panel_FightInfo;
}
