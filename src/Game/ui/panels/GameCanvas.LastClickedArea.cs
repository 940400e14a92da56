using Engine.Core;

namespace Courtyard.UI;

// The area the player last picked on the interface; a note being read makes it forget it.
public sealed partial class GameCanvas
{
    public GameObject? LastClickedArea;
}
