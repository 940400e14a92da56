using Engine.UI;

namespace Courtyard.UI;

// The arena organiser's list of rivals and the throwing-star expert's challenge. Their owners come
// with the arena and the star game; until then the panels open and close by their rules.
public sealed partial class GameCanvas
{
    public Widget? Panel_Tourmanent;
    public Widget? Panel_NinjaStarExpert;

    public void Show_Panel_TournamentOrganizer()
    {
        if (Panel_Tourmanent == null) return;
        Farwalk.SpeechManager.instance?.HideSpeechNow();
        Panels.Show(Panel_Tourmanent, PanelRules.TournamentOrganizer);
    }

    public void Hide_Panel_TournamentOrganizer()
    {
        if (Panel_Tourmanent != null) Panels.Hide(Panel_Tourmanent);
    }

    public void Show_Panel_NinjaStarExpert()
    {
        if (Panel_NinjaStarExpert != null) Panels.Show(Panel_NinjaStarExpert, PanelRules.NinjaStarExpert);
    }

    public void Hide_Panel_NinjaStarExpert()
    {
        if (Panel_NinjaStarExpert != null) Panels.Hide(Panel_NinjaStarExpert);
    }
}
