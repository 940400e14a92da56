using Courtyard.Story.Championships;
using Courtyard.UI;
using Dusklore;
using Engine.Core;
using Engine.Logging;
using Engine.UI;

namespace Courtyard.Office;

/// <summary>
/// The letters on the desk: the mailbox in arrival order, one letter per id, and its rows on the
/// desk's letters panel. Reading a championship's invitation opens it. The mailbox lives in
/// memory only. The uncle's and the committee's letters, the new-post signs and the envelope
/// come with the letters themselves.
/// </summary>
public sealed class NotificationsManager : Behaviour
{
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

    /// <summary>The icon of a championship's invitation.</summary>
    public string sprite_invitation = "Medal_1";

    /// <summary>How many times the second letter from the uncle was asked for (read by tests).</summary>
    public int SecondMessageRequests { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<NotificationsManager>.Clear(this);

    /// <summary>Fifty students: the uncle writes again.</summary>
    public void SecondMessageFromUncle()
    {
        if (SecondMessageRequests++ == 0) Debug.Log("NotificationsManager: the uncle's second letter is due.");
    }

    /// <summary>Posts a letter, unless it or one with its id already waits; the rows are rebuilt either way.</summary>
    public void Get_Notification(Notification_Item item)
    {
        if (!Notifications.Contains(item) && !Notifications.Exists(n => n.ID == item.ID)) Notifications.Add(item);
        List();
    }

    /// <summary>Takes a letter out and rebuilds the rows.</summary>
    public void Remove(Notification_Item item)
    {
        Notifications.Remove(item);
        List();
    }

    /// <summary>Rebuilds the letters panel's rows, in mailbox order.</summary>
    public void List()
    {
        Text_NoLetters?.SetActive(Notifications.Count == 0);
        var list = Notifications_Container;
        if (list == null) return;
        list.Clear();
        foreach (var letter in Notifications) list.Instantiate<Notification_ItemUI>().Assign(letter);
    }

    /// <summary>A letter was put away: an invitation opens its championship instead of going back in the drawer.</summary>
    public void Dismiss(Notification_Item letter)
    {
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
