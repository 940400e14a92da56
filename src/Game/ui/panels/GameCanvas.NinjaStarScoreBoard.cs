using Engine.UI;

namespace Courtyard.UI;

// The throwing-star game's score board; pausing over it leaves the player's controls alone.
public sealed partial class GameCanvas
{
    public Widget? Panel_NinjaStarScoreBoard;
}
