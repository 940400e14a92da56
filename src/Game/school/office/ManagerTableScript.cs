using Courtyard.Core;
using Courtyard.Player;
using Engine.Core;

namespace Courtyard.Office;

/// <summary>
/// The manager's desk. For now sitting down and standing up, and the three items the seated
/// player can pick; the moves to the seat, the queue and the office screens come with the desk.
/// </summary>
public sealed class ManagerTableScript : Behaviour
{
    public static ManagerTableScript? Instance
    {
        get => Singleton<ManagerTableScript>.Get();
        private set => Singleton<ManagerTableScript>.Set(value);
    }

    /// <summary>The player sits at the desk.</summary>
    public bool isPlayerSitting;

    public ManagerTable_Item? Item_Notifications;
    public ManagerTable_Item? Item_StudentRecords;
    public ManagerTable_Item? Item_Marketing;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(TooglePlayer), TooglePlayer);
    }

    protected override void OnDestroy() => Singleton<ManagerTableScript>.Clear(this);

    /// <summary>Sits the player down at the desk, or stands him up.</summary>
    public void TooglePlayer()
    {
        var manager = AdvancedGameManager.Instance;
        var player = HeroPlayerScript.Instance;
        var look = TouchpadFPSLook.Instance;
        isPlayerSitting = !isPlayerSitting;
        if (isPlayerSitting)
        {
            if (manager != null) manager.CurrentMode = Mode.InManagerTableSitting;
            player?.DeactivatePlayer();
            if (look != null) look.enabled = false;
        }
        else
        {
            if (manager != null) manager.CurrentMode = Mode.Free;
            player?.ActivatePlayer();
            if (look != null) look.enabled = true;
        }
    }
}
