using Courtyard.Town;
using Engine.Core;
using Engine.Physics;

namespace Courtyard.Opponents;

/// <summary>The slaver camp's guards: woken by the story; once all are down the camp's way opens and its cage can be opened.</summary>
public sealed class MafiaGirlSlaverEntrance : Behaviour
{
    public static MafiaGirlSlaverEntrance? Instance
    {
        get => Singleton<MafiaGirlSlaverEntrance>.Get();
        private set => Singleton<MafiaGirlSlaverEntrance>.Set(value);
    }

    public List<EnemyScript> EnemyList = new();

    /// <summary>Blocks the camp's entrance while its guards stand.</summary>
    public Collider? EntranceCollider;

    public GameObject? MafiaMan;

    /// <summary>The girl in the cage.</summary>
    public CivilianController? SlaveGirl;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(AwakeTheSoldiers), AwakeTheSoldiers);
        Handlers.Add(nameof(CheckThemAll), CheckThemAll);
    }

    protected override void OnDestroy() => Singleton<MafiaGirlSlaverEntrance>.Clear(this);

    public void AwakeTheSoldiers() => StartSequence(GuardGroup.Wake(EnemyList));

    /// <summary>A guard fell: when none stands, the camp's way opens.</summary>
    public void CheckThemAll()
    {
        if (GuardGroup.Recount(EnemyList) && EntranceCollider != null) EntranceCollider.enabled = false;
    }

    /// <summary>No camp guard is left.</summary>
    public bool CheckTheEnemiesCount() => GuardGroup.Recount(EnemyList);
}
