using System.Globalization;
using Courtyard.Core;
using Courtyard.Office;
using Courtyard.Player;
using Courtyard.Roster;
using Courtyard.Students;
using Courtyard.UI;
using Engine.Core;
using Engine.Localisation;

namespace Courtyard.Story.Championships;

// The invitation: a letter now and then from story stage 8, and the panel that opening it shows.
public sealed partial class ChampionshipManager
{
    /// <summary>Invitations come from this story stage on.</summary>
    public const int FirstStage = 8;

    static readonly WordIDs[] Descriptions =
        [WordIDs.Desc_Championship1, WordIDs.Desc_Championship2, WordIDs.Desc_Championship3, WordIDs.Desc_Championship4];

    /// <summary>
    /// The invitation timer: one time in four, when nothing is open or running, the school is
    /// invited to a championship its best registered student is good enough for.
    /// </summary>
    public void CheckChampionships()
    {
        var stage = StageManager.Instance?.CurrentStage ?? CoreKeys.Stage.Get();
        if (stage < FirstStage || championshipIntivitationIsActive || championshipCurrentIsActive) return;
        var rng = Rng.Game;
        if (rng.Range(0, 4) != 0) return;
        if (Championships.Count == 0 || BestStudent() is not { } best) return;
        if (best.Level < Championships[0].NeededStudentLevel) return;
        var candidates = Championships.Where(c => c.NeededStudentLevel <= best.Level).ToList();
        if (candidates.Count == 0) return;
        var pick = candidates[rng.Range(0, candidates.Count)];
        var mailbox = NotificationsManager.Instance;
        if (mailbox == null || mailbox.Notifications.Exists(n => n.ID == pick.ID)) return;
        AssignNotification(pick);
    }

    /// <summary>The registered student of the highest level; the first on the roster of equals.</summary>
    static StudentScript? BestStudent()
    {
        StudentScript? best = null;
        foreach (var s in StudentSpawner.Instance?.CurrentStudentList ?? [])
            if (s.IsAlive() && s.currentStatus == Status.Registered && (best == null || s.Level > best.Level)) best = s;
        return best;
    }

    /// <summary>Posts the championship's invitation letter.</summary>
    public void AssignNotification(ChampionshipItem champ)
    {
        var mailbox = NotificationsManager.Instance;
        if (mailbox == null) return;
        mailbox.Get_Notification(new Notification_Item
        {
            ID = champ.ID,
            Title = Titled(WordIDs.Title_Championship, champ),
            Description = Titled(Descriptions[Rng.Game.Range(0, Descriptions.Length)], champ),
            Amca = false,
            Icon = mailbox.sprite_invitation,
        });
        championshipIntivitationIsActive = true;
    }

    static string Titled(WordIDs text, ChampionshipItem c) => Loc.Get(text).Replace("XXX", c.Title);

    /// <summary>Opens a championship's invitation from its letter: the text, the fee, the level and the students who may go.</summary>
    public void Show_Invitation(int ID)
    {
        CurrentChampionShip = Championships.Find(c => c.ID == ID);
        var c = CurrentChampionShip;
        if (c == null) return;
        Panel_Championship?.SetActive(true);
        if (Text_ChampionshipText != null) Text_ChampionshipText.text = Titled(Descriptions[Rng.Game.Range(0, Descriptions.Length)], c);
        if (Image_ChampionShip != null) Image_ChampionShip.sprite = c.Image;
        if (Text_ChampionshipPrice != null) Text_ChampionshipPrice.text = c.JoiningPrice.ToString(CultureInfo.InvariantCulture);
        if (Text_NeededLevel != null)
            Text_NeededLevel.text = Loc.Get(WordIDs.Label_SelectAStudent) + " (" + Loc.Get(WordIDs.Level) + c.NeededStudentLevel.ToString(CultureInfo.InvariantCulture) + "):";
        ListEligibleStudents(c);
    }

    // Every student of the roster at the required level, whatever it is doing, strongest first.
    void ListEligibleStudents(ChampionshipItem c)
    {
        var list = Container_Championship;
        if (list == null) return;
        list.Clear();
        var roster = StudentSpawner.Instance?.CurrentStudentList ?? [];
        foreach (var s in roster.Where(s => s.IsAlive() && s.Level >= c.NeededStudentLevel).OrderByDescending(s => s.Level))
            list.Instantiate<StudentListItem>().Assign(s, "");
    }

    /// <summary>
    /// Closes the invitation without sending anyone. The invitation stays counted, so no other
    /// comes until the town is loaded again.
    /// </summary>
    public void Cancel_Championship()
    {
        Panel_Championship?.SetActive(false);
        SelectedStudent_Championship = null;
        CurrentChampionShip = null;
        PlayerSwitches.Set(PlayerFreeze.LookPad, true);
    }
}
