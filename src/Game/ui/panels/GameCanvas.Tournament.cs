using Courtyard.Core;
using Engine.UI;

namespace Courtyard.UI;

// The arena organiser's list of rivals, and the hype gauge shown while a student fights in the ring.
public sealed partial class GameCanvas
{
    /// <summary>The organiser's list of rivals, one <see cref="TourmanentUIItem"/> each.</summary>
    public Widget? Panel_Tourmanent;

    /// <summary>The gauge the player fills to cheer the student in the ring.</summary>
    public Widget? Panel_HypeUpStudent;

    /// <summary>The gauge's reader of taps; it runs only while the gauge shows, so other taps fill nothing.</summary>
    public Students.HypeStudentScript? hypeUpStudent;

    public void Show_HypeUpStudent(bool on)
    {
        Panel_HypeUpStudent?.SetActive(on);
        if (Engine.Core.ObjectExtensions.IsAlive(hypeUpStudent)) hypeUpStudent!.gameObject.SetActive(on);
    }

    public void Show_Panel_TournamentOrganizer()
    {
        Farwalk.SpeechManager.Instance?.HideSpeechNow();
        if (Panel_Tourmanent != null) Panels.Show(Panel_Tourmanent, PanelRules.TournamentOrganizer);
    }

    /// <summary>Closes the list (also when it is already hidden behind the fighter question): the player is free again.</summary>
    public void Hide_Panel_TournamentOrganizer()
    {
        if (Panel_Tourmanent != null) Panels.Hide(Panel_Tourmanent);
    }
}
