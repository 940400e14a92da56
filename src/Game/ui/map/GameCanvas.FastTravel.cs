using Engine.UI;

namespace Courtyard.UI;

// The map's fast-travel buttons, which the story hides while the katana area is open.
public sealed partial class GameCanvas
{
    public Widget? Button_FastTravel;
    public Widget? Button_FastTravel2;
}
