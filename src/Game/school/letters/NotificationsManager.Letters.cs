using Courtyard.Core;
using Engine.Localisation;

namespace Courtyard.Office;

// The fixed letters: the uncle's two, the rival school's and the committee's. Story data posts
// them by name; the second uncle letter comes with the fiftieth student.
public sealed partial class NotificationsManager
{
    public const int UncleLetter = 10, SecondUncleLetter = 20, RivalSchoolLetter = 30, CommitteeLetter = 40;

    /// <summary>The objective the uncle's second letter starts, and the one its reading starts.</summary>
    public const int SecondLetterObjective = 15, UncleVisitObjective = 12;

    /// <summary>What reading the uncle's second letter reports to the objectives.</summary>
    public const string UncleVisitReport = "UncleZiyaretMektupu";

    void RegisterLetterHandlers()
    {
        Handlers.Add(nameof(MessageFromUncle), MessageFromUncle);
        Handlers.Add(nameof(SecondMessageFromUncle), SecondMessageFromUncle);
        Handlers.Add(nameof(MessageFromRivalSchool), MessageFromRivalSchool);
        Handlers.Add(nameof(MessageFromInternationalCommity), MessageFromInternationalCommity);
    }

    public void MessageFromUncle() =>
        Post(UncleLetter, false, sprite_congra, WordIDs.Notification_From_Uncle_1_Title, WordIDs.Notification_From_Uncle_1_Desc);

    /// <summary>Fifty students: the uncle writes again, once for good after it was read.</summary>
    public void SecondMessageFromUncle()
    {
        if (LettersKeys.SecondUncleMessage.Get() != 0) return;
        Story.ObjectiveManager.Instance?.AssignObjective(SecondLetterObjective);
        Post(SecondUncleLetter, true, sprite_congra, WordIDs.Notification_From_Uncle_2_Title, WordIDs.Notification_From_Uncle_2_Desc);
    }

    public void MessageFromRivalSchool() =>
        Post(RivalSchoolLetter, false, sprite_treat, WordIDs.Notification_From_RivalSchool_Title, WordIDs.Notification_From_RivalSchool_Desc);

    /// <summary>The committee's letter; the school's happiness shows from now on.</summary>
    public void MessageFromInternationalCommity()
    {
        Post(CommitteeLetter, false, sprite_info, WordIDs.Notification_From_InternationalSchools_Title, WordIDs.Notification_From_InternationalSchools_Desc);
        if (AdvancedGameManager.Instance?.Panel_ShopHappiness is { activeSelf: false } happiness) happiness.SetActive(true);
    }

    void Post(int id, bool uncle, string icon, WordIDs title, WordIDs body) =>
        Get_Notification(new Notification_Item { ID = id, Amca = uncle, Icon = icon, Title = Loc.Get(title), Description = Loc.Get(body) });
}
