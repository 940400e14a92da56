using Engine.UI;

namespace Courtyard.UI;

// The map button of the play interface, shown from story stage 5.
public sealed partial class GameCanvas
{
    public Button? Button_Map;
}
