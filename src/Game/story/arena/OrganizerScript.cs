using Engine.Core;
using Engine.Logging;

namespace Courtyard.Story.Arena;

/// <summary>The arena's organiser. For now what the fighters read and call: the fight in progress and the player's loss.</summary>
public sealed class OrganizerScript : Behaviour
{
    public static OrganizerScript? Instance
    {
        get => Singleton<OrganizerScript>.Get();
        private set => Singleton<OrganizerScript>.Set(value);
    }

    /// <summary>An arena fight is running.</summary>
    public bool tourmanentInProcess;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<OrganizerScript>.Clear(this);

    /// <summary>The player speaks to the organiser; the arena's offer comes with the arena fights.</summary>
    public void Talk() => Debug.Log("OrganizerScript: Talk; the arena comes with the arena fights.");

    /// <summary>The rival won the arena fight.</summary>
    public void PlayerLost()
    {
        tourmanentInProcess = false;
        Debug.Log("OrganizerScript: the rival won the arena fight.");
    }
}
