using Engine.UI;

namespace Courtyard.Story;

/// <summary>One row of the objective list: its text, its icon and the count still needed.</summary>
public sealed class ObjectiveItemUI
{
    public required Widget Row;
    public Text? Text_Description;

    /// <summary>The count's badge, shown for Time and Count objectives that need more than one report.</summary>
    public Widget? Panel_CountDown;
    public Text? Text_Count;
    public Image? Image_Icon;
}
