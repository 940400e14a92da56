/*
 * Opens and closes the throwing-star expert's panel through the shared modal Panels. On opening,
 * it copies the fee, the needed points and the star count from the current ThrowingStarMaster into
 * the texts, so they are filled anew at each call.
 */
using System.Globalization;
using Courtyard.Core;
using Courtyard.Story;
using Engine.Localisation;
using Engine.UI;

namespace Courtyard.UI;

// The throwing-star expert's panel: his fee, the points to score and the stars to throw, and the Play button.
public sealed partial class GameCanvas
{
    public Widget? Panel_NinjaStarExpert;
    public Text? Text_NinjaStarPanel_ShotCount;
    public Text? Text_NinjaStarPanel_NeededPoint;
    public Text? Text_NinjaStarPanel_NeededCoin;

    public void Show_Panel_NinjaStarExpert()
    {
        if (Panel_NinjaStarExpert == null) return;
        Panels.Show(Panel_NinjaStarExpert, PanelRules.NinjaStarExpert);
        // The panel is already open here; without an expert it keeps whatever its texts last held.
        if (ThrowingStarMaster.Instance is not { } expert) return;
        if (Text_NinjaStarPanel_NeededCoin != null) Text_NinjaStarPanel_NeededCoin.text = expert.neededCoin.ToString(CultureInfo.InvariantCulture);
        // The localised sentence carries the mark XXX where the number belongs; a translation
        // without it would show no number.
        if (Text_NinjaStarPanel_NeededPoint != null)
            Text_NinjaStarPanel_NeededPoint.text = Loc.Get(WordIDs.Text_collectpoint).Replace("XXX", expert.totalNeededPoint.ToString(CultureInfo.InvariantCulture));
        if (Text_NinjaStarPanel_ShotCount != null)
            Text_NinjaStarPanel_ShotCount.text = Loc.Get(WordIDs.Text_Throwing).Replace("XXX", expert.totalStarCount.ToString(CultureInfo.InvariantCulture));
    }

    public void Hide_Panel_NinjaStarExpert()
    {
        if (Panel_NinjaStarExpert != null) Panels.Hide(Panel_NinjaStarExpert);
    }
}
