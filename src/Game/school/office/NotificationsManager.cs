using System.Collections;
using Courtyard.Core;
using Courtyard.Story;
using Courtyard.Story.Championships;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;

namespace Courtyard.Office;

/// <summary>
/// The letters on the desk: the mailbox in arrival order, one letter per id, its rows on the
/// desk's letters panel, the new-post signs and the envelope on the play interface. Putting a
/// championship's invitation away opens it. The mailbox lives in memory only; the fixed letters
/// are in the Letters file.
/// </summary>
public sealed partial class NotificationsManager : Behaviour
{
    /// <summary>The envelope follows the mailbox from this story stage on.</summary>
    public const int EnvelopeFromStage = 4;

    /// <summary>A new-post sign shows this long after a posting, for this long.</summary>
    public const float SignDelay = 6f, SignLength = 4f;

    public static NotificationsManager? Instance
    {
        get => Singleton<NotificationsManager>.Get();
        private set => Singleton<NotificationsManager>.Set(value);
    }

    /// <summary>The waiting letters, oldest first.</summary>
    public readonly List<Notification_Item> Notifications = new();

    /// <summary>The letters panel's rows.</summary>
    public ScrollList? Notifications_Container;

    /// <summary>Shown on the letters panel while no letter waits.</summary>
    public Widget? Text_NoLetters;

    /// <summary>The envelope sign (letters wait) and the two new-post signs.</summary>
    public Widget? Object_Envelope;
    public Widget? NewPostWarn;
    public Widget? NewPostWarnChampionship;

    /// <summary>Letter icons (sprite names).</summary>
    public string sprite_info = "i";
    public string sprite_treat = "!";
    public string sprite_congra = "★";
    public string sprite_invitation = "Medal_1";
    public string sprite_envelope = "Letter";

    protected override void Awake()
    {
        Instance = this;
        RegisterLetterHandlers();
    }

    protected override void OnDestroy() => Singleton<NotificationsManager>.Clear(this);

    /// <summary>Posts a letter, unless it or one with its id already waits; the rows are rebuilt either way.</summary>
    public void Get_Notification(Notification_Item item)
    {
        if (!Notifications.Contains(item) && !Notifications.Exists(n => n.ID == item.ID))
        {
            Notifications.Add(item);
            var sign = item.ID >= ChampionshipTable.FirstId ? NewPostWarnChampionship : NewPostWarn;
            if (sign != null) StartSequence(Flash(sign));
        }
        List();
    }

    // Each posting runs its own flash, so overlapping ones each show and hide the sign.
    static IEnumerator Flash(Widget sign)
    {
        yield return Wait.Seconds(SignDelay);
        sign.SetActive(true);
        yield return Wait.Seconds(SignLength);
        sign.SetActive(false);
    }

    /// <summary>Takes a letter out and rebuilds the rows.</summary>
    public void Remove(Notification_Item item)
    {
        Notifications.Remove(item);
        List();
    }

    /// <summary>Rebuilds the letters panel's rows, in mailbox order, then the envelope.</summary>
    public void List()
    {
        Text_NoLetters?.SetActive(Notifications.Count == 0);
        if (Notifications_Container is { } list)
        {
            list.Clear();
            foreach (var letter in Notifications) list.Instantiate<Notification_ItemUI>().Assign(letter);
        }
        EnvelopeCheck();
    }

    /// <summary>From the envelope's stage on, the envelope shows while letters wait; before it, it is left alone.</summary>
    public void EnvelopeCheck()
    {
        if (Object_Envelope == null || CoreKeys.Stage.Get() < EnvelopeFromStage) return;
        Object_Envelope.SetActive(Notifications.Count > 0);
    }

    /// <summary>
    /// A letter is put away. The uncle's second one is remembered and moves the story on; an
    /// invitation opens its championship and closes the letters, any other letter just goes.
    /// </summary>
    public void Dismiss(Notification_Item letter)
    {
        if (letter.Amca)
        {
            LettersKeys.SecondUncleMessage.Set(1);
            Prefs.Save();
            ObjectiveManager.Instance?.CheckObjectiveStatus(UncleVisitReport, ObjectiveType.Count);
            ObjectiveManager.Instance?.AssignObjective(UncleVisitObjective);
        }
        Remove(letter);
        if (letter.ID < ChampionshipTable.FirstId)
        {
            AudioManager.Instance?.Play_PaperClose();
            return;
        }
        ChampionshipManager.Instance?.Show_Invitation(letter.ID);
        GameCanvas.Instance?.Hide_Panel_Notification(true);
        AudioManager.Instance?.Play_PaperOpen();
    }
}
