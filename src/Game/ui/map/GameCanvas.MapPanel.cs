using Engine.UI;

namespace Courtyard.UI;

// The map screen's panel; the map itself comes with the map screen.
public sealed partial class GameCanvas
{
    public Widget? MapPanel;
}
