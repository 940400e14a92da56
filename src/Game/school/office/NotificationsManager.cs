using Engine.Core;
using Engine.Logging;

namespace Courtyard.Office;

/// <summary>The letters on the desk. For now the entry points the record book calls; the mailbox comes with the letters.</summary>
public sealed class NotificationsManager : Behaviour
{
    public static NotificationsManager? Instance
    {
        get => Singleton<NotificationsManager>.Get();
        private set => Singleton<NotificationsManager>.Set(value);
    }

    /// <summary>How many times the second letter from the uncle was asked for (read by tests).</summary>
    public int SecondMessageRequests { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<NotificationsManager>.Clear(this);

    /// <summary>Fifty students: the uncle writes again.</summary>
    public void SecondMessageFromUncle()
    {
        if (SecondMessageRequests++ == 0) Debug.Log("NotificationsManager: the uncle's second letter is due.");
    }

    /// <summary>Fills the letters panel; there are no letters yet.</summary>
    public void List()
    {
    }
}
