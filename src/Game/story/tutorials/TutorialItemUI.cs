using Courtyard.UI;
using Engine.UI;

namespace Courtyard.Story;

/// <summary>One row of the tutorial list: the step's text, its icon, the count still needed and the hint button.</summary>
public sealed class TutorialItemUI
{
    public required Widget Row;
    public Text? Description;
    public Text? Counter_Text;
    public Image? Image;

    /// <summary>The counter's badge, shown while more than one is needed.</summary>
    public Widget? Counter_Image;

    /// <summary>The step's number.</summary>
    public int ID;
    public Button? Button_Hint;

    /// <summary>Bound to the hint button: a free hint shows the way at once; else the paid path choice opens.</summary>
    public void GetHint()
    {
        var manager = TutorialManager.Instance;
        var step = manager?.Find(ID);
        if (manager == null || step == null) return;
        if (step.ShowMarkerForFree)
        {
            manager.ShowWay(ID);
            Button_Hint?.SetActive(false);
        }
        else
        {
            GameCanvas.Instance?.ShowTheOptions(ID, Button_Hint);
        }
    }
}
