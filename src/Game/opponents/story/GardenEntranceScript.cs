using System.Collections;
using Courtyard.Town;
using Engine.Core;
using Engine.Physics;
using Engine.Sequences;
using Engine.Settings;
using Engine.UI;
using Board = Dusklore.AudioManager;

namespace Courtyard.Opponents;

/// <summary>
/// The guards of the garden gate. Once they are all down the gate stays open for good: the way in
/// opens, the town says so, and a later start finds the gate open and its guards gone.
/// </summary>
public sealed class GardenEntranceScript : Behaviour
{
    public const float NoticeAfter = 1f;
    public const float NoticeShown = 4f;

    public static GardenEntranceScript? Instance
    {
        get => Singleton<GardenEntranceScript>.Get();
        private set => Singleton<GardenEntranceScript>.Set(value);
    }

    public List<EnemyScript> EnemyList = new();
    public bool isActive = true;

    /// <summary>Blocks the gate while its guards stand.</summary>
    public Collider? EntranceCollider;

    /// <summary>The figure at the gate.</summary>
    public GameObject? MafiaMan;

    /// <summary>The notice that the garden is open.</summary>
    public Widget? NewPostWarn;

    protected override void Awake()
    {
        Instance = this;
        Handlers.Add(nameof(CheckThemAll), CheckThemAll);
    }

    protected override void OnDestroy() => Singleton<GardenEntranceScript>.Clear(this);

    protected override void Start()
    {
        if (TownKeys.GardenGateDestroyed.Get() != 1) return;
        isActive = false;
        foreach (var guard in EnemyList)
            if (guard.IsAlive()) gameObject.World.Destroy(guard.gameObject);
        EnemyList.Clear();
        Open();
        MafiaMan?.SetActive(false);
    }

    /// <summary>A guard fell: when none stands, the gate opens for good.</summary>
    public void CheckThemAll()
    {
        if (!GuardGroup.Recount(EnemyList) || !isActive) return;
        TownKeys.GardenGateDestroyed.Set(1);
        Prefs.Save();
        Open();
        isActive = false;
        StartSequence(Notice());
    }

    void Open()
    {
        if (EntranceCollider != null) EntranceCollider.enabled = false;
    }

    IEnumerator Notice()
    {
        yield return Wait.Seconds(NoticeAfter);
        NewPostWarn?.SetActive(true);
        Board.Instance?.Play_ObjectiveCompleted();
        yield return Wait.Seconds(NoticeShown);
        NewPostWarn?.SetActive(false);
    }
}
