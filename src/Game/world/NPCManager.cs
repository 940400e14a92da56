using Engine.Core;

namespace Courtyard.Town;

/// <summary>The town routine. For now the entry point the day clock calls at its first frame.</summary>
public sealed class NPCManager : Behaviour
{
    public static NPCManager? Instance
    {
        get => Singleton<NPCManager>.Get();
        private set => Singleton<NPCManager>.Set(value);
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy() => Singleton<NPCManager>.Clear(this);

    /// <summary>Places civilians and students by the loaded time; the town has none to place yet.</summary>
    public void UpdateNPCStudentStatusByTime()
    {
    }

    /// <summary>Getting off the old cart: the civilians' pace stays as it is.</summary>
    public void SetOldCart_NPC_Speeds()
    {
    }
}
