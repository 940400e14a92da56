using Engine.UI;

namespace Courtyard.UI;

// The badge of a running timed booster: its picture, its title and the seconds left.
public sealed partial class GameCanvas
{
    public Widget? UI_ActivatedExtraBooster;
    public Image? Image_ActivatedBooster;
    public Text? Text_ActivatedBoosterTitle, Text_ActivatedBoosterTime;
}
