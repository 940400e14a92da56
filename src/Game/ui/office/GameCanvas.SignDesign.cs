using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

// What the office screens share with the rest of the game: the uniform swatches and the sign-design view.
public sealed partial class GameCanvas
{
    /// <summary>The belt and outfit colour swatches of levels 0 to 4 in the student menu.</summary>
    public Image[] LeftBelts = [];
    public Image[] RightOutfits = [];

    /// <summary>The sign designer's panel.</summary>
    public Widget? Panel_ShopDesign;

    /// <summary>The interface side of the sign-design view: the designer follows the mode; leaving reloads the profile.</summary>
    public void ShopDesignMode(bool mode)
    {
        var seated = Office.ManagerTableScript.Instance is { isPlayerSitting: true };
        if (seated && Panel_StudentPanel != null)
        {
            if (mode)
            {
                Panel_StudentPanel.SetActive(false);
            }
            else
            {
                comingByMainStudentListButton = false;
                Panel_StudentPanel.SetActive(true);
            }
        }
        // The designer holds the player still and frees the pointer for its controls.
        if (Panel_ShopDesign != null)
        {
            if (mode) Panels.Show(Panel_ShopDesign, null, PlayerFreeze.Player);
            else Panels.Hide(Panel_ShopDesign);
        }
        if (!mode) AdvancedGameManager.Instance?.LoadProfile();
    }
}
